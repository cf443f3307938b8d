namespace Tarnhollow.Game;

/// <summary>The pulsing arrow that shows which way a moving tile will go next.</summary>
public sealed class WaypointMoveArrow : Component
{
    private Material _arrowMat = null!;
    private Color _baseColor;
    private float _timer;

    /// <summary>The alpha over one pulse, from 0 to 1.</summary>
    public required Curve AlphaCurve { get; init; }

    public float FadeTime { get; init; } = 4;

    public void SetBaseColor(Color colour) => _baseColor = colour;

    protected override void OnCreate()
    {
        _arrowMat = Owner.Require<MeshRenderer>().OwnMaterial();
        _baseColor = _arrowMat.GetColor(Material.TintColor);
    }

    protected override void FixedUpdate()
    {
        _timer = (_timer + Time.FixedDelta) % FadeTime;
        _arrowMat.SetColor(Material.TintColor, _baseColor.WithAlpha(AlphaCurve.Evaluate(_timer / FadeTime)));
    }
}
