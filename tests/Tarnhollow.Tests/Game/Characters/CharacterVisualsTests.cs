/*
 * Runs guards, a player and a camera in a stepped app and checks what their visual components
 * show. The guard tests build a guard and an obstacle with Guard and Obstacle, step the driver so
 * that the eyes cast their rays and the cone follows, then read the hits, the mesh or the
 * material. The glitch tests watch the player's planes and the main camera's image effect over
 * time instead.
 */
namespace Tarnhollow.Tests;

public class CharacterVisualsTests
{
    /// <summary>
    /// Compared by reference, so three instances are needed although they are alike: 0 is shown
    /// while nothing is seen, 2 while the player is, and 1 is what the renderer starts with.
    /// </summary>
    private static readonly Material[] ConeMaterials = [new(Shader.Blended), new(Shader.Blended), new(Shader.Blended)];

    [Fact]
    public void TheConeIsAFanOfRaysThatStopsAtWhatItSees()
    {
        var driver = BareApp.Start();
        var guard = Guard();
        Obstacle(new Vector3(0, 0, 5.5f));
        driver.Step(2);

        var hits = guard.Require<FOV2DEyes>().Hits;
        // 22 rays, 4 degrees apart, run from -45 to -45 + 4 * 21 = 39, so the fan stops short of
        // +45. Neighbouring rays share a triangle, hence 21 * 3 vertices below.
        Assert.Equal(Enumerable.Range(0, 22).Select(ray => -45f + 4 * ray), hits.Select(hit => Bearing(hit.Point)));
        Assert.All(hits, hit => Assert.Equal(hit.Object is null ? 15 : 5, hit.Object is null
            ? hit.Point.Length() : hit.Point.Z, 0.01f));
        // The box's near face is at z = 5 and reaches 0.5 to either side, about 5.7 degrees. The
        // rays at -5, -1 and 3 meet it; those at -9 and 7 pass by and end at 15.
        Assert.Equal(3, hits.Count(hit => hit.Object is not null));
        var fan = guard.Require<MeshRenderer>().Mesh.Data.Slots[0];
        Assert.Equal(21 * 3, fan.Length);
        Assert.All(fan, vertex => Assert.True(vertex.Normal.Y > 0.99f));

        static float Bearing(Vector3 point) => MathF.Round(float.RadiansToDegrees(MathF.Atan2(point.X, point.Z)));
    }

    [Fact]
    public void TheConeIsBlindOutsideTheGameState()
    {
        var driver = BareApp.Start();
        GameManager.Instance.Destroy();
        new SceneObject("Manager").Add(new GameManager { State = GameState.menu });
        var guard = Guard();
        driver.Step(2);

        Assert.Empty(guard.Require<FOV2DEyes>().Hits);
        Assert.Empty(guard.Require<MeshRenderer>().Mesh.Data.Slots);
    }

    [Fact]
    public void TheSampleGuardPacesItsBeatAndIsAlertOnlyWhileItSeesThePlayer()
    {
        var driver = BareApp.Start();
        var guard = Guard();
        guard.Add(new GuardSample());
        Obstacle(new Vector3(0, 0, 3)).Tag = Constants.TAG_PLAYER;
        var shown = guard.Require<MeshRenderer>().Materials;

        driver.Step(3);
        Assert.Same(ConeMaterials[2], shown[0]);
        // At the end of its beat the guard is nearly 10 units to the side of the player, out of
        // sight, so the material drops back to 0. On the way back from the other end it must turn
        // to 2 again.
        driver.WaitUntil(() => guard.Transform.Position.X < -9.7f, 3);
        Assert.Same(ConeMaterials[0], shown[0]);
        driver.WaitUntil(() => guard.Transform.Position.X > 9.7f, 5);
        driver.WaitUntil(() => shown[0] == ConeMaterials[2], 3);
    }

    /// <summary>The level's camera effect is left to its own intensity: a glitching figure does not drive it.</summary>
    [Fact]
    public void AGlitchingPlayerShowsAPlaneInPlaceOfHerFigureAndLeavesThePictureWhole()
    {
        var room = Playthrough.Of(LevelFile.ParseRoom("S . E"), detail: SceneDetail.Full);
        var planes = room.Player.Owner.GetAllInChildren<GlitchPlaneRotation>(includeInactive: true);

        room.Player.ApplyGlitch(true);
        room.Driver.WaitUntil(() => planes.Any(plane => plane.Owner.IsActive), 2);
        Assert.Single(planes, plane => plane.Owner.IsActive);
        Assert.False(room.Player.Art!.IsActive);
        Assert.False(room.Driver.TryWaitUntil(() => Camera.Main!.ImageEffect is not null, 5));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void TheCameraDrawsThroughTheGlitchEffectForAsLongAsItHasAnIntensity(float intensity)
    {
        var driver = BareApp.Start();
        var camera = Camera.Main!;
        camera.Owner.Add(new GlitchCameraEffect { Intensity = intensity });

        // ToList takes the 120 steps here, so every frame is sampled before the first one is
        // judged.
        var drawn = Enumerable.Range(0, 120).Select(_ =>
        {
            driver.Step();
            return camera.ImageEffect is not null;
        }).ToList();
        Assert.All(drawn, frame => Assert.Equal(intensity != 0, frame));
    }

    private static SceneObject Guard()
    {
        var guard = new SceneObject("Guard");
        guard.Add(new MeshRenderer(new Mesh(_ => { }), ConeMaterials[1]));
        guard.Add(new FOV2DEyes { CullingMask = Layers.Mask(GameLayers.Player) });
        guard.Add(new FOV2DVisionCone { Materials = ConeMaterials });
        return guard;
    }

    /// <summary>
    /// The layer must be the one in the guard's CullingMask, or the rays would pass through the
    /// box.
    /// </summary>
    private static SceneObject Obstacle(Vector3 position)
    {
        var obstacle = new SceneObject("Obstacle") { Layer = GameLayers.Player };
        obstacle.Transform.Position = position;
        obstacle.Add(new BoxCollider());
        return obstacle;
    }
}
