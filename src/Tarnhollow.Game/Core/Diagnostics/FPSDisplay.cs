namespace Tarnhollow.Game;

/// <summary>A plain frame-rate label that hides itself, so that one left in a scene never reaches players.</summary>
public sealed class FPSDisplay : Component
{
    public Label? FPSText { get; init; }

    protected override void OnCreate() => Owner.IsActive = false;
}
