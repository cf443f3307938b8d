namespace Tarnhollow.Content;

/// <summary>Measures how much room the spaces of a level leave for the scenery of one of its rooms.</summary>
internal sealed class Clearance
{
    /// <summary>How far from a room's spaces its scenery reaches.</summary>
    public const float Reach = 5;

    /// <summary>From the middle of a space to its corner, as seen by the camera.</summary>
    private const float SpaceRadius = 0.66f;

    /// <summary>How much ground a thing hides behind it for each unit of height, at the top of the picture.</summary>
    private const float Shade = 1.25f;

    private readonly Vector2[] _own;
    private readonly Vector2[] _others;

    public Clearance(RoomPlan plan)
    {
        _own = [.. plan.Cells.Concat(plan.Tracks.SelectMany(track => track.Cells))
            .Select(cell => new Vector2(cell.X, cell.Z))];
        Area = Rect.Between(_own.Aggregate(Vector2.Min), _own.Aggregate(Vector2.Max));
        var around = Rect.Between(Area.Min - new Vector2(2 * Reach), Area.Max + new Vector2(2 * Reach));
        _others = [.. plan.KeepClear.Select(cell => new Vector2(cell.X, cell.Z)).Where(around.Contains)];
    }

    /// <summary>The rectangle around the middles of the room's cells.</summary>
    public Rect Area { get; }

    public ReadOnlySpan<Vector2> Cells => _own;

    /// <summary>The distance to the edge of the room's nearest space.</summary>
    public float Gap(Vector2 point) => Gap(point, _own);

    /// <summary>The distance to the edge of the nearest space of another room.</summary>
    public float GapToOthers(Vector2 point) => Gap(point, _others);

    /// <summary>How high above the floor a thing may rise here without hiding any space of any room.</summary>
    public float Headroom(Vector2 point, float radius) =>
        Math.Min(Headroom(point, radius, _own), Headroom(point, radius, _others));

    private static float Gap(Vector2 point, Vector2[] cells)
    {
        var nearest = float.MaxValue;
        foreach (var cell in cells)
        {
            nearest = Math.Min(nearest,
                Vector2.Max(Vector2.Abs(point - cell) - new Vector2(0.5f), Vector2.Zero).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private static float Headroom(Vector2 point, float radius, Vector2[] cells)
    {
        var room = float.MaxValue;
        foreach (var cell in cells)
        {
            var behind = Vector2.Dot(cell - point, Diorama.Away);
            if (behind > -0.3f && Math.Abs(Vector2.Dot(cell - point, Diorama.Across)) < radius + SpaceRadius)
                room = Math.Min(room, Math.Max(0, behind - radius - SpaceRadius) / Shade);
        }
        return room;
    }
}
