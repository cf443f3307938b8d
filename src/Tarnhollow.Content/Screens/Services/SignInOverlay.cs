namespace Tarnhollow.Content;

/// <summary>What covers the main menu while the player is being signed in.</summary>
public static class SignInOverlay
{
    /// <summary>Builds it, inactive, over the earlier children of a rectangle that covers the window.</summary>
    public static SceneObject Build(UIRect screen)
    {
        var overlay = screen.Group("SignInOverlay");
        overlay.Owner.IsActive = false;
        overlay.Owner.Add(new Animator(UIAnimations.Appear));
        overlay.Backdrop(0.88f);

        var column = overlay.Column("Column", 24);
        var spinner = column.Box("Spinner", 140, 140);
        spinner.Icon(Icons.Spinner, 140, Theme.Amber).Owner.Add(new UIImageRotate { RotateTime = 1.1f });
        spinner.Emblem(Icons.Cloud);
        overlay.Owner.Add(new UILoadingScreen
        {
            LoadingText = column.Text("", TextStyle.Body, 600),
            CancelButton = column.TextButton("Cancel", "Common_Cancel"),
        });
        return overlay.Owner;
    }
}
