namespace Tarnhollow.Game;

/// <summary>One step of a room's hint: a text, and what the board looks like once the step is done.</summary>
public sealed class HintStep
{
    /// <summary>The term of a step that shows its ghosts and no text.</summary>
    public const string NoText = "Hints_Empty";

    public IReadOnlyList<HintCondition> HintConditions { get; init; } = [];

    /// <summary>The term of the step's text.</summary>
    public string? DisplayedHint { get; init; }

    /// <summary>Whether every condition holds; each is tested, even after one fails.</summary>
    public bool IsCompleted()
    {
        var completed = true;
        foreach (var condition in HintConditions)
            completed &= condition.CheckCondition();
        return completed;
    }

    /// <summary>Shows the step's ghosts, unless the step is out of reach; each condition is asked, even after one is not.</summary>
    public bool ShowHint()
    {
        var reachable = true;
        foreach (var condition in HintConditions)
            reachable &= condition.CanBeCompleted();
        if (!reachable)
            return false;
        foreach (var condition in HintConditions)
            condition.ShowHint();
        return true;
    }

    /// <summary>Points the conditions on the player's position at the real player.</summary>
    public void Setup(SceneObject playerTarget)
    {
        foreach (var each in HintConditions)
        {
            if (each.condition == ConditionType.PlayerPosition && !each.targets.Contains(playerTarget))
                each.targets = [playerTarget];
        }
    }
}
