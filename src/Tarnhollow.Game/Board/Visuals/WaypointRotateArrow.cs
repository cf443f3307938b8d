namespace Tarnhollow.Game;

/// <summary>The spinning arrow that shows which way a rotating tile will turn next.</summary>
public sealed class WaypointRotateArrow : Component
{
    private Vector3 _baseRotation;
    private float _timer;
    private int _direction = 1;

    /// <summary>Seconds per full spin.</summary>
    public float RotateTime { get; init; } = 2;

    public void SetBaseColor(Color colour) => Owner.Require<MeshRenderer>().OwnMaterial().SetColor(Material.TintColor, colour);

    /// <summary>Negative for a clockwise turn.</summary>
    public void SetDirection(int direction) => _direction = direction;

    protected override void OnCreate() => _baseRotation = Transform.EulerAngles;

    protected override void FixedUpdate()
    {
        _timer = (_timer + Time.FixedDelta) % RotateTime;
        var sign = _direction < 0 ? -1 : 1;
        Transform.EulerAngles = _baseRotation with { Z = sign * _timer / RotateTime * 360 };
        Transform.LocalScale = new Vector3(sign, 1, 1);
    }
}
