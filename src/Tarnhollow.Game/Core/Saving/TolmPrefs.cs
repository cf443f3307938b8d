/*
 * Gives the rest of the game typed access by key to the record that GooglePlayCloud holds. Reads
 * and writes go straight to that record's four maps, one for each type, and synchronize hands the
 * whole of it over to be saved.
 */
namespace Tarnhollow.Game;

/// <summary>Every setting and all progress, by key. Changes stay in memory until <see cref="synchronize"/>.</summary>
public static class TolmPrefs
{
    /// <summary>
    /// Fetched anew at each use, because a load can replace the record; changes made to a kept
    /// reference would then be lost.
    /// </summary>
    private static GooglePlaySaveFile Save => GooglePlayCloud.SaveFile;

    public static bool getBool(string key, bool fallback = false) => Save.BoolValues.GetValueOrDefault(key, fallback);

    public static int getInt(string key, int fallback = 0) => Save.IntValues.GetValueOrDefault(key, fallback);

    public static float getFloat(string key, float fallback = 0) => Save.FloatValues.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A stored null counts as missing here and gives the fallback, though hasKey still answers
    /// true for it.
    /// </summary>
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

    /// <summary>
    /// The play time is among the floats and goes too, so the next save counts it from zero.
    /// </summary>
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
        // The local file is written before this returns, while a cloud snapshot may follow later.
        GooglePlayCloud.SaveGame();
        return true;
    }
}
