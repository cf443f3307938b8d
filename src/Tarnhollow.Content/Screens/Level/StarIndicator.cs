/*
 * Draws the star as four stacked layers and lets one state machine choose which of them shows.
 * Build names the layers, and the clips made by Showing find them by those names, so both sides
 * use the same constants. Triggers and the UI_GOLD_STAR_SET flag, sent to the Animator that Build
 * returns, move it between the states.
 */
using static Tarnhollow.Game.Constants;

namespace Tarnhollow.Content;

/// <summary>The room's star: an outline while within reach, gold once held, and broken when lost.</summary>
public static class StarIndicator
{
    public const string Counting = "Counting";
    public const string Earning = "Earning";
    public const string Starred = "Starred";
    public const string Failed = "Failed";

    /// <summary>
    /// Layer names, not states: each must match a child that Build makes.
    /// </summary>
    private const string Outline = "Outline";
    private const string Gold = "Gold";
    private const string Burst = "Burst";
    private const string Broken = "Broken";
    private const float StarSize = 40;

    /// <summary>
    /// Key times are fractions of the clip: Gold peaks at scale 1.7 after 0.3 of 0.9 s, or 0.27 s.
    /// The Failed shake dies out because its factor 1 - t reaches zero at the end. The null target
    /// exempts Starred from the general reset below it, so a held star returns to Counting through
    /// the flag turning false. Failed ignores the flag and waits for a trigger.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .State(Counting, Showing(Outline, 0))
        .State(Starred, Showing(Gold, 0))
        .State(Earning, Showing(Gold, 0.9f)
            .Keys(Gold, Channel.Scale, (0, 0.2f), (0.3f, 1.7f), (0.6f, 0.92f), (0.8f, 1))
            .Keys(Gold, Channel.Rotation, (0, new Vector3(0, 0, 144)), (0.5f, Vector3.Zero))
            .Keys(Burst, Channel.Alpha, (0, 0), (0.2f, 1), (1, 0))
            .Track(Burst, Channel.Scale, t => new Vector3(1 + 0.7f * Ease.OutCubic.Apply(t)))
            .Event(0.01f, _ => SoundManager.Instance.PlaySound(SoundName.SFX_UI_STAR_GAINED)))
        .State(Failed, Showing(Broken, 0.5f)
            .Track(Broken, Channel.Position, t => new Vector3(5 * (1 - t) * MathF.Sin(t * 25), 0, 0))
            .Event(0.01f, _ => SoundManager.Instance.PlaySound(SoundName.SFX_UI_STAR_FAILED)))
        .On(UI_GOLD_STAR_LEVEL, Earning)
        .On(UI_GOLD_STAR_FAIL, Failed, fade: 0.12f)
        .On(UI_GOLD_STAR_RESET, null, from: Starred)
        .On(UI_GOLD_STAR_RESET, Counting, fade: 0.2f)
        .When(UI_GOLD_STAR_SET, true, Starred, from: Counting)
        .When(UI_GOLD_STAR_SET, true, Starred, from: Earning)
        .When(UI_GOLD_STAR_SET, false, Counting, from: Starred, fade: 0.2f);

    public static Animator Build(UIRect parent)
    {
        const float Size = Theme.HexSize, BurstSize = Size * Shapes.GlowScale;
        var root = parent.Image("Star", Shapes.Hex, Size, Size, Theme.Night.WithAlpha(0.8f)).At(Anchor.Left).Rect;
        root.Image("Rim", Shapes.HexOutline, Size, Size, Theme.Amber.WithAlpha(0.45f));
        root.Image(Burst, Shapes.HexGlow, BurstSize, BurstSize);
        root.Icon(Icons.StarOutline, StarSize, Theme.Amber).Named(Outline);
        root.Icon(HudShapes.BrokenStar, StarSize, Theme.Line.Shade(1.35f)).Named(Broken);
        var gold = root.Image(Gold, PatternTexture.SoftSpot, Size, Size, Theme.Amber.WithAlpha(0.45f));
        // A child of the Gold layer, so that the star grows and turns together with its glow.
        gold.Rect.Icon(Icons.Star, StarSize, Theme.Flame);
        return root.Owner.Add(new Animator(Machine));
    }

    /// <summary>A clip in which one of the layers shows, and no other.</summary>
    private static AnimationClip Showing(string shown, float seconds)
    {
        var clip = new AnimationClip(seconds);
        // Sets all four layers, also the hidden ones, so nothing stays lit from the state before.
        foreach (var layer in (string[])[Outline, Gold, Burst, Broken])
            clip.Keys(layer, Channel.Alpha, (0, layer == shown ? 1 : 0));
        return clip;
    }
}
