/*
 * Pins down the order of events inside one frame, across a scene load and between two runs. Most
 * tests let probes, tweens and routines write lines into the shared diary, step the driver, and
 * compare the diary with the expected sequence. Lines written during set-up are cleared first
 * where only the frame itself matters.
 */
namespace Tarnhollow.Tests;

public class FrameTests
{
    private readonly List<string> _diary = [];
    private readonly Driver _driver = Driver.ForScene(() => { });

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = Probe.Writing(_diary, "probe");
        // The clip is shorter than the frame and does not loop, so its end event fires exactly
        // once in it.
        var clip = new AnimationClip(0.01f).Event(1, _ => _diary.Add("animator"));
        probe.Owner.Add(new Animator(new StateMachine().State("only", clip)));
        // The routine runs up to its first wait here, so its first line can only come in the frame
        // under test.
        probe.StartRoutine(Waiting());
        Tweens.Timer(0, () => _diary.Add("tween"));
        // Destroying is only requested here: the object still goes through the whole frame, and
        // its disable and destroy lines come last.
        probe.Owner.Destroy();
        _diary.Clear();

        // A frame of exactly one fixed delta gives a single "probe fixed" line.
        _driver.Run.Step(Time.FixedDelta, () => _diary.Add("draw"));

        Assert.Equal(
            ["probe start", "probe fixed", "probe update", "tween", "routine", "animator", "probe late", "draw",
                "end of frame", "probe disable", "probe destroy"],
            _diary);

        Routine Waiting()
        {
            yield return Wait.NextFrame;
            _diary.Add("routine");
            yield return Wait.EndOfFrame;
            _diary.Add("end of frame");
        }
    }

    [Fact]
    public void AStallCountsAsATenthOfASecond()
    {
        _driver.Run.Step(5);
        // The frame was given five seconds, but the game's clock moves on by no more than 0.1.
        Assert.Equal(0.1f, Time.Delta);
    }

    [Fact]
    public void ALoadEndsTheOldSceneThenCreatesInHierarchyOrderThenStarts()
    {
        Probe.Writing(_diary, "old");
        var kept = Probe.Silent();
        // This probe outlives the load, which is why "Probe" heads the list found afterwards.
        kept.Owner.SurvivesLoads = true;
        Tweens.Timer(0, () => _diary.Add("tween of the old scene"));
        Scenes.Unloaded += _ => _diary.Add("unloaded");
        Scenes.Loaded += _ => _diary.Add("loaded");
        Scenes.Register("Next", () =>
        {
            var first = Probe.Writing(_diary, "first");
            Probe.Writing(_diary, "second");
            // Made after "second" but listed under "first", so that hierarchy order and building
            // order differ.
            Probe.Writing(_diary, "child", first.Owner);
            Probe.Writing(_diary, "asleep").Owner.IsActive = false;
            _diary.Add("built");
        });
        _diary.Clear();

        Scenes.Load("Next");
        // Asking for a load does nothing yet; the scenes change during the next step.
        Assert.Empty(_diary);
        _driver.Step();

        // The per-frame lines are filtered out by their last word, which leaves only the lines of
        // the load. "asleep" is missing because an inactive object is not created until it is
        // first activated.
        Assert.Equal(
            ["old disable", "old destroy", "unloaded", "built", "first create", "first enable", "child create", "child enable",
                "second create", "second enable", "loaded", "first start", "child start", "second start"],
            _diary.Where(line => line.Split(' ')[^1] is not ("fixed" or "update" or "late")));
        Assert.Equal(["Probe", "first", "child", "second"], Scenes.FindAll<Probe>().Select(probe => probe.Owner.Name));

        _diary.Clear();
        // The last probe in hierarchy order is "asleep". Activating it creates and enables it at
        // once, without a step.
        Scenes.FindAll<Probe>(includeInactive: true)[^1].Owner.IsActive = true;
        Assert.Equal(["asleep create", "asleep enable"], _diary);
    }

    [Fact]
    public void AnInstanceIsLookedUpAgainOnceItIsDestroyed()
    {
        var (first, second) = (Probe.Silent(), Probe.Silent());
        Assert.Same(first, Scenes.Instance<Probe>());

        first.Owner.Destroy();
        // Until the frame ends, a destroyed object still counts as existing.
        Assert.True(first.Exists());
        _driver.Step();

        Assert.False(first.Exists());
        Assert.Same(second, Scenes.Instance<Probe>());
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheFrameGoesOn()
    {
        // The conditional is there only because a throw expression needs a place that expects a
        // value; every step but "update" does nothing.
        new SceneObject("Faulty").Add(new Probe(step => _ = step == "update" ? throw new FormatException("broken") : 0));
        Probe.Writing(_diary, "sound");

        // The driver turns the logged error into an exception of its own, after the frame has run
        // to its end: the sound probe's update and late steps are in the diary.
        var failure = Assert.Throws<InvalidOperationException>(() => _driver.Step());

        Assert.Contains("broken", failure.Message, StringComparison.Ordinal);
        Assert.Equal(["sound update", "sound late"], _diary[^2..]);
    }

    [Fact]
    public void RunsShareNothingAndTheSameSeedGivesTheSameNumbers()
    {
        Probe.Silent();
        _driver.Step(10);
        var number = Rng.Value;

        // A second driver replaces the run behind the static classes, so the probe is gone, the
        // frame count is back at 1 and the first random number repeats.
        Driver.ForScene(() => { });

        Assert.Equal((null, 1, number), (Scenes.Instance<Probe>(), Time.Frame, Rng.Value));
    }
}
