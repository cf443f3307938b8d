/*
 * Checks the save format in both directions against the class library's BinaryFormatter: it must
 * read what SaveFileWriter writes, and SaveFileReader must read what it writes. Sample builds the
 * records, Serialize writes them by the library and AssertSame compares the four maps. The
 * remaining tests feed the reader cut, altered or oversized input through ReadCheaply, which also
 * limits the memory a read may take.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The class library's serializer is the reference for the format. It only ever sees bytes made in this file.
#pragma warning disable SYSLIB0011

namespace Tarnhollow.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// A dictionary that was filled and cleared is serialized differently from one never used: it
    /// still has its buckets, so it writes an empty array of pairs where the other writes none.
    /// Both have to be read and written.
    /// </summary>
    public static TheoryData<string> Shapes => ["never used", "emptied", "full"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheClassLibraryReadsWhatWeWrite(string shape)
    {
        var save = Sample(shape);
        var read =
            new BinaryFormatter { Binder = new Renaming("") }.Deserialize(new MemoryStream(SaveFileWriter.Write(save)));
        AssertSame(save, (GooglePlaySaveFile)read);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void WeReadWhatTheClassLibraryWritesUnderAnyLibraryName(string shape)
    {
        var save = Sample(shape);
        // With no binder the record goes out under its real type and assembly names; with
        // Renaming, under the stored name and a made-up library. The reader must accept both.
        foreach (var binder in new[] { null, new Renaming("Older-Build, Version=0.0.0.0") })
            AssertSame(save, SaveFileReader.Read(Serialize(save, binder))!);
    }

    [Fact]
    public void AnotherObjectIsNoSave() =>
        Assert.Null(SaveFileReader.Read(Serialize(new Dictionary<string, int> { ["a"] = 1 })));

    [Fact]
    public void EveryTruncationIsRefused()
    {
        var bytes = SaveFileWriter.Write(Sample("full"));
        // The whole file is read first, so the refusals below are due to the cut and not to the
        // sample.
        AssertSame(Sample("full"), SaveFileReader.Read(bytes)!);
        for (var length = 0; length < bytes.Length; length++)
            Assert.Null(ReadCheaply(bytes[..length]));
    }

    [Fact]
    public void CorruptionsCostLittleAndLeaveARecordThatCanBeSavedAgain()
    {
        var original = SaveFileWriter.Write(Sample("full"));
        // The fixed seed gives the same 5000 damaged files in every run, so a failure can be
        // repeated.
        var random = new Random(7);
        var refused = 0;
        for (var i = 0; i < 5000; i++)
        {
            var bytes = original.ToArray();
            for (var wounds = random.Next(1, 4); wounds > 0; wounds--)
            {
                // Stops short of the end, so that four bytes are left for the integer written
                // below.
                var place = bytes.AsSpan(random.Next(bytes.Length - 4));
                // One wound in three is an integer within 100 of the largest, to pass for a huge
                // length. The others change one byte, half of them to a value below 23.
                if (random.Next(3) == 0)
                    BitConverter.TryWriteBytes(place, int.MaxValue - random.Next(100));
                else
                    place[0] = (byte)random.Next(random.Next(2) == 0 ? 23 : 256);
            }

            if (ReadCheaply(bytes) is { } save)
                AssertSame(save, SaveFileReader.Read(SaveFileWriter.Write(save))!);
            else
                refused++;
        }
        // Both outcomes must occur: without refusals the damage would be too mild, and without a
        // single acceptance the round trip above would never be tried.
        Assert.InRange(refused, 1000, 4999);
    }

    [Fact]
    public void AnArrayOfABillionNullsIsNeverAllocated()
    {
        // The last map's empty array is made to claim a billion entries, all in one run of nulls.
        var bytes = SaveFileWriter.Write(new GooglePlaySaveFile());
        // The pattern ends in four zero bytes of length and a 3, so the length starts 5 bytes into
        // the match.
        var length = bytes.AsSpan().LastIndexOf<byte>([0, 1, 0, 0, 0, 0, 0, 0, 0, 3]) + 5;
        var end = bytes.AsSpan().LastIndexOf<byte>([4, 11, 0, 0, 0]);
        var billion = BitConverter.GetBytes(1_000_000_000);
        billion.CopyTo(bytes, length);
        // The five inserted bytes are the 14 and the count. The file stays tiny while it claims a
        // billion entries, so an array allocated on trust would break the limit in ReadCheaply.
        Assert.Null(ReadCheaply([.. bytes[..end], 14, .. billion, .. bytes[end..]]));
    }

    /// <summary>
    /// Counts what this thread allocates, so the reading has to stay on it. The limit of 4 MB holds
    /// for accepted and refused input alike.
    /// </summary>
    private static GooglePlaySaveFile? ReadCheaply(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var save = SaveFileReader.Read(bytes);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        return save;
    }

    private static GooglePlaySaveFile Sample(string shape)
    {
        var save = new GooglePlaySaveFile();
        if (shape == "emptied")
        {
            // Adding an entry first is what creates the buckets; Clear on an untouched dictionary
            // would leave it as never used.
            save.IntValues["gone"] = 1;
            save.IntValues.Clear();
        }
        if (shape != "full")
            return save;

        // The class library writes a text that it has met before as a reference.
        const string Shared = "controls";
        (save.BoolValues["socialLoggedIn"], save.BoolValues[Shared]) = (true, false);
        (save.IntValues[Shared], save.IntValues["MainMenuArc"]) = (int.MinValue, 2);
        (save.FloatValues["timePlayed"], save.FloatValues["odd"]) = (1234.5f, float.NaN);
        (save.StringValues["absent"], save.StringValues[""], save.StringValues["é ✓ 🏮"]) = (null, "", Shared);
        // 26 characters repeated 8 times make 208, more than the 127 that fit in a one-byte length
        // prefix, so the longer prefix is covered too.
        save.StringValues["_default__levels"] = string.Concat(Enumerable.Repeat("3 World_01 checkpoint i:3\n", 8));
        return save;
    }

    private static byte[] Serialize(object graph, SerializationBinder? binder = null)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(stream, graph);
        return stream.ToArray();
    }

    private static void AssertSame(GooglePlaySaveFile expected, GooglePlaySaveFile actual)
    {
        Assert.Equal(expected.BoolValues, actual.BoolValues);
        Assert.Equal(expected.IntValues, actual.IntValues);
        Assert.Equal(expected.FloatValues, actual.FloatValues);
        Assert.Equal(expected.StringValues, actual.StringValues);
    }

    /// <summary>Maps the record to its stored name, which has no namespace.</summary>
    private sealed class Renaming(string library) : SerializationBinder
    {
        /// <summary>
        /// Null leaves the type to the formatter's own lookup, which the dictionaries inside the
        /// record need.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == "GooglePlaySaveFile" ? typeof(GooglePlaySaveFile) : null;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) =
                serializedType == typeof(GooglePlaySaveFile) ? (library, "GooglePlaySaveFile") : (null, null);
    }
}
