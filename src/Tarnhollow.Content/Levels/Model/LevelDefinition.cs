namespace Tarnhollow.Content;

/// <summary>A level as its file describes it. It never changes, so any number of runs may share it.</summary>
public sealed record LevelDefinition
{
    /// <summary>The name of its scene, and the beginning of its terms.</summary>
    public required string Name { get; init; }

    /// <summary>What problems call the file.</summary>
    public required string File { get; init; }

    public Setting Setting { get; init; } = Setting.forest;

    public PlayerCostumes Costume { get; init; } = PlayerManager.PlayerCostumes.Wrenlow;

    public string Group { get; init; } = Constants.LEVEL_GROUP_NAME;

    /// <summary>The puzzle rooms; the cutscene's stage is not among them.</summary>
    public required IReadOnlyList<RoomDefinition> Rooms { get; init; }

    public CutsceneDefinition? Cutscene { get; init; }

    public bool IsSecret => Group == Constants.LEVEL_GROUP_NAME_SECRET;
}
