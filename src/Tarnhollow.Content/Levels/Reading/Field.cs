using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tarnhollow.Content;

/// <summary>A value of a level file, which knows its line and so can say what is wrong with it.</summary>
internal sealed class Field(string file, YamlNode node)
{
    public int Line => (int)node.Start.Line;

    public string Text => node is YamlScalarNode { Value: { } text } ? text : throw Problem("a text belongs here");

    public IEnumerable<Field> Items => node is YamlSequenceNode list
        ? list.Select(item => new Field(file, item))
        : throw Problem("a list belongs here");

    public IEnumerable<(Field Key, Field Value)> Entries => node is YamlMappingNode map
        ? map.Select(entry => (new Field(file, entry.Key), new Field(file, entry.Value)))
        : throw Problem("\"name: value\" lines belong here");

    public Field? this[string name] => Entries.FirstOrDefault(entry => entry.Key.Text == name).Value;

    public static Field Root(string file, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return new Field(file, stream.Documents is [var first, ..] ? first.RootNode : new YamlMappingNode());
        }
        catch (YamlException exception)
        {
            throw new LevelException([new LevelProblem(file, (int)exception.Start.Line, exception.Message)]);
        }
    }

    public Field Required(string name) => this[name] ?? throw Problem($"\"{name}\" is missing");

    public void AllowOnly(params string[] names)
    {
        foreach (var (key, _) in Entries.Where(entry => !names.Contains(entry.Key.Text)))
            throw key.Problem($"unknown field \"{key.Text}\": use {string.Join(", ", names)}");
    }

    /// <summary>Reads the text with a parser that throws <see cref="FormatException"/>, and blames this line.</summary>
    public T Parse<T>(Func<string, T> parse)
    {
        try
        {
            return parse(Text);
        }
        catch (FormatException exception)
        {
            throw Problem(exception.Message);
        }
    }

    /// <summary>Reads the text as one phrase, all of whose words must be used.</summary>
    public T Read<T>(Func<Phrase, T> read) => Parse(text => Phrase.Read(text, read));

    /// <summary>Reads the text as phrases between commas.</summary>
    public List<T> ReadEach<T>(Func<Phrase, T> read) =>
        Parse(text => text.Split(',').Select(part => Phrase.Read(part, read)).ToList());

    public LevelException Problem(string reason, int linesBelow = 0) =>
        new([new LevelProblem(file, Line + linesBelow, reason)]);
}
