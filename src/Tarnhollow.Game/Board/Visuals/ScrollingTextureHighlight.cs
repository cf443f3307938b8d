/*
 * Overrides the base class's switch so that scrolling is tied to a glow fade: on at the fade-in's
 * start, off only when the fade-out ends.
 */
namespace Tarnhollow.Game;

/// <summary>A glowing outline that fades in and scrolls, and picks up where it stopped.</summary>
public sealed class ScrollingTextureHighlight : ScrollingUITexture
{
    public float GlowActiveStrength { get; init; } = 0.5f;

    public float GlowFadeTime { get; init; } = 1;

    protected override string ScrolledTexture => Material.GlowTexture;

    public override void SetScrollingActive(bool scrollingActive, bool forceState)
    {
        // Finishes a fade under way first, so a pending fade-out has cleared ScrollingActive
        // before the test below; otherwise switching on mid-fade would return early.
        Tweens.CompleteId(this);
        if (scrollingActive == ScrollingActive && !forceState)
            return;
        if (scrollingActive)
        {
            ScrollingActive = true;
            ScrollMat.SetFloat(Material.GlowStrength, 0).TweenFloat(Material.GlowStrength, GlowActiveStrength, GlowFadeTime).WithId(this);
        }
        else
        {
            ScrollMat.TweenFloat(Material.GlowStrength, 0, GlowFadeTime / 2).WithId(this).OnComplete(() => ScrollingActive = false);
        }
    }
}
