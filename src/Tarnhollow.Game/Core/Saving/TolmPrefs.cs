using System.Text.Json;

namespace Tarnhollow.Game;

/// <summary>Every setting and all progress, by key. Changes stay in memory until <see cref="synchronize"/>.</summary>
public static class TolmPrefs
{
    /// <summary>Whether a key-value cloud of the platform's own stands behind the store; none does.</summary>
    public static bool isAvailable => false;

    public static bool isCloudEnabled => getBool(Constants.SETTINGS_CLOUD_SAVE, true);

    private static GooglePlaySaveFile Save => GooglePlayCloud.SaveFile;

    public static bool getBool(string key, bool fallback = false) => Save.BoolValues.GetValueOrDefault(key, fallback);

    public static int getInt(string key, int fallback = 0) => Save.IntValues.GetValueOrDefault(key, fallback);

    public static float getFloat(string key, float fallback = 0) => Save.FloatValues.GetValueOrDefault(key, fallback);

    public static string getString(string key, string fallback = "") =>
        Save.StringValues.GetValueOrDefault(key) ?? fallback;

    public static void setBool(string key, bool value) => Save.BoolValues[key] = value;

    public static void setInt(string key, int value) => Save.IntValues[key] = value;

    public static void setFloat(string key, float value) => Save.FloatValues[key] = value;

    public static void setString(string key, string? value) => Save.StringValues[key] = value;

    public static bool hasKey(string key) =>
        Save.BoolValues.ContainsKey(key) || Save.IntValues.ContainsKey(key)
        || Save.FloatValues.ContainsKey(key) || Save.StringValues.ContainsKey(key);

    public static void removeObjectForKey(string key)
    {
        Save.BoolValues.Remove(key);
        Save.IntValues.Remove(key);
        Save.FloatValues.Remove(key);
        Save.StringValues.Remove(key);
    }

    public static void removeAll()
    {
        Save.BoolValues.Clear();
        Save.IntValues.Clear();
        Save.FloatValues.Clear();
        Save.StringValues.Clear();
    }

    /// <summary>Saves the store. It always answers true: a failure is logged, and play goes on.</summary>
    public static bool synchronize()
    {
        GooglePlayCloud.SaveGame();
        return true;
    }

    /// <summary>The keys of the platform's own cloud, hence none; see <see cref="isAvailable"/>.</summary>
    public static List<string> allKeys() => [];

    /// <summary>Keeps a dictionary in this machine's preferences, outside the save.</summary>
    public static void setDictionary(string key, Dictionary<string, string> values) =>
        Preferences.Current.SetString(key, JsonSerializer.Serialize(values));

    public static Dictionary<string, string>? getDictionary(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Preferences.Current.GetString(key, "null"));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
