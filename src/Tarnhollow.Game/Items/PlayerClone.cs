namespace Tarnhollow.Game;

/// <summary>Marks a model with the clone that it shows.</summary>
public sealed class PlayerClone : Component
{
    public required CloneName Clone { get; init; }
}
