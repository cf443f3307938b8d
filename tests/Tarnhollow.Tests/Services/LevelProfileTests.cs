/*
 * Checks how LevelProfile reads, repairs and writes the text that holds progress in a key-value
 * store. Start fills the store and provides the levels, then a test works through LevelProfile and
 * looks at the values, the stored text or the log. A record is a line with a version, a name and
 * pairs of key and value; spaces inside names are escaped because spaces separate the parts.
 */
namespace Tarnhollow.Tests;

public class LevelProfileTests
{
    private const string Key = "_default__levels";

    private readonly MemoryStore _store = new();

    /// <summary>
    /// In the last case, a key without a value, a repeated key and a repeated name each cost their
    /// line, so just the first C remains, and the one logged message covers them all.
    /// </summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("3 World%2001%25 a%20b s:YSBi f f:0.5\r\n", "3 World%2001%25 a%20b s:YSBi f f:0.5\n", null)]
    [InlineData("1 A locked True", "3 A @locked@ b:True\n", "Current save version is 3, but 1 found. Will be upgraded.")]
    [InlineData("2 A @locked@ b:False locked b:True", "3 A @locked@ b:False\n", "but 2 found")]
    [InlineData("0 A x i:1\n3 B", "3 B\n", "Expected version 3 but 0 found")]
    [InlineData("3 A x q:1 y i:2", "3 A y i:2\n", "Unknown type prefix: q:")]
    [InlineData("3 A x s:*** y i:2", "3 A y i:2\n", "Base64")]
    [InlineData("3 A\n\n3 B", "3 A\n3 B\n", "PROFILE_STRING:\n3 A\n\n3 B\nEND_OF_PROFILE_STRING")]
    [InlineData("junk\n3\n3 A x\n3 B x i:1 x i:2\n3 C\n3 C x i:1", "3 C\n", "PROFILE_STRING")]
    public void ATextIsRewrittenWithEverythingThatCouldBeRead(string stored, string levels, string? logged)
    {
        var driver = Start(stored);
        LevelProfile.Reload();
        Assert.Equal(levels + "3 __profile__\n", _store.Values[Key]);
        Assert.Equal(logged is null ? 0 : 1, driver.CountLogged(logged ?? ""));
    }

    [Fact]
    public void UnreadableValuesReadAsTheirDefaults()
    {
        var driver = Start("3 A%20B huge i:99999999999 flag b:maybe text s:NDI=");
        // The number is too large for an int, so GetInt falls back to 5.
        Assert.Equal((5, true), (LevelProfile.GetInt("A B", "huge", 5), LevelProfile.GetBool("A B", "flag", true)));
        Assert.Equal((42, 1), (LevelProfile.GetInt("A B", "text"), driver.CountLogged("Property type is String")));
    }

    [Fact]
    public void DefaultsFillOnlyGapsAndOnlyAResetFlushes()
    {
        Start("3 A @locked@ b:False", Locked("A"), Locked("B"));
        LevelProfile.SetInt("A", "checkpoint", 3);
        LevelProfile.SetCompleted("A", true);
        // A stays unlocked because it has a stored value; B has none and takes its default.
        Assert.Equal(
            "3 A @locked@ b:False checkpoint i:3 @completed@ b:True\n3 B @locked@ b:True\n3 __profile__\n",
            _store.Values[Key]);
        Assert.Equal(0, _store.Flushes);

        LevelProfile.Reset();
        // Reset drops the stored values, so A is locked by default again.
        Assert.Equal((true, false, 1), (LevelProfile.IsLocked("A"), LevelProfile.IsCompleted("A"), _store.Flushes));
    }

    [Fact]
    public void ProfilesKeepTheirProgressApart()
    {
        Start("3 A @completed@ b:True");
        LevelProfile.CurrentName = "Second player";
        Assert.Equal((false, "_default Second%20player"), (LevelProfile.IsCompleted("A"), _store.Values["profile_list"]));
        LevelProfile.CurrentName = "_default";
        Assert.True(LevelProfile.IsCompleted("A"));
    }

    private static LevelEntry Locked(string name) =>
        new() { Name = name, Type = LevelType.Level, LockedByDefault = true };

    private Driver Start(string text, params LevelEntry[] entries)
    {
        var driver = Driver.ForScene(() => { });
        Run.Provide<IKeyValueStore>(_store).SetString(Key, text);
        Run.Provide(new LevelConfiguration(entries));
        return driver;
    }
}
