/*
 * Moves a material's texture offset a little each frame while scrolling is on. OnStart forces the
 * first state through SetScrollingActive, which a subclass can override, and Update acts on
 * ScrollingActive, the state they share. The offset is kept when scrolling stops, so it goes on
 * from there.
 */
namespace Tarnhollow.Game;

/// <summary>Slides a texture across its object's mesh.</summary>
public class ScrollingUITexture : Component
{
    private Vector2 _offsetVector;

#pragma warning disable CS8981 // Lower-case type names could one day become keywords; these will not.
    public enum vertscroll { off, up, down }

    public enum horzscroll { off, right, left }
#pragma warning restore CS8981

    public int MaterialToScroll { get; init; }

    public bool StartOn { get; init; }

    /// <summary>Whether the material turns green while it scrolls and red while it rests.</summary>
    public bool AdjustColor { get; init; } = true;

    public vertscroll VerticalDirection { get; init; }

    /// <summary>In tenths of the texture per second.</summary>
    public float VertScrollSpeed { get; init; }

    public horzscroll HorizontalDirection { get; init; }

    public float HorzScrollSpeed { get; init; }

    /// <summary>
    /// Fetched on first use, so SetScrollingActive does not depend on OnStart having run; the slot
    /// is clamped to those the renderer has.
    /// </summary>
    protected Material ScrollMat => field ??= Owner.Require<MeshRenderer>().OwnMaterialNearest(MaterialToScroll);

    protected bool ScrollingActive { get; set; }

    protected virtual string ScrolledTexture => Material.MainTexture;

    public virtual void SetScrollingActive(bool scrollingActive, bool forceState)
    {
        if (scrollingActive == ScrollingActive && !forceState)
            return;
        ScrollingActive = scrollingActive;
        if (AdjustColor)
            ScrollMat.TweenColor(Constants.COLOUR_BASE, scrollingActive ? Color.Green : Color.Red, 1);
    }

    /// <summary>Whoever switched the scrolling on before this step is not overruled.</summary>
    protected override void OnStart() => SetScrollingActive(StartOn || ScrollingActive, forceState: true);

    protected override void Update()
    {
        if (!ScrollingActive)
            return;
        var pace = new Vector2(
            HorizontalDirection switch { horzscroll.right => HorzScrollSpeed, horzscroll.left => -HorzScrollSpeed, _ => 0 },
            VerticalDirection switch { vertscroll.up => VertScrollSpeed, vertscroll.down => -VertScrollSpeed, _ => 0 });
        // With a speed of 5 the offset grows by 0.5 in a second, whatever the frame rate.
        _offsetVector += pace * Time.Delta / 10;
        // Drops whole textures and keeps the sign, 1.2 becoming 0.2 and -1.2 becoming -0.2, so the
        // offset does not grow without end and lose precision.
        _offsetVector -= Vector2.Truncate(_offsetVector);
        ScrollMat.SetTextureOffset(ScrolledTexture, _offsetVector);
    }
}
