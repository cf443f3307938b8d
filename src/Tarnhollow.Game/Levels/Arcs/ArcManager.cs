namespace Tarnhollow.Game;

/// <summary>Holds the chosen story arc for the whole run, and translates between arcs and level groups.</summary>
public sealed class ArcManager : Component
{
    public static ArcManager Instance => Scenes.Require<ArcManager>();

    public required IReadOnlyList<ArcInformation> ArcInformations { get; init; }

    public StoryArc ActiveStoryArc { get; private set; }

    public void SetActiveStoryArc(StoryArc arc) => ActiveStoryArc = arc;

    public string GetArcLevelGroup(StoryArc arc) => arc switch
    {
        StoryArc.vr => Constants.LEVEL_GROUP_NAME_VR,
        StoryArc.lanternfall => Constants.LEVEL_GROUP_NAME_LANTERNFALL,
        _ => Constants.LEVEL_GROUP_NAME,
    };

    public string GetActiveArcLevelGroup() => GetArcLevelGroup(ActiveStoryArc);

    public StoryArc GetStoryArc(string? groupName) => groupName switch
    {
        Constants.LEVEL_GROUP_NAME_VR => StoryArc.vr,
        Constants.LEVEL_GROUP_NAME_LANTERNFALL => StoryArc.lanternfall,
        _ => StoryArc.wrenlow,
    };

    /// <summary>Only the main arc leads on to another; for the others this is empty.</summary>
    public string GetNextArcLevelGroup() =>
        ActiveStoryArc == StoryArc.wrenlow ? Constants.LEVEL_GROUP_NAME_LANTERNFALL : "";

    /// <summary>The worlds of the active arc.</summary>
    public IReadOnlyList<WorldInformation> GetWorldInformation() =>
        ArcInformations.FirstOrDefault(arc => arc.ArcType == ActiveStoryArc)?.WorldInformations ?? [];
}
