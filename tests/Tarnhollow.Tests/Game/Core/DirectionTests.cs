/*
 * Checks that the conversions between swipe directions, space directions, vectors and yaw angles
 * describe one geometry. The first test takes the four board directions through each conversion,
 * its opposite and its quarter turns; the others pin down what inputs outside those four fall back
 * to.
 */
using static Tarnhollow.Game.Constants;
using static Tarnhollow.Game.WaypointSwipeDirection;

namespace Tarnhollow.Tests;

public class DirectionTests
{
    private static readonly WaypointSwipeDirection[] Board = [forward, left, back, right];

    [Fact]
    public void TheFourDirectionsAgreeOnOneGeometry()
    {
        foreach (var direction in Board)
        {
            var vector = SwipeToVector(direction);
            // Yaw is in degrees, with 0 along +Z and 90 along +X, so the facing vector is (sin, 0,
            // cos). Sine and cosine round, hence the small tolerance when it is compared.
            var facing = PlayerRotations[direction].Y * MathF.PI / 180;
            Assert.Equal(direction, VectorToSwipe(vector));
            Assert.Equal(-vector, SwipeToVector(GetOppositeDirection(direction)));
            // The casts rely on both enums giving the four directions the same numbers;
            // renumbering one of them breaks this.
            Assert.Equal(vector, SpaceDirectionToVector((SpaceDirection)direction));
            Assert.Equal(direction, SpaceDirectionToSwipe((SpaceDirection)direction));
            Assert.True(Vector3.Distance(vector, new Vector3(MathF.Sin(facing), 0, MathF.Cos(facing))) < 1e-5f);

            // Seen from above, a clockwise quarter turn takes (x, z) to (z, −x).
            var clockwise = new Vector3(vector.Z, 0, -vector.X);
            Assert.Equal(clockwise, SwipeToVector(GetPlayerRotationTarget(direction, 1)));
            Assert.Equal(clockwise, SpaceDirectionToVector(GetTileRotateTarget((SpaceDirection)direction, true)));
            Assert.Equal(-clockwise, SwipeToVector(GetPlayerRotationTarget(direction, -1)));
            Assert.Equal(-clockwise, SpaceDirectionToVector(GetTileRotateTarget((SpaceDirection)direction, false)));
        }
        // The order of DIRECTIONS is pinned as well, and it is not the order of Board.
        Assert.Equal([right, left, back, forward], DIRECTIONS.Select(VectorToSwipe));
    }

    /// <summary>
    /// An error of a millionth is forgiven, so (0, 0, 1.000001) is still left. Half that length on
    /// the same axis matches nothing and falls back to forward, as do the vertical and the zero
    /// vector.
    /// </summary>
    public static TheoryData<Vector3, WaypointSwipeDirection> Vectors => new()
    {
        { new Vector3(1, 0, 0.000001f), forward },
        { new Vector3(0, 0, 1.000001f), left },
        { new Vector3(0, 0, 0.5f), forward },
        { new Vector3(-0.5f, 0, 0), forward },
        { Vector3.UnitY, forward },
        { Vector3.Zero, forward },
    };

    [Theory]
    [MemberData(nameof(Vectors))]
    public void AVectorOffTheFourDirectionsCountsAsForward(Vector3 vector, WaypointSwipeDirection expected) =>
        Assert.Equal(expected, VectorToSwipe(vector));

    [Fact]
    public void EveryOtherValueFallsBackTheSameWay()
    {
        // The fallbacks are not inverses: none becomes +Z, and +Z read back is left, not none.
        foreach (var other in new[] { none, click, (WaypointSwipeDirection)9 })
            Assert.Equal((Vector3.UnitZ, none), (SwipeToVector(other), GetOppositeDirection(other)));
        foreach (var vertical in new[] { SpaceDirection.up, SpaceDirection.down, (SpaceDirection)9 })
        {
            // Turning a vertical direction gives forward whichever way it is turned, not the
            // vertical direction itself.
            Assert.Equal(forward, SpaceDirectionToSwipe(vertical));
            Assert.Equal((SpaceDirection.forward, SpaceDirection.forward),
                (GetTileRotateTarget(vertical, true), GetTileRotateTarget(vertical, false)));
        }
        Assert.Equal(
            (Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ),
            (SpaceDirectionToVector(SpaceDirection.up), SpaceDirectionToVector(SpaceDirection.down),
                SpaceDirectionToVector((SpaceDirection)9)));
        // PlayerRotations has no fallback entry, unlike the methods above, so these values must be
        // kept from indexing it.
        Assert.False(PlayerRotations.ContainsKey(none) || PlayerRotations.ContainsKey(click));
    }
}
