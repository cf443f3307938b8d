/*
 * Converts a profile's records to text and back for LevelProfile. Spaces separate the tokens of a
 * line, so names are escaped and string values are Base64. Write produces the current version
 * only, whereas Read also takes older lines, so old text is upgraded when the records are next
 * written.
 */
using System.Globalization;
using System.Text;
using Properties = System.Collections.Generic.OrderedDictionary<string, Tarnhollow.Services.ProfileValue>;

namespace Tarnhollow.Services;

/// <summary>
/// The stored form of a profile: a line for each level and a last one for the profile itself, as in
/// <c>3 World_01 checkpoint i:3 @completed@ b:True</c>. The number is the format's version.
/// </summary>
internal static class ProfileText
{
    private const int Version = 3;
    private const string ProfileRecord = "__profile__";

    /// <summary>Indexed by <see cref="ProfileValueType"/>.</summary>
    private static readonly string[] Prefixes = ["b:", "i:", "f:", "s:"];

    public static string Write(OrderedDictionary<string, Properties> records)
    {
        var text = new StringBuilder();
        foreach (var (name, properties) in records)
        {
            if (name != ProfileRecord)
                WriteLine(text, name, properties);
        }
        // Written even when there is no such record, in which case the line has no properties.
        WriteLine(text, ProfileRecord, records.GetValueOrDefault(ProfileRecord) ?? []);
        return text.ToString();
    }

    /// <summary>Reads every line that can be read; a bad one is logged and costs only itself.</summary>
    public static OrderedDictionary<string, Properties> Read(string text)
    {
        OrderedDictionary<string, Properties> records = [];
        if (text.Length == 0)
            return records;

        List<string> faults = [];
        // Trimming the end first keeps the final newline from yielding a blank line, which would
        // be reported as a fault.
        var lines = text.TrimEnd().Split('\n', StringSplitOptions.TrimEntries);
        for (var i = 0; i < lines.Length; i++)
        {
            if (ReadLine(lines[i].Split(' '), records) is { } fault)
                faults.Add($"line {i + 1} {fault}");
        }
        if (faults.Count > 0)
        {
            Log.Error($"Reading the profile text went wrong; skipped because {string.Join(", ", faults)}.\n"
                + $"PROFILE_STRING:\n{text}\nEND_OF_PROFILE_STRING");
        }
        return records;
    }

    private static void WriteLine(StringBuilder text, string name, Properties properties)
    {
        text.Append(Version).Append(' ').Append(Escape(name));
        foreach (var (property, (type, value)) in properties)
        {
            // Base64 contains neither spaces nor newlines, so any string survives the splitting;
            // the other types are written as they are.
            var form = type == ProfileValueType.String ? Convert.ToBase64String(Encoding.UTF8.GetBytes(value)) : value;
            text.Append(' ').Append(Escape(property)).Append(' ').Append(Prefixes[(int)type]).Append(form);
        }
        text.Append('\n');
    }

    /// <summary>Adds the line's record, or answers what is wrong with it.</summary>
    private static string? ReadLine(string[] tokens, OrderedDictionary<string, Properties> records)
    {
        if (tokens is [""])
            return "is blank";
        if (!int.TryParse(tokens[0], CultureInfo.InvariantCulture, out var version))
            return "starts with no version";
        // Answers null although the line is skipped, since it has been logged here and should not
        // be listed among the faults as well.
        if (version < 1)
        {
            Log.Error($"Expected version {Version} but {version} found");
            return null;
        }
        if (version != Version)
            Log.Info($"Current save version is {Version}, but {version} found. Will be upgraded.");
        // Version and name make two tokens and each property adds two, so a sound line has an even
        // count: "3 World_01 checkpoint i:3" has four. This also guarantees that the name and
        // every value exist below.
        if (tokens.Length % 2 != 0)
            return "lacks a name or a value";

        Properties properties = [];
        for (var i = 2; i < tokens.Length; i += 2)
        {
            var property = Unescape(tokens[i]);
            // An unreadable value costs only its property; the rest of the line is kept.
            if (ReadValue(tokens[i + 1], version) is not { } value)
                continue;
            // Older lines call the lock "locked"; it is renamed so that IsLocked finds it. If the
            // lock is already there, the first value stays.
            if (version < Version && property == "locked")
                properties.TryAdd(LevelProfile.LockedProperty, value);
            else if (!properties.TryAdd(property, value))
                return "repeats a property";
        }
        // The record is added only once the line is read through, so a faulty line leaves nothing
        // half done.
        return records.TryAdd(Unescape(tokens[1]), properties) ? null : "repeats a level";
    }

    private static ProfileValue? ReadValue(string form, int version)
    {
        // Version 1 has no type prefixes: each value is a plain true or false.
        if (version == 1)
        {
            if (bool.TryParse(Unescape(form), out var flag))
                return ProfileValue.Of(flag);
            Log.Error($"The profile value \"{form}\" is neither true nor false.");
            return null;
        }

        // The minimum guards against tokens shorter than a prefix, which then match none. For
        // "i:3" the prefix is "i:", found at index 1, and that index is the type.
        var prefix = form[..Math.Min(2, form.Length)];
        var type = (ProfileValueType)Array.IndexOf(Prefixes, prefix);
        if (type < 0)
        {
            Log.Error($"Unknown type prefix: {prefix}");
            return null;
        }
        if (type != ProfileValueType.String)
            return new ProfileValue(type, form[2..]);

        // Large enough, as Base64 decodes to fewer bytes than it has characters.
        var bytes = new byte[form.Length];
        if (Convert.TryFromBase64String(form[2..], bytes, out var length))
            return new ProfileValue(type, Encoding.UTF8.GetString(bytes, 0, length));
        Log.Error($"The profile value \"{form}\" is not Base64.");
        return null;
    }

    /// <summary>
    /// The percent sign goes first, or the one in a new %20 would be escaped again.
    /// </summary>
    private static string Escape(string name) => name.Replace("%", "%25").Replace(" ", "%20");

    /// <summary>
    /// Reverses Escape in the opposite order. A literal "%20" is stored as "%2520"; undoing %25
    /// first would turn it into a space.
    /// </summary>
    private static string Unescape(string token) => token.Replace("%20", " ").Replace("%25", "%");
}
