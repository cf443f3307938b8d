namespace Tarnhollow.Engine;

/// <summary>Something in the scene that is drawn as unlit quads turned toward the camera.</summary>
public abstract class Effect : Component
{
    public Texture? Texture { get; init; } = PatternTexture.SoftSpot;

    /// <summary>Whether it adds light instead of covering what is behind.</summary>
    public bool IsAdditive { get; init; } = true;

    internal abstract void Draw(DrawList list, Camera camera);

    protected override void OnEnable() => Registry<Effect>.Add(this);

    protected override void OnDisable() => Registry<Effect>.Remove(this);
}
