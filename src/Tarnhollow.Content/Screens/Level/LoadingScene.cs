namespace Tarnhollow.Content;

/// <summary>The scene before every level: a lantern in the dark, which stays until the level is there.</summary>
public static class LoadingScene
{
    private const int SortingOrder = 50;

    public static void Build()
    {
        var screen = Canvas.CreateOverlay("Loading", SortingOrder).Rect;
        screen.Image("Dark", null, 0, 0, Color.Black).Stretch().Solid();
        var lantern = screen.Icon(Icons.App, Theme.HexSize, Color.White).Inset(Anchor.BottomRight);
        lantern.Owner.Add(new Animator(UIAnimations.Appear));
        new SceneObject("Loader").Add(new LoadingScreen { asyncLoading = true, DontDestroy = [screen.Owner] });
    }
}
