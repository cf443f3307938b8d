namespace Tarnhollow.Content;

/// <summary>
/// Frames the board in a picture of 1280×720. On the camera, it widens the view of a window that is narrower than that,
/// just as the interface shrinks there, so what was framed stays in view and clear of the HUD at any shape.
/// </summary>
public sealed class CameraFraming : Component
{
    public const float FieldOfView = 15;

    /// <summary>The least height of the view in cells, lest a small room fill the window with three tiles.</summary>
    public const float RoomView = 6.4f;

    public const float CloseUpView = 4;

    private const float FigureHeight = 0.95f;
    private const float TileDepth = 0.25f;

    private static readonly float[] Edges = [-0.5f, 0.5f];
    private static readonly Vector2 Picture = new(1280, 720);

    /// <summary>What the HUD's corners and the message boxes leave of the picture, about its middle.</summary>
    private static readonly Vector2 FreeArea = new(1040, 510);

    private static readonly float Spread = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public static Vector3 Angles => new(45, 25, 0);

    /// <summary>The nearest place from which the cells, and figures standing on them, fit the free area.</summary>
    public static Vector3 PositionFor(IEnumerable<Cell> cells, float leastView = RoomView)
    {
        var rotation = Rotations.FromEuler(Angles);
        var toView = Quaternion.Inverse(rotation);
        var points = cells.SelectMany(OutlineOf).Select(point => Vector3.Transform(point, toView)).ToList();
        var (x, nearestForWidth) = Fit(points, 0);
        var (y, nearestForHeight) = Fit(points, 1);
        var nearestForScale = points.Average(point => point.Z) - leastView / (2 * Spread);
        var depth = Math.Min(nearestForScale, Math.Min(nearestForWidth, nearestForHeight));
        return Vector3.Transform(new Vector3(x, y, depth), rotation);
    }

    protected override void LateUpdate()
    {
        var widening = Math.Max(1, Picture.X / Picture.Y / Screen.Aspect);
        Owner.Require<Camera>().FieldOfView =
            widening == 1 ? FieldOfView : 2 * float.RadiansToDegrees(MathF.Atan(Spread * widening));
    }

    /// <summary>
    /// Along one of the view's axes, lays the two edges of the view against the points; they meet at the camera.
    /// </summary>
    private static (float Middle, float Depth) Fit(List<Vector3> points, int axis)
    {
        var slope = Spread * FreeArea[axis] / Picture.Y;
        var high = points.Max(point => point[axis] - slope * point.Z);
        var low = points.Min(point => point[axis] + slope * point.Z);
        return ((high + low) / 2, (low - high) / (2 * slope));
    }

    private static IEnumerable<Vector3> OutlineOf(Cell cell) =>
    [
        cell.Position + Vector3.UnitY * FigureHeight,
        .. from x in Edges from z in Edges select cell.Position + new Vector3(x, -TileDepth, z),
    ];
}
