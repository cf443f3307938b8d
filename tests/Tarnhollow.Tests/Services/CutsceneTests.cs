/*
 * Plays a cutscene of three tracks on a driven clock and checks that it runs until the last cue of
 * its tracks is over, even past its own Duration, and that a second Play while it runs changes
 * nothing.
 */
namespace Tarnhollow.Tests;

public class CutsceneTests
{
    [Fact]
    public void TracksPlaySideBySideUntilTheLastCueHasEnded()
    {
        List<string> heard = [];
        var driver = Driver.ForScene(() => { });
        var actor = new SceneObject("Actor").Transform;
        var late = new ActorTrack().MoveTo(1, Vector3.UnitX, 1).TurnTo(0.5f, 90);
        var cutscene = new SceneObject("Cutscene").Add(new Cutscene
        {
            Duration = 1,
            Tracks =
            [
                late,
                new ActorTrack().MoveTo(0, Vector3.One, 1).Animate(0, "without an actor"),
                new EventTrack().Call(0.5f, () => heard.Add("second")).Call(0, () => heard.Add("first")),
            ],
        });
        cutscene.Started += (_, _) => heard.Add("started");
        cutscene.Finished += (_, _) => heard.Add("finished");
        late.Actor = actor;

        cutscene.Play();
        driver.Wait(1.5f);
        cutscene.Play();
        Assert.Equal(["started", "first", "second"], heard);
        // The move starts at second 1 and lasts 1, so after 1.5 seconds the actor is halfway, at
        // 0.5.
        Assert.Equal(0.5f, actor.Position.X, 0.05f);

        driver.Wait(0.6f);
        Assert.Equal("finished", heard[^1]);
        Assert.Equal((Vector3.UnitX, Vector3.UnitX), (actor.Position, actor.Forward));
    }
}
