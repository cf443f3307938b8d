namespace Tarnhollow.Services;

/// <summary>A language of the game.</summary>
/// <param name="Name">Its English name, as the system reports it and as saves hold it.</param>
/// <param name="Code">Its two-letter code, as the text files spell it.</param>
public sealed record Language(string Name, string Code);

/// <summary>Every term in every language. It never changes, so all the runs of a process share one.</summary>
/// <param name="languages">The languages; the first serves a system whose own is not among them.</param>
/// <param name="terms">Each term's texts, in the order of the languages.</param>
public sealed class TextTable(IReadOnlyList<Language> languages, IReadOnlyDictionary<string, string[]> terms)
{
    public IReadOnlyList<Language> Languages => languages;

    public IReadOnlyList<string> LanguageNames { get; } = [.. languages.Select(language => language.Name)];

    public IEnumerable<string> Terms => terms.Keys;

    /// <summary>The text of a term in the language of that index, or null when there is no such term.</summary>
    public string? Find(string term, int language) => terms.GetValueOrDefault(term)?[language];

    internal int? IndexOf(string languageName)
    {
        for (var i = 0; i < languages.Count; i++)
        {
            if (languages[i].Name == languageName)
                return i;
        }
        return null;
    }
}
