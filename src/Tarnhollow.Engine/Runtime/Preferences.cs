/*
 * Loads the whole file into a sorted dictionary on construction, answers reads from memory and
 * rewrites the whole file at each SetString, which SetInt goes through. After a failed read there
 * are no values, so getters give their fallbacks; after a failed write the new value still holds
 * in memory. Current is one instance per run, built on the run's data folder.
 */
using System.Globalization;
using System.Text;

namespace Tarnhollow.Engine;

/// <summary>Settings of this machine, kept as "key=value" lines and written at every change.</summary>
public sealed class Preferences
{
    public const string ScreenWidthKey = "ScreenWidth";
    public const string ScreenHeightKey = "ScreenHeight";
    public const string FullScreenKey = "FullScreen";

    private const string FileName = "preferences.txt";

    private readonly DataFolder _folder;
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    public Preferences()
        : this(Run.Current.Data) { }

    /// <summary>Reads the preferences without a run, as the host must before it opens the window.</summary>
    public Preferences(DataFolder folder)
    {
        _folder = folder;
        foreach (var line in ReadText().Split('\n'))
        {
            // Only the first '=' splits, so "a=b=c" gives key "a" and value "b=c". Lines without
            // one, such as the empty piece after the last newline, are skipped, and a repeated key
            // keeps its last value.
            if (line.Split('=', 2) is [var key, var value])
                _values[key] = value;
        }
    }

    public static Preferences Current => Run.Shared<Preferences>();

    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetString(string key, string fallback) => _values.GetValueOrDefault(key, fallback);

    /// <summary>Stores a text of one line.</summary>
    public void SetString(string key, string value)
    {
        _values[key] = value;
        var lines = _values.Select(pair => $"{pair.Key}={pair.Value}\n");
        try
        {
            _folder.Write(FileName, Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private string ReadText()
    {
        try
        {
            // Read gives null when there is no file yet, which counts as a file without lines.
            return Encoding.UTF8.GetString(_folder.Read(FileName) ?? []);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            return "";
        }
    }
}
