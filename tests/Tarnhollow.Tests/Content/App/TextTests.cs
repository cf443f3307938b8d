/*
 * Checks the reading of text files and the language that labels show. Mistakes are planted in the
 * second of two files given to Texts.Read, which must throw. The other test starts the app twice
 * on one data folder, to see that the player's choice outlives a run.
 */
namespace Tarnhollow.Tests;

public class TextTests
{
    [Theory]
    [InlineData("A: a\nB: {en: b}", "second.yaml:2: \"B\" has no text for \"fr\"")]
    [InlineData("A: {en: Yes, please, fr: Oui}", "second.yaml:1: \"please\" is no language")]
    [InlineData("A: a\n\nFirst: again", "second.yaml:3: \"First\" is already defined at first.yaml:1")]
    [InlineData("A:\n  en: a\n  en: b", "second.yaml:3: \"A\" has two texts")]
    [InlineData("A:\nB: b", "second.yaml:1: a text is missing")]
    [InlineData("A: a\nB: one: two", "second.yaml:2: ")]
    public void AMistakeIsReportedWithItsFileLineAndReason(string text, string message)
    {
        var error =
            Assert.Throws<InvalidDataException>(() => Texts.Read([("first.yaml", "First: 1"), ("second.yaml", text)]));
        // Only the start is compared, so the case with two colons in a line can give just the file
        // and the line.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void LabelsFollowTheSystemsLanguageUntilThePlayerChoosesOne()
    {
        var (data, host) = (new MemoryFolder(), new HeadlessHost { SystemLanguage = "French" });
        BareApp.Start(data, host: host);
        var label = UIRect.Create("Text", null).Owner.Add(new Label());
        label.Owner.Add(new LocalizedText { Term = "Startup_File_Header" });
        Assert.Equal("FICHIER D'EXTENSION MANQUANT", label.Text);

        Localization.CurrentLanguage = "German";
        Assert.Equal("FEHLENDE ERWEITERUNGSDATEI", label.Text);
        TolmPrefs.synchronize();
        // The host still reports French, so "de" can come only from the stored name.
        BareApp.Start(data, host: host);
        Assert.Equal("de", Localization.CurrentLanguageCode);
    }
}
