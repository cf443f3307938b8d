using System.Diagnostics.CodeAnalysis;

namespace Tarnhollow.Engine;

/// <summary>Something that belongs to a scene and can die while others still refer to it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>The one test for presence: a destroyed thing counts as absent, like null.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
