/*
 * Sets the camera's field of view when asked, either from the window's aspect or to a given value,
 * and listens for the cutscene's start to ease a wide view to the standard one.
 */
namespace Tarnhollow.Game;

/// <summary>Chooses the field of view by the window's shape, and eases to the standard one for the cutscene.</summary>
public sealed class CameraFOVAdjust : Component
{
    private const float WideAspect = 16f / 9;
    private const float StandardAspect = 4f / 3;

    public float StandardFOV { get; init; } = 15;

    public float WideFOV { get; init; } = 15;

    public float TweenTime { get; init; } = 1;

    private Camera Camera => Owner.Require<Camera>();

    public void SetCameraFOV()
    {
        // An aspect of 1.6 is 0.18 from wide and 0.27 from standard, so it is wide; a tie goes to
        // standard.
        var isWide = Math.Abs(Screen.Aspect - WideAspect) < Math.Abs(Screen.Aspect - StandardAspect);
        SetCameraFOV(isWide ? WideFOV : StandardFOV);
    }

    public void SetCameraFOV(float customFOV) => Camera.FieldOfView = customFOV;

    public void HandleCutsceneStarted(object? sender, EventArgs arguments)
    {
        // A custom view that differs from WideFOV is left alone.
        if (Camera.FieldOfView == WideFOV)
            Camera.TweenFieldOfView(StandardFOV, TweenTime).WithEase(Ease.InOutQuad);
    }

    protected override void OnStart() => LevelManager.Instance.CutsceneController?.Started += HandleCutsceneStarted;

    protected override void OnDestroy() => Scenes.Instance<LevelManager>()?.CutsceneController?.Started -= HandleCutsceneStarted;
}
