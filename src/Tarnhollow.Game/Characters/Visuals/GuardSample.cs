namespace Tarnhollow.Game;

/// <summary>Shows how a vision cone is used: a guard that paces along X and is alert while it sees the player.</summary>
public sealed class GuardSample : Component
{
    private const float Beat = 10;

    private FOV2DEyes _eyes = null!;
    private FOV2DVisionCone _visionCone = null!;

    public float Speed { get; set; } = -5;

    protected override void OnStart()
    {
        _eyes = Owner.GetInChildren<FOV2DEyes>()!;
        _visionCone = Owner.GetInChildren<FOV2DVisionCone>()!;
    }

    protected override void FixedUpdate()
    {
        // Only while it is heading outward, or a guard placed beyond its beat would tremble there for ever.
        if (Transform.Position.X * Math.Sign(Speed) > Beat)
            Speed = -Speed;
        Transform.Position += Vector3.UnitX * Speed * Time.FixedDelta;
    }

    protected override void Update()
    {
        var seesPlayer = _eyes.Hits.Any(hit => hit.Object?.Tag == Constants.TAG_PLAYER);
        _visionCone.CurrentStatus = seesPlayer ? FOV2DVisionCone.Status.Alert : FOV2DVisionCone.Status.Idle;
    }
}
