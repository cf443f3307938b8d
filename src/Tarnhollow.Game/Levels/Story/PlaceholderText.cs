namespace Tarnhollow.Game;

/// <summary>A text that can stand in for a level's closing cutscene.</summary>
public sealed class PlaceholderText : Component
{
    public bool UsePlaceholder { get; init; }

    public void EnablePlaceholder()
    {
        if (UsePlaceholder)
            Owner.IsActive = true;
    }

    protected override void OnCreate() => Owner.IsActive = false;
}
