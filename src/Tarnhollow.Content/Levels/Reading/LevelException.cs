namespace Tarnhollow.Content;

/// <summary>Something wrong with a level, and where its file says it.</summary>
public sealed record LevelProblem(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}:{Line}: {Reason}";
}

/// <summary>A level file cannot be played.</summary>
public sealed class LevelException(IReadOnlyList<LevelProblem> problems)
    : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<LevelProblem> Problems => problems;
}
