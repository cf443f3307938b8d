namespace Tarnhollow.Game;

/// <summary>The story arcs. The names are part of stored keys.</summary>
public enum StoryArc { wrenlow, vr, lanternfall }

/// <summary>How the chain of rooms on the level-select map bends at a room.</summary>
public enum RoomDirection { Forward, Up, Down }

/// <summary>The worlds' settings, as far as step sounds and traps tell them apart.</summary>
public enum WorldTypes { streets, forest, trainStation, ilvaneLair, wrenlowWake }

/// <summary>The level-select map's description of a story arc.</summary>
public sealed record ArcInformation
{
    public required StoryArc ArcType { get; init; }

    public required IReadOnlyList<WorldInformation> WorldInformations { get; init; }
}

/// <summary>The level-select map's description of a world and its secret variant.</summary>
public sealed record WorldInformation
{
    /// <summary>The world's number within its arc, from 1.</summary>
    public required int World { get; init; }

    public Texture? WorldBackground { get; init; }

    public Texture? WorldSecretBackground { get; init; }

    /// <summary>The world's own character: only she gets its messages and its cutscene.</summary>
    public required PlayerCostumes DefaultCostume { get; init; }

    /// <summary>The main rooms, the cutscene room included, and then the secret ones.</summary>
    public required IReadOnlyList<RoomInformation> RoomInfos { get; init; }
}

/// <summary>One room on the level-select map.</summary>
public sealed record RoomInformation
{
    public required int Room { get; init; }

    public bool IsSecret { get; init; }

    public bool IsCutscene { get; init; }

    public RoomDirection Direction { get; init; }
}
