/*
 * Maps tween progress to eased progress, with Apply choosing a formula and leaving the piecewise
 * bounce to Bounce.
 */
namespace Tarnhollow.Engine;

public enum Ease { Linear, InQuad, InCubic, InQuint, OutQuad, OutSine, OutCubic, OutExpo, OutBack, OutBounce, InOutQuad }

/// <summary>The easing functions; each takes 0 to exactly 0 and 1 to exactly 1.</summary>
public static class Easing
{
    /// <summary>
    /// The ends are settled before the formulas because OutExpo would reach only about 0.999 at 1.
    /// Results between them may pass 1: OutBack gives about 1.088 at 0.5.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuad => t * (2 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        Ease.OutBounce => Bounce(t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        _ => t,
    };

    /// <summary>Four parabolas, each a quarter of the height of the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Here top is the arc's lowest value, and neighbouring arcs meet at 1. For t = 0.5, x is
        // 1.375, giving 0.75 + 0.125² = 0.765625.
        var (centre, top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return top + (x - centre) * (x - centre);
    }
}
