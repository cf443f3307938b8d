/*
 * Turns the "cutscene" field of a level into its cast and its script of beats. The cast is read
 * first, because each cue that names an actor is checked against it. Parsing errors are thrown as
 * FormatException, and the Field methods that call these readers turn them into problems with a
 * line.
 */
namespace Tarnhollow.Content;

/// <summary>Reads a level's closing cutscene.</summary>
internal static class CutsceneReader
{
    public static CutsceneDefinition Read(Field field)
    {
        field.AllowOnly("cast", "script");
        // A missing cast counts as empty, which leaves the script only the live player to direct.
        var cast = (field["cast"]?.Entries ?? [])
            .Select(entry => entry.Value.Read(phrase => ReadActor(entry.Key.Text, phrase)))
            .ToList();
        var script = field.Required("script").Items
            .Select(beat => new Beat(beat.ReadEach(phrase => ReadCue(phrase, cast, beat.Line)), beat.Line));
        return new CutsceneDefinition(cast, [.. script]);
    }

    private static ActorDefinition ReadActor(string name, Phrase phrase)
    {
        // Tries each enemy word in turn; if none is taken, the phrase must begin with a costume.
        // So "sniper c2 north hidden" gives an ilvaneSniper on c2 that faces north and starts
        // hidden.
        var kind = EnemyDefinition.Types.Keys.FirstOrDefault(phrase.Take);
        EnemyType? enemy = kind is null ? null : EnemyDefinition.Types[kind];
        var clone = enemy is null ? phrase.Name<PlayerCostumes>() : default;
        var cell = StageCell(phrase.Word("a cell"));
        return new ActorDefinition(name, clone, enemy, cell, phrase.Direction(), phrase.Take("hidden"));
    }

    /// <summary>
    /// The four cue words are matched before the names, so an actor called "camera" would be read
    /// as the cue.
    /// </summary>
    private static Cue ReadCue(Phrase phrase, List<ActorDefinition> cast, int line) => phrase.Word("a cue") switch
    {
        "wait" => new Cue.Pause(phrase.Seconds()),
        "camera" => new Cue.Look(phrase.Take("wide") ? null : StageCell(phrase.Word("a cell, or wide"))),
        "sound" => new Cue.Sound(phrase.Name<SoundName>()),
        "message" => new Cue.Say(RoomReader.ReadMessage(phrase, line)),
        var name when name == CutsceneDefinition.Player || cast.Exists(actor => actor.Name == name) =>
            ReadAction(name, phrase),
        var name => throw new FormatException($"\"{name}\" is not in the cast"),
    };

    private static Cue ReadAction(string actor, Phrase phrase) => phrase.Word($"what {actor} does") switch
    {
        "walks" => new Cue.Walk(actor, phrase.Rest("a cell").ConvertAll(StageCell)),
        "faces" => new Cue.Face(actor, phrase.Direction()),
        "plays" => new Cue.Play(actor, phrase.Word("an animation")),
        "appears" => new Cue.Show(actor, IsShown: true),
        "vanishes" => new Cue.Show(actor, IsShown: false),
        var verb => throw new FormatException($"\"{verb}\" is not walks, faces, plays, appears or vanishes"),
    };

    /// <summary>
    /// Rows run down into negative Z, so three rows allow 0, -1 and -2. A name that parses to null
    /// fails the same pattern and gets the same message.
    /// </summary>
    private static Cell StageCell(string name) =>
        Cell.Parse(name) is { X: < CutsceneDefinition.StageColumns, Z: > -CutsceneDefinition.StageRows } cell
            ? cell
            : throw new FormatException($"\"{name}\" is not a cell of the stage, which runs from a1 to e3");
}
