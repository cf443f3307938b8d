namespace Tarnhollow.Tests;

public class PopupTests
{
    /// <param name="script">S is the trigger "Show", H is "Hide", a dot is one frame and a blank one second.</param>
    /// <param name="isOpen">Whether the popup ends up open.</param>
    [Theory]
    [InlineData("S", true)]
    [InlineData("S H", false)]
    [InlineData("H S", true)]
    [InlineData("HS", true)]
    [InlineData("S S H", false)]
    [InlineData("S H.H S", true)]
    [InlineData("S HS", true)]
    public void NoTriggerLingersAndOnlyAnOpenPopupBlocksThePointer(string script, bool isOpen)
    {
        Popup popup = null!;
        var driver = Driver.ForScene(
            () => popup = new Popup(Canvas.CreateOverlay("Canvas").Rect, "Popup", "", Icons.Star));

        foreach (var step in script + " ")
        {
            if (step == 'S')
                popup.Show();
            else if (step == 'H')
                popup.Hide();
            else
                driver.Step(step == '.' ? 1 : 24);
        }

        Assert.Equal(isOpen, popup.Animator.State == "Show");
        Assert.Equal(isOpen ? 1 : 0, popup.Root.Require<CanvasGroup>().Alpha);
        Assert.Equal(isOpen, Canvas.GraphicsAt(Vector2.One).Count > 0);
    }
}
