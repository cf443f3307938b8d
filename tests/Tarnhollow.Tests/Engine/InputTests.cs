/*
 * Queues raw pointer and key input, steps the driver, and checks what a pad covering the whole
 * canvas gets to see. The pad's probe writes pointer events into the diary, along with the
 * pointer's place at the first update after a press.
 */
namespace Tarnhollow.Tests;

public class InputTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> _diary = [];
    private readonly Driver _driver;

    public InputTests() => _driver = Driver.ForScene(() =>
    {
        var pad = UIRect.Create("Pad", Canvas.CreateOverlay("Canvas").Owner).Stretch().Owner;
        pad.Add(new Image { BlocksPointer = true });
        pad.Add(new Probe(step =>
        {
            if (step is "down" or "up" or "click")
                _diary.Add(step);
            else if (step == "update" && _diary is [.., "down"])
                _diary.Add($"held at {(int)Input.PointerPosition.X}");
        }));
    });

    [Fact]
    public void FlicksMadeBetweenTwoFramesAreEachSeenByAnUpdate()
    {
        foreach (var x in new[] { 700, 800 })
        {
            Input.QueuePress(Middle);
            Input.QueueRelease(Middle with { X = x });
        }
        _driver.Step(3);

        // The press was made at 640, yet the update during it reads the place of the release,
        // while the release itself waits until that update has run.
        Assert.Equal(["down", "held at 700", "up", "click", "down", "held at 800", "up", "click"], _diary);
    }

    [Fact]
    public void ADragSurvivesLeavingTheWindow_AndLosingFocusEndsItWithoutAClick()
    {
        Input.QueuePress(Middle);
        Input.QueueMove(Middle with { X = -50 });
        _driver.Step();
        // The pointer is brought back over the pad, so the missing click is due to the cancel and
        // not to where the pointer was.
        Input.QueueMove(Middle);
        Input.QueueCancel();
        _driver.Step(2);

        Assert.Equal(["down", "held at -50", "up"], _diary);
    }

    [Fact]
    public void EachPressOfTheBackKeyGetsAFrameOfItsOwn()
    {
        Input.QueueBack();
        Input.QueueBack();
        // Two presses queued together fill two frames, and the third finds none left.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ =>
        {
            _driver.Step();
            return Input.BackPressed;
        }));
    }
}
