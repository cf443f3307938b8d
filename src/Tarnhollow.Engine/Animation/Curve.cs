namespace Tarnhollow.Engine;

/// <summary>A value over time, eased from key to key. Beyond its keys it holds still, unless it goes back and forth.</summary>
public sealed record Curve
{
    private readonly (float Time, Vector3 Value)[] _keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params (float Time, Vector3 Value)[] keys) => _keys = keys;

    public Curve(params (float Time, float Value)[] keys)
        : this(Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value)))) { }

    public Ease Ease { get; init; } = Ease.InOutQuad;

    public bool PingPong { get; init; }

    public float Evaluate(float time) => Sample(time).X;

    public Vector3 Sample(float time)
    {
        var (first, span) = (_keys[0].Time, _keys[^1].Time - _keys[0].Time);
        if (PingPong && span > 0)
            time = first + span - Math.Abs(Math.Abs(time - first) % (2 * span) - span);
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return _keys[^1].Value;
    }
}
