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

    /// <summary>The rays of the last cast.</summary>
    public int NumRays { get; private set; }

    /// <summary>Where the fan has got to, in degrees from straight ahead: one step past its last ray once a cast is done.</summary>
    public float CurrentAngle { get; private set; }

    /// <summary>The direction of the ray cast last.</summary>
    public Vector3 Direction { get; private set; }

    protected override void OnStart() => Quality = 1;

    protected override void Update()
    {
        if (GameManager.Instance.State == GameState.game)
            CastRays();
    }

    private void CastRays()
    {
        NumRays = FovAngle * Quality / _qualityMod;
        CurrentAngle = -(FovAngle / 2);
        _hits.Clear();
        for (var index = 0; index < NumRays; index++)
        {
            Direction = Rotations.Turn(Transform.Forward, Rotations.About(Transform.Up, CurrentAngle));
            var ray = new Ray(Transform.Position, Direction);
            var hit = Physics.Raycast(ray, CullingMask, FovMaxDistance);
            _hits.Add(new Sighting(hit?.Point ?? ray.At(FovMaxDistance), hit?.Object));
            CurrentAngle += (float)_qualityMod / Quality;
        }
    }

    /// <summary>The end of a ray, and what stopped it, if anything did.</summary>
    public readonly record struct Sighting(Vector3 Point, SceneObject? Object);
}
