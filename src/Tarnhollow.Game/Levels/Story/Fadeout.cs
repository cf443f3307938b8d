namespace Tarnhollow.Game;

/// <summary>Fades the materials of some objects. The alpha is read back from its own object, which must be listed.</summary>
public sealed class Fadeout : Component
{
    private bool _fade;

    /// <summary>The alpha lost per second.</summary>
    private float _fadeTimer = 1;

    public IReadOnlyList<SceneObject> ObjectsToFade { get; init; } = [];

    /// <param name="timeToFade">The alpha lost per second.</param>
    public void FadeoutObject(float timeToFade) => (_fadeTimer, _fade) = (timeToFade, true);

    protected override void OnStart()
    {
        if (ObjectsToFade.Count == 0)
            Log.Error("No objects.");
    }

    protected override void Update()
    {
        if (!_fade)
            return;
        var color = Owner.Require<MeshRenderer>().Materials[0].GetColor(Material.MainColor);
        color = color.WithAlpha(Math.Max(0, color.A - Time.Delta * _fadeTimer));
        _fade = color.A > 0;
        foreach (var target in ObjectsToFade)
            target.Require<MeshRenderer>().OwnMaterial().SetColor(Material.MainColor, color);
    }
}
