/*
 * Turns a save record into the bytes that SaveFileReader decodes. Write makes a new writer for
 * each save, so ids start afresh, and WriteStream then lays out the whole stream in order: header,
 * library, root object, four maps each with its array of pairs, the shared key comparer and the
 * end mark. Objects point to one another by id, often before the target has been written, so the
 * fixed ids and the order of the calls must agree. The small methods at the end write the pieces
 * that every object is made of.
 */
using System.Text;

namespace Tarnhollow.Game;

/// <summary>
/// Writes a <see cref="GooglePlaySaveFile"/> as an MS-NRBF stream, in the records that format publishes.
/// </summary>
public sealed class SaveFileWriter
{
    private const string GameLibrary = "Tarnhollow.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Generic = "System.Collections.Generic.";
    /// <summary>
    /// All four maps have string keys, so one comparer object serves them all.
    /// </summary>
    private const string ComparerType = $"{Generic}GenericEqualityComparer`1[[System.String, {CoreLibrary}]]";

    // Objects that others refer to have fixed ids; the four maps and their four arrays count up from the first.
    private const int RootId = 1;
    private const int LibraryId = 2;
    /// <summary>
    /// Maps take 3 to 6 and arrays 7 to 10, so IntValues, at index 1, is map 4 with array 8. A
    /// fifth map would need the ids after it moved.
    /// </summary>
    private const int FirstMapId = 3;
    private const int FirstArrayId = 7;
    private const int ComparerId = 11;

    /// <summary>
    /// The codes are the format's numbers for these types, and the names go into the generic type
    /// names.
    /// </summary>
    private static readonly MemberType Boolean = new(BinaryType.Primitive, "System.Boolean", PrimitiveCode: 1);
    private static readonly MemberType Int32 = new(BinaryType.Primitive, "System.Int32", PrimitiveCode: 8);
    private static readonly MemberType Single = new(BinaryType.Primitive, "System.Single", PrimitiveCode: 11);
    private static readonly MemberType String = new(BinaryType.String, "System.String");

    private readonly BinaryWriter _out;
    /// <summary>
    /// Counts on from the last fixed id. Strings take the number as it is and pairs take its
    /// negative, so the first pair is -12, its key 13, and no id occurs twice.
    /// </summary>
    private int _lastId = ComparerId;

    private SaveFileWriter(BinaryWriter output) => _out = output;

