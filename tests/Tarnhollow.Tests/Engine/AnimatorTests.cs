/*
 * Plays small state machines on a scene object's animator while the driver advances game time. The
 * clips carry either a counting event or a fixed height, so what the animator did is read back
 * from its state name, from a counter or from the owner's position.
 */
namespace Tarnhollow.Tests;

public class AnimatorTests
{
    private readonly Driver _driver = Driver.ForScene(() => { });

    [Fact]
    public void ATriggerWaitsForAStateThatUsesIt_AndTimeRunsPastOne()
    {
        var hits = 0;
        var animator = Animate(new StateMachine()
            .State("rise", new AnimationClip(0.5f))
            .State("idle", new AnimationClip(1, loops: true))
            .State("strike", new AnimationClip(0.5f).Event(0.5f, _ => hits++))
            .AtEnd("rise", "idle")
            .On("attack", "strike", from: "idle")
            .When("resting", true, "idle"));

        // "rise" can be left only at its end, so the trigger has to be kept until "idle" takes
        // over.
        animator.SetTrigger("attack");
        _driver.Wait(0.25f);
        Assert.Equal("rise", animator.State);
        // "rise" ends at 0.5 s and the kept trigger leads on to "strike", which has no way on at
        // its end. It has played about 1.25 s of a 0.5 s clip by now, so its normalized time
        // passes 2 while its event has fired once.
        _driver.Wait(1.5f);
        Assert.Equal(("strike", 1), (animator.State, hits));
        Assert.True(animator.NormalizedTime > 2);

        animator.SetBool("resting", true);
        _driver.Wait(0.25f);
        Assert.Equal(("idle", 1), (animator.State, hits));
    }

    [Fact]
    public void ALoopRaisesItsEventOnceEachTimeRound()
    {
        var steps = 0;
        Animate(new StateMachine().State("walk", new AnimationClip(0.5f, loops: true).Event(1, _ => steps++)));
        _driver.Wait(2.25f);
        // 2.25 s is four and a half rounds of 0.5 s, and the event sits at the end of a round.
        Assert.Equal(4, steps);
    }

    [Fact]
    public void ALaterLayerWins_ACrossFadeBlends_AndDeactivationStartsOver()
    {
        var animator = Animate(
            new StateMachine().State("low", At(2)).State("high", At(4)),
            new StateMachine().State("none", new AnimationClip(1)).State("above", At(9)));
        _driver.Step();

        animator.CrossFade("high", 0.5f);
        // Halfway through the fade, the heights 2 and 4 give 3.
        Assert.Equal(3, HeightAfter(0.25f), 1e-3f);
        animator.Play("above", layer: 1);
        Assert.Equal(9, HeightAfter(0.25f));

        animator.Owner.IsActive = false;
        animator.Owner.IsActive = true;
        // 2 shows that both layers went back to their first states: otherwise "above" would give 9
        // or "high" 4.
        Assert.Equal(2, HeightAfter(0.25f));

        static AnimationClip At(float height) => new AnimationClip(1).Keys("", Channel.Position, (0, height));

        float HeightAfter(float seconds)
        {
            _driver.Wait(seconds);
            return animator.Transform.LocalPosition.Y;
        }
    }

    private static Animator Animate(params StateMachine[] layers) => new SceneObject("Figure").Add(new Animator(layers));
}
