/*
 * Builds rooms in every setting with eight seeds and checks that no scenery covers a space in the
 * line of sight. Each solid corner above the ground is slid along that line down to height 0, and
 * the cell where it lands must not belong to the room, its track or its neighbours. Odd seeds
 * build the room as a stage.
 */
namespace Tarnhollow.Tests;

public sealed class SceneryTests
{
    public static TheoryData<Setting> Settings => [.. Enum.GetValues<Setting>()];

    [Theory]
    [MemberData(nameof(Settings))]
    public void NothingHidesASpaceOfThisRoomOrOfItsNeighbours(Setting setting)
    {
        // A ring with a pond in it and a moving tile's way behind it; one neighbour lies behind, one in front.
        var plan = new RoomPlan
        {
            Cells = [.. Block(0, 0, 7, 5).Except(Block(1, 1, 4, 3))],
            Tracks = [new TileTrack((1, 5), (1, 7), 0)],
            KeepClear = [.. Block(6, 5, 5, 4), .. Block(-5, -3, 5, 4)],
        };
        var spaces = plan.Cells.Concat(plan.KeepClear).Concat(plan.Tracks.Single().Cells).ToHashSet();
        var sight = Rotations.Turn(Vector3.UnitZ, Rotations.FromEuler(new Vector3(42, 25, 0)));

        for (var seed = 0; seed < 8; seed++)
        {
            var corners = SolidCorners(setting, plan with { Seed = seed, IsStage = seed % 2 == 1 });
            // Three corners make a triangle, so a room has 500 to 12,000 of these.
            Assert.InRange(corners.Count / 3, 500, 12_000);
            Assert.DoesNotContain(corners, corner => corner.Y > 0 && IsOnASpace(corner - sight * corner.Y / sight.Y));
        }

        // Cells are centred on whole numbers: 2.4 belongs to cell 2 and 2.6 to cell 3.
        bool IsOnASpace(Vector3 point) => spaces.Contains(((int)MathF.Round(point.X), (int)MathF.Round(point.Z)));
    }

    private static IEnumerable<(int X, int Z)> Block(int x, int z, int width, int depth) =>
        from column in Enumerable.Range(x, width) from row in Enumerable.Range(z, depth) select (column, row);

    private static List<Vector3> SolidCorners(Setting setting, RoomPlan plan)
    {
        SceneObject art = null!;
        Driver.ForScene(() => Scenery.BuildRoom(art = new SceneObject("Art"), setting, plan));
        // Only the first slot of a mesh counts, and a mesh without slots adds nothing.
        return
        [
            .. art.GetAllInChildren<MeshRenderer>()
                .SelectMany(renderer => renderer.Mesh.Data.Slots.FirstOrDefault([]))
                .Select(vertex => vertex.Position),
        ];
    }
}
