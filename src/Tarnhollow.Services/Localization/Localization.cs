using System.Diagnostics.CodeAnalysis;

namespace Tarnhollow.Services;

/// <summary>Translates terms by the run's <see cref="TextTable"/>, and remembers the player's language.</summary>
public static class Localization
{
    /// <summary>The key under which the chosen language's name is stored.</summary>
    public const string LanguageKey = "Language";

    public static event Action? LanguageChanged
    {
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    /// <summary>The languages' English names.</summary>
    public static IReadOnlyList<string> Languages => Table.LanguageNames;

    /// <summary>One of <see cref="Languages"/>: the system's until one is chosen. Any other name is ignored.</summary>
    public static string CurrentLanguage
    {
        get => Languages[CurrentIndex];
        set
        {
            if (Table.IndexOf(value) is not { } index)
                return;
            var changed = index != CurrentIndex;
            State.Index = index;
            Run.Service<IKeyValueStore>().SetString(LanguageKey, value);
            if (changed)
                State.LanguageChanged?.Invoke();
        }
    }

    public static string CurrentLanguageCode => Table.Languages[CurrentIndex].Code;

    private static Choice State => Run.Shared<Choice>();

    private static TextTable Table => Run.Service<TextTable>();

    private static int SystemIndex => Table.IndexOf(Application.SystemLanguage) ?? 0;

    private static int CurrentIndex =>
        State.Index ??= Table.IndexOf(Run.Service<IKeyValueStore>().GetString(LanguageKey, "")) ?? SystemIndex;

    /// <summary>The term's text. A missing term is logged and stands for itself.</summary>
    public static string Translate(string term) => Translate(term, CurrentIndex);

    /// <summary>For what is said before the player could choose a language.</summary>
    public static string TranslateToSystemLanguage(string term) => Translate(term, SystemIndex);

    public static bool TryTranslate(string term, [NotNullWhen(true)] out string? text) =>
        (text = Table.Find(term, CurrentIndex)) is not null;

    private static string Translate(string term, int language)
    {
        if (Table.Find(term, language) is { } text)
            return text;
        Log.Warning($"The term \"{term}\" has no translation.");
        return term;
    }

    private sealed class Choice
    {
        public int? Index;
        public Action? LanguageChanged;
    }
}
