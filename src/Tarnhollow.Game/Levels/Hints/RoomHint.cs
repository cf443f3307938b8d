namespace Tarnhollow.Game;

/// <summary>A room's scripted hint, which follows the board from step to step. It sits on the room's object.</summary>
public sealed class RoomHint : Component
{
    private bool _isSetup;

    public IReadOnlyList<HintStep> steps { get; init; } = [];

    public required int RoomNumber { get; init; }

    /// <summary>The index of the step to do next; the number of steps once all are done.</summary>
    public int CurrentStep { get; set; }

    public HintStep? CurrentHint => CurrentStep < steps.Count ? steps[CurrentStep] : null;

    /// <summary>The number of the last completed step, whether or not those before it are completed.</summary>
    public int GetCurrentProgression()
    {
        var count = steps.Count;
        while (count > 0 && !steps[count - 1].IsCompleted())
            count--;
        return count;
    }

    /// <summary>Falls back to what the board shows, and then passes over the steps that are done.</summary>
    public void UpdateStep()
    {
        Setup();
        CurrentStep = Math.Min(CurrentStep, GetCurrentProgression());
        while (CurrentHint?.IsCompleted() == true)
            CurrentStep++;
    }

    public bool ShowHint()
    {
        Setup();
        return CurrentHint?.ShowHint() == true;
    }

    /// <summary>Hands the player to the steps, the first time that it is found inside the room.</summary>
    public void Setup()
    {
        if (_isSetup || Owner.GetInChildren<Player>() is not { } player)
            return;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Setup(player.Owner);
        _isSetup = true;
    }
}
