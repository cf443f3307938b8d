using System.Formats.Nrbf;

namespace Tarnhollow.Game;

/// <summary>
/// Reads a <see cref="GooglePlaySaveFile"/> from an MS-NRBF stream. The bytes are not trusted: no type that they
/// name is ever created, and no length that they claim is allocated before it has been checked.
/// </summary>
public static class SaveFileReader
{
    /// <summary>Hundreds of times the size of a finished game's save.</summary>
    private const int MaxLength = 4 * 1024 * 1024;

    /// <summary>The record, or null when the bytes are not one.</summary>
    public static GooglePlaySaveFile? Read(byte[] bytes)
    {
        if (bytes.Length > MaxLength)
            return null;
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (root.TypeName.Name != nameof(GooglePlaySaveFile))
                return null;
            var save = new GooglePlaySaveFile();
            ReadMap(root, nameof(save.BoolValues), save.BoolValues, pair => pair.GetBoolean("value"), bytes.Length);
            ReadMap(root, nameof(save.IntValues), save.IntValues, pair => pair.GetInt32("value"), bytes.Length);
            ReadMap(root, nameof(save.FloatValues), save.FloatValues, pair => pair.GetSingle("value"), bytes.Length);
            ReadMap(root, nameof(save.StringValues), save.StringValues, pair => pair.GetString("value"), bytes.Length);
            return save;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder reports damage through half a dozen exception types, and they all mean the same here.
            return null;
        }
    }

    private static void ReadMap<T>(
        ClassRecord root, string member, Dictionary<string, T> map, Func<ClassRecord, T> readValue, int maxCount)
    {
        // A dictionary that never held anything is written without its array.
        if (root.GetClassRecord(member) is not { } stored || stored.GetInt32("HashSize") == 0)
            return;

        // A run of nulls takes five bytes whatever its length, so a tiny stream can claim a huge array.
        if (stored.GetArrayRecord("KeyValuePairs") is not SZArrayRecord<SerializationRecord> pairs
            || pairs.Length > maxCount)
            throw new InvalidDataException();
        foreach (var pair in pairs.GetArray(allowNulls: false).Cast<ClassRecord>())
            map.Add(pair.GetString("key") ?? throw new InvalidDataException(), readValue(pair));
    }
}
