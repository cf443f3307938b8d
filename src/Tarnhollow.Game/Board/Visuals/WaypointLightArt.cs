namespace Tarnhollow.Game;

/// <summary>The glow of a light tile: red while it waits, pale once it is lit.</summary>
public sealed class WaypointLightArt : Component
{
    public int MaterialToColour { get; init; }

    /// <summary>The glow of a lit tile, whose warning is off.</summary>
    public Color OffColour { get; init; } = new(0.278f, 0.278f, 0.278f);

    public float GlowFadeTime { get; init; } = 0.5f;

    public bool LightActive { get; private set; }

    private Material ScrollMat => field ??= Owner.Require<MeshRenderer>().OwnMaterialNearest(MaterialToColour);

    public void ToggleColour(bool isActive, bool isForced)
    {
        LightActive = isActive;
        ScrollMat.ChangeColor(Material.GlowColor, isActive ? OffColour : Color.Red, isForced, GlowFadeTime);
    }
}
