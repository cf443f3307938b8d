/*
 * Plays a room with a lever in front of a trap and checks that a tap at the trap leaves the lever
 * off, while a click on the handle throws it.
 */
namespace Tarnhollow.Tests;

public sealed class TileModelsTests
{
    [Fact]
    public void ALeverTakesTapsOnItsHandleButLeavesThoseMeantForATrapBehindIt()
    {
        var game = Playthrough.Of(LevelFile.ParseRoom(
            """
            _ x _ a _
            S A . _ E
            """,
            "A: lever a", "a: move south 1"));
        var lever = (WaypointSwitch)game.Room.Space("A");

        game.Play("e tap:x");
        Assert.True(game.Room.Space("x").TrapTile!.IsSet);
        Assert.False(lever.IsOn);

        // Half a unit up in the handle's own space.
        var knob = lever.Owner.Find("Handle")!.Transform.ToWorld(new Vector3(0, 0.5f, 0));
        game.Driver.Click(Camera.Main!.WorldToScreen(knob));
        Assert.True(lever.IsOn);
    }
}
