/*
 * Turns YAML files into a TextTable by walking the parser's events directly, without building a
 * document first. Read takes the files in turn and gives each term to ReadTranslations, which
 * returns one text per language in the order of Languages. Problem marks the place of a bad entry,
 * and Read adds the file's name to it. The first error ends the whole read, so no partial table is
 * returned.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnhollow.Content;

/// <summary>
/// Reads the text files. Each entry is a term and either a text for every language, by its code, or a lone text that
/// serves them all.
/// </summary>
public static class Texts
{
    /// <summary>
    /// A language's place here is also its index in each term's array, and TextTable receives both.
    /// </summary>
    private static readonly Language[] Languages =
    [
        new("English", "en"),
        new("French", "fr"),
        new("German", "de"),
        new("Italian", "it"),
        new("Portuguese", "pt"),
        new("Spanish", "es"),
    ];

    /// <summary>
    /// Lazy also keeps an exception from its factory, so after one failed read each later use of
    /// Shipped throws it again.
    /// </summary>
    private static readonly Lazy<TextTable> ShippedTable = new(
        () => Read(ContentFiles.In("text").Select(path => (Path.GetFileName(path), File.ReadAllText(path)))));

    /// <summary>The game's own texts, read once for the process.</summary>
    public static TextTable Shipped => ShippedTable.Value;

    /// <exception cref="InvalidDataException">A file is wrong; the message gives its name, the line and the
    /// reason.</exception>
    public static TextTable Read(IEnumerable<(string Name, string Text)> files)
    {
        Dictionary<string, string[]> terms = [];
        Dictionary<string, string> homes = [];
        foreach (var (file, text) in files)
        {
            var parser = new Parser(new StringReader(text));
            try
            {
                parser.Consume<StreamStart>();
                // An empty file, or one with only comments, has no document and adds no terms.
                if (!parser.TryConsume<DocumentStart>(out _))
                    continue;
                parser.Consume<MappingStart>();
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    var term = parser.Consume<Scalar>();
                    // The homes cover all the files, so a term repeated in another file is caught
                    // too, and the message names its first place.
                    if (!homes.TryAdd(term.Value, $"{file}:{term.Start.Line}"))
                        throw Problem(term, $"\"{term.Value}\" is already defined at {homes[term.Value]}");
                    terms[term.Value] = ReadTranslations(parser, term);
                }
                parser.Consume<DocumentEnd>();
                parser.Consume<StreamEnd>();
            }
            catch (YamlException exception)
            {
                // Syntax errors from the parser and the errors made by Problem both arrive here.
                throw new InvalidDataException($"{file}:{exception.Start.Line}: {exception.Message}");
            }
        }
        return new TextTable(Languages, terms);
    }

    private static string[] ReadTranslations(Parser parser, Scalar term)
    {
        var texts = new string[Languages.Length];
        // A failed TryConsume leaves the event in place, so ReadText can still take the lone text.
        if (!parser.TryConsume<MappingStart>(out _))
        {
            Array.Fill(texts, ReadText(parser));
            return texts;
        }

        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var code = parser.Consume<Scalar>();
            var index = Array.FindIndex(Languages, language => language.Code == code.Value);
            // In a flow mapping, {en: Well, well} ends the text at the comma and makes "well" the
            // next key, hence the hint about quotes.
            if (index < 0)
                throw Problem(code, $"\"{code.Value}\" is no language; a text with a comma needs quotes");
            if (texts[index] is not null)
                throw Problem(code, $"\"{term.Value}\" has two texts for \"{code.Value}\"");
            texts[index] = ReadText(parser);
        }
        // Slots left null were never given a text. With only "en" and "fr" present, the first null
        // is at index 2, so the message names "de".
        return Array.IndexOf(texts, null) is >= 0 and var missing
            ? throw Problem(term, $"\"{term.Value}\" has no text for \"{Languages[missing].Code}\"")
            : texts;
    }

    private static string ReadText(Parser parser)
    {
        var text = parser.Consume<Scalar>();
        // A plain empty scalar means that nothing was written after the colon, while a quoted one
        // is a deliberate blank. Trimming drops the line break that ends a block text.
        return text is { Value: "", Style: ScalarStyle.Plain }
            ? throw Problem(text, "a text is missing; write \"\" for a blank one")
            : text.Value.TrimEnd('\n');
    }

    private static YamlException Problem(ParsingEvent place, string reason) => new(place.Start, place.End, reason);
}
