/*
 * Checks when routines run and what ends them. A routine runs inside `StartRoutine` up to its
 * first wait that does not hold yet, then goes on as the driver steps frames. Frame numbers or the
 * shared tick counter, raised once a frame by `Ticking`, show how far each one got.
 */
namespace Tarnhollow.Tests;

public class RoutineTests
{
    private readonly Driver _driver = Driver.ForScene(() => { });
    private int _ticks;

    [Fact]
    public void ARoutineRunsAtOnceToTheFirstWaitThatHolds_AndGoesOnInTheFrameThatEndsIt()
    {
        List<long> frames = [];
        var start = Time.Frame;
        Probe.Silent().StartRoutine(Outer());
        _driver.Wait(1);

        // The first wait holds already, so 0 is written before any frame passes. Half a second
        // takes 12 of the driver's frames, and the outer routine goes on in the very frame in
        // which the inner one ends.
        Assert.Equal([0, 12, 12], frames);

        Routine Outer()
        {
            yield return Wait.Until(() => true);
            frames.Add(Time.Frame - start);
            yield return Wait.For(Inner());
            frames.Add(Time.Frame - start);
        }

        Routine Inner()
        {
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame - start);
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("stop a neighbour's", true)]
    [InlineData("stop", false)]
    [InlineData("blink the parent", false)]
    [InlineData("destroy", false)]
    public void AnAwaitedRoutineLivesAndDiesWithItsCallersOwner(string action, bool survives)
    {
        var parent = new SceneObject("Parent");
        var owner = Probe.Writing([], "owner", parent);
        var neighbour = owner.Owner.Add(new Probe(_ => { }));
        owner.StartRoutine(Caller());
        // Disabling the component leaves its routines running, and stopping a neighbour on the
        // same object touches only the neighbour's. Switching the parent off ends them for good:
        // switching it on again does not bring them back.
        switch (action)
        {
            case "disable":
                owner.Enabled = false;
                break;
            case "stop a neighbour's":
                neighbour.StopAllRoutines();
                break;
            case "stop":
                owner.StopAllRoutines();
                break;
            case "blink the parent":
                parent.IsActive = false;
                parent.IsActive = true;
                break;
            default:
                owner.Destroy();
                break;
        }
        _driver.Step(3);

        // One tick for each of the three steps, or none at all: an ended routine does not even get
        // the next frame.
        Assert.Equal(survives ? 3 : 0, _ticks);

        Routine Caller()
        {
            yield return Wait.For(Ticking());
        }
    }

    [Fact]
    public void ARoutineThatStopsItselfEndsAtItsNextWait_AndMayStartItsSuccessor()
    {
        var owner = Probe.Silent();
        var isCleanedUp = false;
        owner.StartRoutine(Replacing());
        _driver.Step(3);

        Assert.Equal((2, true), (_ticks, isCleanedUp));

        Routine Replacing()
        {
            try
            {
                yield return Wait.NextFrame;
                // Stopping does not cut the running routine short: it still starts its successor,
                // which the stop no longer affects.
                owner.StopAllRoutines();
                owner.StartRoutine(Ticking());
                // This wait would hold at once, but the routine is already stopped and ends here.
                // The line after it never runs, while the finally block does. The first step went
                // into the replacing, which leaves two for ticks.
                yield return Wait.Until(() => true);
                _ticks = 100;
            }
            finally
            {
                isCleanedUp = true;
            }
        }
    }

    /// <summary>
    /// Never ends by itself, so a count that stands still means that it was stopped from outside.
    /// </summary>
    private Routine Ticking()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            _ticks++;
        }
    }
}
