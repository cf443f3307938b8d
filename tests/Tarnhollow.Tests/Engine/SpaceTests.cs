/*
 * Checks the geometry under the game: turns, ray casts, the camera's way to the screen and back,
 * and the winding of built meshes. No frame is stepped after the set-up, so every result has to be
 * right as soon as an object is moved or a mesh is built.
 */
namespace Tarnhollow.Tests;

public class SpaceTests
{
    /// <summary>
    /// Gives each test a run of its own for the static classes to work on; the driver itself is not
    /// needed afterwards.
    /// </summary>
    public SpaceTests() => Driver.ForScene(() => { });

    [Fact]
    public void QuarterTurnsGiveExactAxes_HoweverManyAreMade()
    {
        var thing = new SceneObject("Thing").Transform;
        // Forward starts at +Z, and each quarter turn about +Y takes it on to +X, -Z, -X and back.
        // The vectors are compared without tolerance over a hundred rounds, so rounding errors may
        // not add up.
        Vector3[] round = [Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitZ];
        for (var turn = 0; turn < 400; turn++)
        {
            thing.RotateWorld(Vector3.UnitY, 90);
            Assert.Equal(round[turn % 4], thing.Forward);
        }
    }

    [Fact]
    public void ARaySeesWhatJustMoved_AndSkipsItsOwnBoxAndOtherLayers()
    {
        // The ray starts inside this box and must not report it. The box on layer 9 stands in the
        // way too, but is outside the mask.
        Box("own", 0, layer: 8);
        Box("other layer", 1, layer: 9);
        var target = Box("target", 7, layer: 8);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);
        // The target is 7 away, beyond the ray's length of 3.
        Assert.Null(Physics.Raycast(ray, Layers.Mask(8), length: 3));

        target.Transform.Position = new Vector3(2, 0, 0);

        // The unit box now centred on 2 begins at 1.5, and it is found there with no step since
        // the move.
        Assert.Equal(new RayHit(target, new Vector3(1.5f, 0, 0), 1.5f), Physics.Raycast(ray, Layers.Mask(8), length: 3));

        static SceneObject Box(string name, float x, int layer)
        {
            var box = new SceneObject(name) { Layer = layer }.Add(new BoxCollider());
            box.Transform.Position = new Vector3(x, 0, 0);
            return box.Owner;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsPlaceOnScreenMeetsThePoint(bool isOrthographic)
    {
        // The view offset is not zero, so the two conversions agree only if both take it into
        // account.
        var camera = new SceneObject("Camera")
            .Add(new Camera { IsOrthographic = isOrthographic, ViewOffset = new Vector2(0.1f, -0.05f) });
        camera.Transform.EulerAngles = new Vector3(45, 25, 0);
        // Backs the camera off by 20 along its own view, which keeps the origin straight ahead of
        // it.
        camera.Transform.Position = camera.Transform.Forward * -20;
        var point = new Vector3(3, 0, 0);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen);

        Assert.True(Vector2.GreaterThanAll(onScreen, camera.WorldToScreen(Vector3.Zero)), "+X runs right and up the screen");
        // The cross product vanishes when the point lies on the ray's line.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 1e-3f);
    }

    [Fact]
    public void SolidsFaceOutward_EvenWhenMirrored()
    {
        Action<MeshBuilder>[] solids =
        [
            pen => pen.At(0, -0.5f, 0).Box(1, 1, 2, Color.White, taper: 0.5f),
            pen => pen.Ball(1, Color.White),
            pen => pen.Scaled(-1, 1, 1).Ball(1, Color.White),
            pen => pen.Rod(-Vector3.One, Vector3.One, 0.3f, 0.1f, Color.White),
        ];
        // Each solid has the origin inside it, so a corner's position itself points outward. The
        // cross product of a triangle's sides has to agree with it, which proves the winding, and
        // with the normal. Mirroring swaps the winding unless the builder turns it back.
        Assert.All(solids, solid => Assert.All(new Mesh(solid).Data.Slots[0].Chunk(3), corners =>
        {
            var clockwise = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(clockwise, corners[0].Position) > 0 && Vector3.Dot(corners[0].Normal, clockwise) > 0);
        }));
    }
}
