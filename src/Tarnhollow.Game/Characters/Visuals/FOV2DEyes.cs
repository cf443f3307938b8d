namespace Tarnhollow.Game;

/// <summary>Looks ahead with a level fan of rays, while the game is in the state <see cref="GameState.game"/>.</summary>
public sealed class FOV2DEyes : Component
{
    /// <summary>Degrees between two rays at quality 1.</summary>
    private const int _qualityMod = 4;

    private readonly List<Sighting> _hits = [];

    /// <summary>The width of the fan in degrees.</summary>
    public int FovAngle { get; init; } = 90;

    public float FovMaxDistance { get; init; } = 15;

    public required int CullingMask { get; init; }

    /// <summary>Multiplies the number of rays.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>Where each ray ended, from left to right.</summary>
    public IReadOnlyList<Sighting> Hits => _hits;

    protected override void OnStart() => Quality = 1;

    protected override void Update()
    {
        if (GameManager.Instance.State == GameState.game)
            CastRays();
    }

    private void CastRays()
    {
        _hits.Clear();
        for (var index = 0; index < FovAngle * Quality / _qualityMod; index++)
        {
            var angle = -(FovAngle / 2) + index * (float)_qualityMod / Quality;
            var direction = Rotations.Turn(Transform.Forward, Rotations.About(Transform.Up, angle));
            var ray = new Ray(Transform.Position, direction);
            var hit = Physics.Raycast(ray, CullingMask, FovMaxDistance);
            _hits.Add(new Sighting(hit?.Point ?? ray.At(FovMaxDistance), hit?.Object));
        }
    }

    /// <summary>The end of a ray, and what stopped it, if anything did.</summary>
    public readonly record struct Sighting(Vector3 Point, SceneObject? Object);
}
