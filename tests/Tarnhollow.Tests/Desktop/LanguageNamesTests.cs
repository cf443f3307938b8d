using Tarnhollow.Desktop;

namespace Tarnhollow.Tests;

public class LanguageNamesTests
{
    [Theory]
    [InlineData("fr", "French")] // one of the game's own languages
    [InlineData("nl", "Dutch")] // any other is named as well
    [InlineData("ja", "Japanese")]
    [InlineData("nb_NO", "Norwegian Bokmal")] // with a region
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("SV", "Swedish")]
    [InlineData("iw", "Hebrew")] // a retired spelling
    [InlineData("fil", "Filipino")] // a language without a two-letter code
    [InlineData("xq", "xq")] // unknown: the code is all there is to say
    [InlineData("C", "English")] // the system names no language
    [InlineData(null, "English")]
    public void TheSystemLanguageIsNamedWhateverItIs(string? code, string name) =>
        Assert.Equal(name, LanguageNames.Of(code));
}
