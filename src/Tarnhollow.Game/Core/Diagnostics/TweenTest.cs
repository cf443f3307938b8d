namespace Tarnhollow.Game;

/// <summary>Slides its object to and fro without end, to judge how smooth movement is.</summary>
public sealed class TweenTest : Component
{
    private const float Distance = 5;

    /// <summary>Starts each move from a routine, a frame later, as the characters do.</summary>
    public bool UseCoroutine { get; init; }

    protected override void OnStart() => Begin(Vector3.UnitX);

    private void Begin(Vector3 direction)
    {
        if (UseCoroutine)
            StartRoutine(MoveNextFrame(direction));
        else
            Move(direction);
    }

    private Routine MoveNextFrame(Vector3 direction)
    {
        yield return Wait.NextFrame;
        Move(direction);
    }

    private void Move(Vector3 direction) => Transform.TweenPosition(Transform.Position + direction * Distance, 1)
        .WithEase(Ease.Linear)
        .OnComplete(() => Begin(-direction));
}
