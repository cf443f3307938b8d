/*
 * Follows tweens and timers through delay, kill and completion. Time moves only through the
 * driver, so values can be checked between two steps, and completion steps write into a list that
 * shows which ran and in which order.
 */
namespace Tarnhollow.Tests;

public class TweenTests
{
    private readonly Driver _driver = Driver.ForScene(() => { });

    [Fact]
    public void TheStartIsReadWhenTheDelayEnds_AndTheEndIsExact()
    {
        var thing = new SceneObject("Thing").Transform;
        thing.TweenLocalY(0.3f, 1).WithDelay(0.5f).WithEase(Ease.Linear);
        _driver.Wait(0.25f);
        // Moved during the delay: the tween must start from 10.3, not from 0. Half of its second
        // later it is midway to 0.3, at 5.3.
        thing.LocalPosition = new Vector3(0, 10.3f, 0);

        _driver.Wait(0.75f);
        Assert.Equal(5.3f, thing.LocalPosition.Y, 1e-3f);
        _driver.Wait(0.5f);
        Assert.Equal(0.3f, thing.LocalPosition.Y);
    }

    [Fact]
    public void OnlyCompletingRunsTheCompletionStep()
    {
        List<string> done = [];
        var things = "abcd".Select(name => new SceneObject($"{name}")).ToArray();
        foreach (var thing in things)
            thing.Transform.TweenLocalY(1, 1).WithId(thing.Name).OnComplete(() => done.Add(thing.Name));

        Tweens.KillTarget(things[0].Transform);
        Tweens.KillId("b");
        things[2].DestroyNow();
        Tweens.CompleteId("d");
        // Only the completed tween jumps to its end; the killed ones, and the one whose object is
        // gone, stay where they were.
        Assert.Equal([0, 0, 0, 1], things.Select(thing => thing.Transform.LocalPosition.Y));
        _driver.Wait(2);

        Assert.Equal(["d"], done);
    }

    [Fact]
    public void ACompletionStepMayKillAndStartTweens_AndOneOfNoLengthWaitsForTheNextUpdate()
    {
        List<string> done = [];
        // Both timers are due in the same update, so the first has to stop "doomed" while that
        // update is under way. The follower, started inside it, waits for the next one.
        Tweens.Timer(0, () =>
        {
            done.Add("first");
            Tweens.KillId("doomed");
            Tweens.Timer(0, () => done.Add("follower"));
        });
        Tweens.Timer(0, () => done.Add("doomed")).WithId("doomed");

        Assert.Empty(done);
        _driver.Step();
        Assert.Equal(["first"], done);
        _driver.Step();
        Assert.Equal(["first", "follower"], done);
    }
}
