namespace Tarnhollow.Content;

/// <summary>
/// A place where one model stands before a camera of its own, and the frame in which a popup shows it.
/// </summary>
internal static class PreviewStage
{
    private static readonly Picture Pedestal = new Picture(200, 80)
        .Fill("M14 30V42L57 60H143L186 42V30Z",
            Paint.Linear(new Vector2(0, 30), Theme.Slate, new Vector2(0, 62), Theme.Night))
        .Fill("M14 30L57 12H143L186 30L143 48H57Z", Paint.Radial(new Vector2(100, 30), 90, Theme.Line, Theme.Slate))
        .Stroke("M14 30L57 12H143L186 30L143 48H57Z", Theme.Amber.WithAlpha(0.8f), 1.2f);

    /// <summary>Makes the stage and a square view of it, and returns the object to put the model under.</summary>
    /// <param name="view">The square.</param>
    /// <param name="slot">A number for each stage, which keeps them out of each other's sight.</param>
    public static SceneObject Build(UIRect view, int slot)
    {
        var stage = new SceneObject("Preview stage") { Layer = GameLayers.Preview };
        stage.Transform.Position = new Vector3(1000 + 100 * slot, 0, 0);

        var eye = new SceneObject("Preview camera", stage);
        eye.Transform.LocalPosition = new Vector3(0, 1.25f, -3.7f);
        eye.Transform.LocalEulerAngles = new Vector3(12, 0, 0);
        var camera = eye.Add(
            new Camera { IsMain = false, FieldOfView = 22, Far = 10, CullingMask = Layers.Mask(GameLayers.Preview) });
        eye.Add(new Lighting
        {
            SunDirection = Vector3.Normalize(new Vector3(0.5f, -0.5f, 0.7f)),
            Sun = new Color(0.66f, 0.58f, 0.46f),
            Sky = new Color(0.56f, 0.58f, 0.68f),
            Ground = new Color(0.36f, 0.34f, 0.42f),
        });

        var size = view.Size.Y;
        view.Image("Glow", PatternTexture.SoftSpot, size * 1.1f, size * 1.1f, Theme.Amber.WithAlpha(0.2f));
        view.Image("Pedestal", Pedestal, size * 0.7f, size * 0.28f).At(Anchor.Center, 0, size * -0.35f);
        view.Group("Model").Owner.Add(new CameraView(camera));

        // Models face +Z, away from the camera; this one begins to turn from just short of facing it.
        var modelRoot = new SceneObject("Model root", stage);
        modelRoot.Transform.LocalEulerAngles = new Vector3(0, 150, 0);
        return modelRoot;
    }
}
