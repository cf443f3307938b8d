namespace Tarnhollow.Engine;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Run.Service<Random>().NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Run.Service<Random>().Next(min, max) : min;

    internal static void Seed(int seed) => Run.Provide(new Random(seed));
}
