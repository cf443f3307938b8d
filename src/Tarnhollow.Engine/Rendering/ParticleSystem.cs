namespace Tarnhollow.Engine;

/// <summary>Emits sparks, smoke or motes, which then fly on in world space whatever their object does.</summary>
public sealed class ParticleSystem : Effect
{
    private readonly List<(double Birth, float Life, Vector3 Origin, Vector3 Velocity)> _particles = [];
    private double _startTime;
    private float _owed;

    // Particles keep their own dice, so that the quality level cannot change the run's random numbers.
    private Random? _dice;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds after which playing ends by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds that a particle lives at most; none lives less than half of it.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The box, in the object's space, in which particles are born.</summary>
    public Bounds Source { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that a particle gets in a random direction, on top of <see cref="Velocity"/>.</summary>
    public float Scatter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>At birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>At birth and at death; a particle also fades in quickly and out slowly.</summary>
    public (Color Start, Color End) Color { get; init; } = (Engine.Color.White, Engine.Color.White);

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        // Room for all that can be in flight at once, those of an earlier play included, so that a playing system
        // allocates nothing more.
        _particles.EnsureCapacity(_particles.Count + Burst + (int)MathF.Ceiling(Rate * Life) + 1);
        IsPlaying = true;
        _startTime = Time.Now;
        Emit(Burst);
    }

    /// <summary>Ends the emission; particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void StopAndClear()
    {
        Stop();
        _particles.Clear();
    }

    internal override void Draw(DrawList list, Camera camera)
    {
        if (_particles.Count == 0)
            return;
        var (right, up, now) = (camera.Transform.Right, camera.Transform.Up, Time.Now);
        foreach (var (birth, life, origin, velocity) in _particles)
        {
            var age = (float)(now - birth);
            var t = age / life;
            var size = float.Lerp(Size.Start, Size.End, t);
            var color = Engine.Color.Lerp(Color.Start, Color.End, t);
            var fade = Math.Clamp(Math.Min(t * 10, (1 - t) * 2), 0, 1);
            var corner = origin + (velocity + Acceleration * age / 2) * age - (right + up) * size / 2;
            list.Quad(Texture, IsAdditive, corner, right * size, up * size, Rect.Unit, color.WithAlpha(color.A * fade));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _dice ??= new Random(Owner.Id);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAndClear();
    }

    protected internal override void LateUpdate()
    {
        if (_particles.Count > 0)
            _particles.RemoveAll(static particle => Time.Now >= particle.Birth + particle.Life);
        if (!IsPlaying)
            return;
        Emit(Rate * Time.Delta);
        IsPlaying = Time.Now - _startTime < Duration;
    }

    private void Emit(float count)
    {
        var dice = _dice ??= new Random(Owner.Id);
        for (_owed += count * Screen.Quality.ParticleShare; _owed >= 1; _owed--)
        {
            var origin = Transform.ToWorld(Source.Center + Source.Size / 2 * InCube(dice));
            var stray = InCube(dice);
            var velocity = Velocity + stray / Math.Max(1, stray.Length()) * Scatter;
            _particles.Add((Time.Now, Life * (1 - dice.NextSingle() / 2), origin, velocity));
        }
    }

    private static Vector3 InCube(Random dice) =>
        new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 2 - Vector3.One;
}
