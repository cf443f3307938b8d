namespace Tarnhollow.Engine;

/// <summary>Masks of object layers: bit n stands for layer n.</summary>
public static class Layers
{
    public const int All = -1;

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