    /// <summary>
    /// The numbers are the format's own record marks, written as single bytes.
    /// </summary>
    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
    }

    private enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3 }

    public static byte[] Write(GooglePlaySaveFile save)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new SaveFileWriter(output).WriteStream(save);
        return stream.ToArray();
    }

    private static MemberType SystemClass(string name) => new(BinaryType.SystemClass, name);

    /// <summary>
    /// The type's full name as the format spells it: "Dictionary" with Int32 gives a Dictionary`2
    /// of System.String and System.Int32, each with its library.
    /// </summary>
    private static string KeyedByText(string generic, MemberType value) =>
        $"{Generic}{generic}`2[[System.String, {CoreLibrary}],[{value.Name}, {CoreLibrary}]]";

    private void WriteStream(GooglePlaySaveFile save)
    {
        Begin(Record.Header, RootId);
        _out.Write(-1); // no headers
        _out.Write(1); // version 1.0
        _out.Write(0);
        Begin(Record.Library, LibraryId);
        _out.Write(GameLibrary);

        // The description of the class comes first, then the id of its library, then the members'
        // values in the order in which they were named.
        Begin(Record.ClassWithMembersAndTypes, RootId);
        WriteClassInfo(
            nameof(GooglePlaySaveFile),
            (nameof(save.BoolValues), SystemClass(KeyedByText("Dictionary", Boolean))),
            (nameof(save.IntValues), SystemClass(KeyedByText("Dictionary", Int32))),
            (nameof(save.FloatValues), SystemClass(KeyedByText("Dictionary", Single))),
            (nameof(save.StringValues), SystemClass(KeyedByText("Dictionary", String))));
        _out.Write(LibraryId);
        // Writes references 3, 4, 5 and 6, one for each member named above. The indexes passed to
        // WriteMap must keep the same order, or a member would point to a map of another type.
        for (var id = FirstMapId; id < FirstArrayId; id++)
            Begin(Record.Reference, id);

        WriteMap(0, save.BoolValues, Boolean, _out.Write);
        WriteMap(1, save.IntValues, Int32, _out.Write);
        WriteMap(2, save.FloatValues, Single, _out.Write);
        WriteMap(3, save.StringValues, String, WriteText);
        // The comparer has no members, so its description is the whole object.
        Begin(Record.SystemClassWithMembersAndTypes, ComparerId);
        WriteClassInfo(ComparerType);
        _out.Write((byte)Record.End);
    }

    /// <summary>
    /// Writes the dictionary object and then the array it refers to. The four values after the
    /// class description must stay in the order of the names: Version, Comparer, HashSize,
    /// KeyValuePairs.
    /// </summary>
    private void WriteMap<T>(int index, Dictionary<string, T> map, MemberType valueType, Action<T> writeValue)
    {
        var pairType = KeyedByText("KeyValuePair", valueType);
        Begin(Record.SystemClassWithMembersAndTypes, FirstMapId + index);
        WriteClassInfo(
            KeyedByText("Dictionary", valueType),
            ("Version", Int32),
            ("Comparer", SystemClass(ComparerType)),
            ("HashSize", Int32),
            ("KeyValuePairs", SystemClass(pairType + "[]")));
        _out.Write(map.Count);
        Begin(Record.Reference, ComparerId);
        // SaveFileReader skips a map whose HashSize is 0. An empty map is written with 3 and an
        // array of no pairs, and reads back as empty.
        _out.Write(Math.Max(3, map.Count)); // only a hint of the capacity, but 0 would say that no pairs follow
        Begin(Record.Reference, FirstArrayId + index);

        Begin(Record.Array, FirstArrayId + index);
        _out.Write((byte)0); // a plain array
        _out.Write(1); // of one dimension
        _out.Write(map.Count);
        _out.Write((byte)BinaryType.SystemClass);
        _out.Write(pairType);

        // Pairs are values, which nothing refers to: their ids are negative. Only the first describes the class.
        int? firstPairId = null;
        // Later pairs name the first one's id instead of repeating the description. With two
        // integers in the first map that has any, the ids run: pair -12, key 13, then pair -14
        // pointing to -12, key 15.
        foreach (var (key, value) in map)
        {
            var id = -(++_lastId);
            Begin(firstPairId is null ? Record.SystemClassWithMembersAndTypes : Record.ClassWithId, id);
            if (firstPairId is null)
                WriteClassInfo(pairType, ("key", String), ("value", valueType));
            else
                _out.Write(firstPairId.Value);
            firstPairId ??= id;
            WriteText(key);
            writeValue(value);
        }
    }

    /// <summary>
    /// The format wants all names, then all kinds, then the extra details, not member by member.
    /// For a string key and an Int32 value that is "key", "value", the bytes 1 and 0, then the code
    /// 8; a string has no detail to add.
    /// </summary>
    private void WriteClassInfo(string name, params ReadOnlySpan<(string Name, MemberType Type)> members)
    {
        _out.Write(name);
        _out.Write(members.Length);
        foreach (var member in members)
            _out.Write(member.Name);
        foreach (var member in members)
            _out.Write((byte)member.Type.Kind);
        foreach (var (_, type) in members)
        {
            if (type.Kind == BinaryType.Primitive)
                _out.Write(type.PrimitiveCode);
            else if (type.Kind == BinaryType.SystemClass)
                _out.Write(type.Name);
        }
    }

    /// <summary>
    /// A null is a single mark without an id, so a null value survives a save and stays distinct
    /// from an empty text. Equal texts are written out each time, with new ids.
    /// </summary>
    private void WriteText(string? text)
    {
        if (text is null)
        {
            _out.Write((byte)Record.Null);
            return;
        }
        Begin(Record.String, ++_lastId);
        _out.Write(text);
    }

    /// <summary>
    /// Five bytes: the mark, then the id as a little-endian integer.
    /// </summary>
    private void Begin(Record record, int id)
    {
        _out.Write((byte)record);
        _out.Write(id);
    }

    private sealed record MemberType(BinaryType Kind, string Name, byte PrimitiveCode = 0);
}
