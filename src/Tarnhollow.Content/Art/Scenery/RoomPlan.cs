namespace Tarnhollow.Content;

/// <summary>The shape of a room, from which its scenery is derived. Cells are world positions (x, z).</summary>
public sealed record RoomPlan
{
    /// <summary>Where the room's spaces stand, moving tiles aside.</summary>
    public required IReadOnlyCollection<(int X, int Z)> Cells { get; init; }

    /// <summary>The ways of the room's moving tiles.</summary>
    public IReadOnlyCollection<TileTrack> Tracks { get; init; } = [];

    /// <summary>Every cell that the level's other rooms use or sweep; scenery keeps clear of them.</summary>
    public IReadOnlyCollection<(int X, int Z)> KeepClear { get; init; } = [];

    /// <summary>Whether this is the room in which the closing cutscene plays.</summary>
    public bool IsStage { get; init; }

    /// <summary>The same seed and shape always give the same scenery.</summary>
    public int Seed { get; init; }
}

/// <summary>The straight way between a moving tile's two places, which are one cell for a tile that rises or sinks.</summary>
/// <param name="From">The cell in which it is in place.</param>
/// <param name="To">The cell in which it is out of place.</param>
/// <param name="Link">The link that moves it.</param>
public readonly record struct TileTrack((int X, int Z) From, (int X, int Z) To, int Link)
{
    /// <summary>Both ends and every cell between them.</summary>
    public IEnumerable<(int X, int Z)> Cells
    {
        get
        {
            var (from, x, z) = (From, To.X - From.X, To.Z - From.Z);
            return Enumerable.Range(0, Math.Max(Math.Abs(x), Math.Abs(z)) + 1)
                .Select(step => (from.X + step * Math.Sign(x), from.Z + step * Math.Sign(z)));
        }
    }
}
