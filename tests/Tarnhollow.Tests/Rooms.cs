namespace Tarnhollow.Tests;

/// <summary>Small rooms for tests, written as in a level file and played by the real game through the pointer.</summary>
internal static class Rooms
{
    /// <summary>Starts a room given by its picture and legend entries such as "p: patrol north".</summary>
    public static Playthrough Play(string picture, params string[] legend) =>
        Playthrough.Of(LevelFile.ParseRoom(picture, legend));

    /// <summary>Starts a whole level, interface and scenery included, from the text of its file.</summary>
    public static Playthrough PlayLevel(string text, int room = 1, string name = "World_01")
    {
        var level = LevelFile.Parse(text, $"{name}.yaml");
        return new Playthrough(new Campaign([level]), level, room);
    }
}
