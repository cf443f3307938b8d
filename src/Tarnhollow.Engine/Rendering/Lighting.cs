namespace Tarnhollow.Engine;

/// <summary>The light and air in which the camera on the same object sees the scene.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the key light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.35f));

    public Color Sun { get; init; } = new(0.62f, 0.56f, 0.48f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.46f, 0.52f, 0.64f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color Ground { get; init; } = new(0.2f, 0.22f, 0.3f);

    /// <summary>Lit things fade into the camera's background between these two distances from it.</summary>
    public (float Start, float End) Fog { get; init; } = (1000, 2000);

    /// <summary>Lit things also fade into the background as they sink from the first height to the second.</summary>
    public (float Start, float End) Depths { get; init; } = (-1000, -2000);

    /// <summary>How much darker the picture's corners are, from 0 to 1.</summary>
    public float Vignette { get; init; }
}

/// <summary>A point of light. Only the few nearest the middle of the view shine.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 3;

    protected override void OnEnable() => Registry<Light>.Add(this);

    protected override void OnDisable() => Registry<Light>.Remove(this);
}
