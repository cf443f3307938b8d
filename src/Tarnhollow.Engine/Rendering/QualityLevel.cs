namespace Tarnhollow.Engine;

/// <summary>What is drawn at one setting of the graphics quality.</summary>
/// <param name="Name">The level's name.</param>
/// <param name="Detail">Renderers whose <see cref="MeshRenderer.Detail"/> is higher are left out.</param>
/// <param name="Samples">Samples per pixel of the 3D scene; more than one smooths edges.</param>
/// <param name="PointLights">How many of the scene's lights shine at once.</param>
/// <param name="ParticleShare">The share of particles that is emitted.</param>
public sealed record QualityLevel(string Name, int Detail, int Samples, int PointLights, float ParticleShare)
{
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new("LowQuality", Detail: 0, Samples: 1, PointLights: 0, ParticleShare: 0.3f),
        new("MedQuality", Detail: 1, Samples: 1, PointLights: 2, ParticleShare: 0.6f),
        new("HighQuality", Detail: 2, Samples: 1, PointLights: 4, ParticleShare: 1),
        new("HighestQuality", Detail: 3, Samples: 4, PointLights: 4, ParticleShare: 1),
    ];
}
