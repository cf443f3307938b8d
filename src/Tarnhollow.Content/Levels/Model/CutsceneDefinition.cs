namespace Tarnhollow.Content;

/// <summary>A closing cutscene: who stands on the stage, and a script whose beats follow one another.</summary>
public sealed record CutsceneDefinition(IReadOnlyList<ActorDefinition> Cast, IReadOnlyList<Beat> Script)
{
    /// <summary>What the script calls the live player.</summary>
    public const string Player = "player";

    public const int StageColumns = 5;
    public const int StageRows = 3;
}

/// <summary>A figure on the stage: an enemy's when <paramref name="Enemy"/> is set, and otherwise a clone's.</summary>
public sealed record ActorDefinition(
    string Name,
    PlayerCostumes Costume,
    EnemyType? Enemy,
    Cell Cell,
    WaypointSwipeDirection Facing,
    bool StartsHidden);

/// <summary>Cues that begin together; the beat lasts as long as the longest.</summary>
public sealed record Beat(IReadOnlyList<Cue> Cues, int Line);

/// <summary>One thing that happens in a cutscene.</summary>
public abstract record Cue
{
    public sealed record Walk(string Actor, IReadOnlyList<Cell> Path) : Cue;

    public sealed record Face(string Actor, WaypointSwipeDirection Direction) : Cue;

    public sealed record Play(string Actor, string Animation) : Cue;

    public sealed record Show(string Actor, bool IsShown) : Cue;

    /// <summary>The camera closes in on a cell, or with none takes in the whole stage.</summary>
    public sealed record Look(Cell? Cell) : Cue;

    public sealed record Say(MessageDefinition Message) : Cue;

    public sealed record Sound(SoundName Name) : Cue;

    public sealed record Pause(float Seconds) : Cue;
}
