using System.Globalization;

namespace Tarnhollow.Content;

/// <summary>
/// A few words of a level file, taken one by one. A word that does not fit is a <see cref="FormatException"/>.
/// </summary>
internal sealed class Phrase
{
    private readonly Queue<string> _words;

    private Phrase(string text) => _words = new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool IsOver => _words.Count == 0;

    public static T Read<T>(string text, Func<Phrase, T> read)
    {
        var phrase = new Phrase(text);
        var value = read(phrase);
        return phrase.IsOver ? value : throw new FormatException($"\"{phrase._words.Peek()}\" is one word too many");
    }

    public string Word(string wanted) =>
        _words.TryDequeue(out var word) ? word : throw new FormatException($"{wanted} is missing");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => _words.TryPeek(out var next) && next == word && _words.TryDequeue(out _);

    /// <summary>The words that are left, of which there must be one at least.</summary>
    public List<string> Rest(string wanted)
    {
        List<string> words = [Word(wanted), .. _words];
        _words.Clear();
        return words;
    }

    public WaypointSwipeDirection Direction() => Word("north, east, south or west", Compass.Parse);

    public int Count(string wanted) => Word<int>(wanted, word => int.TryParse(word, out var n) && n > 0 ? n : null);

    public float Seconds() => Word<float>("a number of seconds", word =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and < 60 ? seconds : null);

    public T Name<T>() where T : struct, Enum => Word<T>(
        $"one of {string.Join(", ", Enum.GetNames<T>())}",
        word => Enum.GetNames<T>().Contains(word) ? Enum.Parse<T>(word) : null);

    public T Word<T>(string wanted, Func<string, T?> parse) where T : struct
    {
        var word = Word(wanted);
        return parse(word) ?? throw new FormatException($"\"{word}\" is not {wanted}");
    }
}
