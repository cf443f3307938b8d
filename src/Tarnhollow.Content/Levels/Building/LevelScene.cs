namespace Tarnhollow.Content;

/// <summary>How much of a level is built. It plays by the same rules at each, and the faster the less there is.</summary>
public enum SceneDetail
{
    Full,

    /// <summary>Without scenery, cutscene and interface.</summary>
    BoardOnly,

    /// <summary>Without the board's own art either.</summary>
    RulesOnly,
}

/// <summary>
/// Builds a level's scene: its rooms, their scenery, the camera, the closing cutscene and the interface.
/// </summary>
internal sealed class LevelScene(LevelDefinition level, SceneDetail detail)
{
    private readonly IReadOnlyList<PlacedRoom> _rooms = LevelLayout.Of(level);

    public LevelDefinition Level => level;

    public void Build()
    {
        var rooms = _rooms.Select(room => new RoomBuilder(level, room, _rooms).Build()).ToList();
        var camera = BuildCamera(rooms);
        InputHub.Build();
        if (detail == SceneDetail.RulesOnly)
            new SceneObject("Art remover").Add(new ArtRemover());
        if (detail != SceneDetail.Full)
            return;

        foreach (var (room, built) in _rooms.Zip(rooms))
            Scenery.BuildRoom(built.ArtParent, level.Setting, PlanOf(room));
        Scenery.BuildSurroundings(camera, level.Setting);
        // At intensity 0 it never tears and costs nothing; the rooms are meant to be read undisturbed.
        var glitch = camera.Owner.Add(new GlitchCameraEffect { Intensity = 0 });
        camera.Owner.Add(new DeviceTypeDisable { ScriptsToDisable = [glitch] });
        if (level.Cutscene is { } cutscene)
            new CutsceneBuilder(_rooms[^1], rooms[^1].Owner, camera).Build(cutscene);
        LevelScreens.Build();
    }

    private Camera BuildCamera(List<RoomBase> rooms)
    {
        var rig = new SceneObject("Camera");
        rig.Transform.EulerAngles = CameraFraming.Angles;
        var camera = rig.Add(new Camera { FieldOfView = CameraFraming.FieldOfView });
        rig.Add(new CameraFOVAdjust { StandardFOV = CameraFraming.FieldOfView, WideFOV = CameraFraming.FieldOfView });
        rig.Add(new CameraFraming());
        rig.Add(new CameraLayers { ActiveLayers = Layers.All & ~Layers.Mask(GameLayers.Preview) });
        rig.Add(new CameraPositionManager { CameraPositions = [.. _rooms.Zip(rooms, EntranceOf)] });
        return camera;

        CameraPosition EntranceOf(PlacedRoom room, RoomBase built) => new(
            built.Owner.Name,
            CameraFraming.PositionFor(room.Footprint),
            CameraFraming.Angles,
            OrthoZoom: CameraFraming.RoomView / 2,
            built.Owner.GetInChildren<WaypointCloneSpawn>()!.Node)
        {
            IsStartPosition = room.Number == Constants.ROOM_NUMBER_MINIMUM,
        };
    }

    private RoomPlan PlanOf(PlacedRoom room)
    {
        var spaces = room.Definition.Spaces;
        return new RoomPlan
        {
            Cells = [.. spaces.Where(space => space.Slide is null).Select(space => Pair(room.Origin + space.Cell))],
            Tracks = [.. spaces.Where(space => space.Slide is not null).Select(TrackOf)],
            KeepClear = [.. _rooms.Where(other => other != room).SelectMany(other => other.Footprint).Select(Pair)],
            IsStage = room.IsStage,
            Seed = level.Name.Aggregate(room.Number, (seed, letter) => seed * 31 + letter),
        };

        static (int X, int Z) Pair(Cell cell) => (cell.X, cell.Z);

        TileTrack TrackOf(SpaceDefinition tile) => new(
            Pair(room.Origin + tile.Cell), Pair(room.Origin + tile.OtherCell), room.Definition.LinksOf(tile)[0]);
    }
}
