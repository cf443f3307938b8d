namespace Tarnhollow.Game;

/// <summary>Bobs a prop along a curve, in cycles that each begin where the prop was created.</summary>
public sealed class FloatEffect : Component
{
    private const float SlowestCycle = 5;

    private Vector3 _startPos;
    private bool _floatEnabled = true;

    public required Curve Curve { get; init => field = value with { PingPong = true }; }

    /// <summary>The amplitude.</summary>
    public float Offset { get; init; }

    /// <summary>Seconds taken off the five that a cycle lasts; below 5.</summary>
    public float Speed { get; init; }

    public bool AffectXAxis { get; init; }

    public bool AffectYAxis { get; init; }

    /// <summary>Switched off, the prop stays where it is.</summary>
    public bool FloatEnabled
    {
        get => _floatEnabled;
        set
        {
            if (value == _floatEnabled)
                return;
            _floatEnabled = value;
            if (value)
                StartRoutine(Float());
            else
                StopAllRoutines();
        }
    }

    protected override void OnCreate()
    {
        _startPos = Transform.Position;
        StartRoutine(Float());
    }

    private Routine Float()
    {
        var reach = new Vector3(AffectXAxis ? Offset : 0, AffectYAxis ? Offset : 0, 0);
        for (var t = 0f; _floatEnabled; t = t >= 1 ? 0 : t)
        {
            t += Time.Delta / (SlowestCycle - Speed);
            Transform.Position = _startPos + reach * Curve.Evaluate(t) * Math.Clamp(t, 0, 1);
            yield return Wait.NextFrame;
        }
    }
}
