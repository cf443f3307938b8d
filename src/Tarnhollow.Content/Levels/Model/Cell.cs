namespace Tarnhollow.Content;

/// <summary>A place on the grid. In a room's picture the top left corner is (0, 0), and Z falls row by row.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>The place on the floor.</summary>
    public Vector3 Position => new(X, 0, Z);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    public static Cell At(Vector3 position) => new((int)MathF.Round(position.X), (int)MathF.Round(position.Z));

    /// <summary>Reads a name such as "c2": the column's letter, and the row's number from the top.</summary>
    public static Cell? Parse(string name) =>
        name is [>= 'a' and <= 'z', >= '1' and <= '9', ..] && int.TryParse(name.AsSpan(1), out var row)
            ? new Cell(name[0] - 'a', 1 - row)
            : null;

    public Cell Toward(WaypointSwipeDirection direction, int distance = 1) =>
        this + At(Constants.SwipeToVector(direction) * distance);

    /// <summary>The way to another cell of the same row or column; null when there is no straight way.</summary>
    public WaypointSwipeDirection? DirectionTo(Cell other) => (other.X == X) == (other.Z == Z)
        ? null
        : Constants.VectorToSwipe(Vector3.Normalize((other - this).Position));

    public override string ToString() =>
        X is >= 0 and < 26 && Z <= 0 ? $"{(char)('a' + X)}{1 - Z}" : $"(column {X + 1}, row {1 - Z})";
}
