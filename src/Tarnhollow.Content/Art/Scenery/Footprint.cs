namespace Tarnhollow.Content;

/// <summary>On which side of the board, as the camera sees it, a prop belongs.</summary>
internal enum Zone { Anywhere, Behind, InFront }

/// <summary>What a prop needs of the place where it stands.</summary>
/// <param name="Radius">The ground that it takes.</param>
/// <param name="Height">From its foot to its top.</param>
/// <param name="Near">The least distance from its edge to a space.</param>
/// <param name="Far">The greatest distance from its middle to a space.</param>
internal readonly record struct Footprint(float Radius, float Height, float Near = 0.35f, float Far = Clearance.Reach)
{
    /// <summary>The same prop in the open water between the board and the bottom of the picture.</summary>
    public Footprint InFront() => this with { Zone = Zone.InFront, Far = Math.Min(Far, 3), OnLand = false };

    /// <summary>Whether it stands on a bank rather than in the water.</summary>
    public bool OnLand { get; init; }

    public Zone Zone { get; init; }

    /// <summary>Whether the nearest places are taken first, so that props crowd around the board.</summary>
    public bool Crowds { get; init; }
}
