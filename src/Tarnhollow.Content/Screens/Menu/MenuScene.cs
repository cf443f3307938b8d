namespace Tarnhollow.Content;

/// <summary>The menu scene: the title, the main menu with its map, and the options.</summary>
public static class MenuScene
{
    public static void Build()
    {
        InputHub.Build();
        var canvas = Canvas.CreateOverlay("Menus").Rect;
        TitleScreen.Build(canvas);

        // Made after the title's camera, it becomes the main one when the title goes.
        new SceneObject("Menu camera").Add(new Camera { Background = Theme.Night, CullingMask = 0 });
        MainMenuScreen.Build(canvas);
        OptionsScreen.Build(canvas);
    }
}
