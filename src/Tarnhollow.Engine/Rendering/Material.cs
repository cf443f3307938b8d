namespace Tarnhollow.Engine;

/// <summary>How a surface is drawn, and which properties of its material count. Vertex colours always multiply in.</summary>
public enum Shader
{
    /// <summary>"_Color" (blended when its alpha is below 1), "_RimColor", and "_EmissionColor" with the keyword "_EMISSION".</summary>
    Lit,

    /// <summary>Unlit and blended: "_MainTex" with its offset, times "_TintColor".</summary>
    Blended,

    /// <summary>As <see cref="Blended"/>, but adding light.</summary>
    Additive,

    /// <summary>Adds "_GlowTex" with its offset, times "_GlowColor", times twice "_GlowStrength".</summary>
    Glow,

    /// <summary>Lit, and eaten away from "_DissolveAmount" 0.45 (whole) to 0.575 (gone), with a "_RimColor" edge.</summary>
    Dissolve,

    /// <summary>A translucent figure in "_Color", brighter at its outline.</summary>
    Ghost,

    /// <summary>Opaque dark water in "_Color", with drifting "_RimColor" ripples.</summary>
    Water,

    /// <summary>An image effect: "_Intensity", "_DispTex", "filterRadius", "displace", "scale", "flip_up", "flip_down".</summary>
    Glitch,
}

/// <summary>A shader with values for its properties. Copy a shared material before changing it.</summary>
public sealed class Material(Shader shader, string name = "")
{
    public const string MainColor = "_Color";
    public const string TintColor = "_TintColor";
    public const string EmissionColor = "_EmissionColor";
    public const string RimColor = "_RimColor";
    public const string MainTexture = "_MainTex";
    public const string GlowTexture = "_GlowTex";
    public const string GlowColor = "_GlowColor";
    public const string GlowStrength = "_GlowStrength";
    public const string DissolveAmount = "_DissolveAmount";
    public const string EmissionKeyword = "_EMISSION";

    // A material has a handful of properties at most, so a list beats a dictionary to make, to copy and to search.
    private List<(string Name, Vector4 Value, Texture? Texture)> _properties = [];

    public Shader Shader => shader;

    public string Name => name;

    public Material Copy() => new(shader, name) { _properties = [.. _properties] };

    public bool Has(string property) => IndexOf(property) >= 0;

    /// <summary>An unset colour is white, except for the emission and the rim, which are black.</summary>
    public Color GetColor(string property) => IndexOf(property) is >= 0 and var index
        ? new Color(_properties[index].Value.X, _properties[index].Value.Y, _properties[index].Value.Z, _properties[index].Value.W)
        : property is EmissionColor or RimColor ? Color.Black : Color.White;

    public Material SetColor(string property, Color color) => Set(property, new Vector4(color.R, color.G, color.B, color.A));

    public Material SetAlpha(string property, float alpha) => SetColor(property, GetColor(property).WithAlpha(alpha));

    public float GetFloat(string property) => ValueOf(property).X;

    public Material SetFloat(string property, float value) => Set(property, new Vector4(value));

    public Texture? GetTexture(string property) => IndexOf(property) is >= 0 and var index ? _properties[index].Texture : null;

    public Material SetTexture(string property, Texture? texture) => Set(property, ValueOf(property), texture);

    public Vector2 GetTextureOffset(string property) => ValueOf(property).AsVector2();

    public Material SetTextureOffset(string property, Vector2 offset) => Set(property, offset.AsVector4(), GetTexture(property));

    public bool HasKeyword(string keyword) => Has(keyword);

    public Material EnableKeyword(string keyword) => Set(keyword, default);

    private Vector4 ValueOf(string property) => IndexOf(property) is >= 0 and var index ? _properties[index].Value : default;

    private Material Set(string property, Vector4 value, Texture? texture = null)
    {
        if (IndexOf(property) is >= 0 and var index)
            _properties[index] = (property, value, texture);
        else
            _properties.Add((property, value, texture));
        return this;
    }

    private int IndexOf(string property)
    {
        var index = _properties.Count - 1;
        while (index >= 0 && _properties[index].Name != property)
            index--;
        return index;
    }
}
