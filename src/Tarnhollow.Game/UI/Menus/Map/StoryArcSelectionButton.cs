namespace Tarnhollow.Game;

/// <summary>Makes a story arc active, without storing it, and then asks for a menu.</summary>
public sealed class StoryArcSelectionButton : MenuRequestOnClick
{
    public required StoryArc ArcToLoad { get; init; }

    public override void OnPointerClick(Vector2 position)
    {
        ArcManager.Instance.SetActiveStoryArc(ArcToLoad);
        base.OnPointerClick(position);
    }
}
