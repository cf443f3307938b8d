namespace Tarnhollow.Workshop;

/// <summary>What a check found: a line for each room, and everything that is wrong.</summary>
public sealed record CheckReport(IReadOnlyList<string> Rooms, IReadOnlyList<LevelProblem> Problems)
{
    public string Summary => $"{Rooms.Count} rooms, {Problems.Count} problems";
}
