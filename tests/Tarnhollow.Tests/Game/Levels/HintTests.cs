using static Tarnhollow.Tests.Visits;

namespace Tarnhollow.Tests;

public class HintTests
{
    private static IReadOnlyList<SceneObject> Ghosts => HintManager.Instance.HintParent.Children;

    private static Vector3 GhostPosition => Assert.Single(Ghosts).Transform.Position;

    private static string BoxText =>
        Element("Tutorial").Require<CanvasGroup>().Alpha > 0 ? Element("Tutorial").GetInChildren<Label>()!.Text : "hidden";

    [Fact]
    public void TheHintFollowsThePlayerAndTheUndoAndCountsEachStepOnce()
    {
        var play = Start();
        play.Press("Hint");
        play.Press("Hint");
        Assert.Equal(("Yes", play.Room.Space("c2").Node.Transform.Position), (BoxText, GhostPosition));

        play.Play("ee");
        play.Press("Hint");
        Assert.Equal(("hidden", play.Room.Space("E").Node.Transform.Position), (BoxText, GhostPosition));

        play.Press("Undo");
        Assert.Equal((0, 0), (Ghosts.Count, play.Room.Hint!.CurrentStep));
        Assert.Collection(
            play.Events("'HintUsed'"),
            first => Assert.Contains("'StepNumber':0,'IsStepAchievable':'True'", first),
            second => Assert.Contains("'StepNumber':1,'IsStepAchievable':'True'", second));
    }

    [Fact]
    public void TheButtonPulsesForAnIdlePlayerUntilSheMoves()
    {
        var play = Start();
        var button = Element("Hint").Require<Animator>();
        play.Play("e");
        play.Driver.Wait(9);
        Assert.Equal("Idle", button.State);
        play.Driver.Wait(1.2f);
        Assert.Equal("Pulse", button.State);
        play.Play("e");
        Assert.Equal("Idle", button.State);
    }

    [Fact]
    public void AStepWhoseTrapIsSpentOffersARestartAndCostsNoStar()
    {
        var play = Start("""
            setting: forest
            clone: Wrenlow
            cutscene: {script: [wait 1]}
            rooms:
              - map: |
                  _ p _ _ q
                  _ . _ _ _
                  _ x _ _ _
                  S . . . E
                legend: {p: patrol south, q: patrol north}
                goal: 9
                solution: eeee
                hints:
                  - Common_Yes: q dies at x
            """);
        play.Play("e tap:x e");
        Assert.True(play.Room.Enemy("p").IsDead);
        play.Press("Hint");

        Assert.True(HUDController.IsPopupShown(Hud.NoSolutionPopupAnimator));
        Assert.Equal((0, false), (Ghosts.Count, Level.HintUsed));
        Assert.Single(play.Events("'IsStepAchievable':'False'"));
        play.AwaitReload(play.Driver.Back);
    }

    [Fact]
    public void AHintBorrowsTheTutorialsBoxWhichStaysUntilTheExit()
    {
        var play = Start(TwoRooms.Replace(
            "shard: ensee", "shard: ensee\n    messages: {S: Tutorial Common_Back, b1: Tutorial Common_Close}"));
        play.Press("Hint");
        Assert.Equal("Yes", BoxText);
        play.Driver.Wait(4);
        Assert.Equal("Back", BoxText);

        // A message that arrives while a hint has the box outlasts that hint.
        play.Press("Hint");
        play.Play("en");
        play.Driver.Wait(4);
        Assert.Equal("Close", BoxText);
        play.Leave("see");
        Assert.Equal("hidden", BoxText);
    }

    [Fact]
    public void ATutorialOnASpawnGreetsThePlayerHoweverSheArrives()
    {
        var play = Start(TwoRooms.Replace("shard: esnee", "shard: esnee\n    messages: {S: Tutorial Common_Back}"));
        play.Leave("eee");
        Assert.Equal("Back", BoxText);
        play.Restart();
        Assert.Equal("Back", BoxText);
    }

    [Theory]
    [InlineData("a moved", "", false)]
    [InlineData("a moved", "e tap:A", true)]
    [InlineData("a unmoved", "e tap:A", false)]
    [InlineData("r turned", "e tap:A", true)]
    [InlineData("g gone", "e tap:A", true)]
    [InlineData("g solid", "e tap:A", false)]
    [InlineData("o lit", "ee", true)]
    [InlineData("o unlit", "ee", false)]
    [InlineData("p faces north", "", true)]
    [InlineData("p at x", "", false)]
    [InlineData("s rests", "", true)]
    [InlineData("s chases", "", false)]
    [InlineData("s dies at x", "", false)]
    public void ConditionsReadTheLiveBoard(string condition, string moves, bool isMet)
    {
        var play = Start($$"""
            setting: forest
            clone: Wrenlow
            cutscene: {script: [wait 1]}
            rooms:
              - map: |
                  _ a _ r _ p _ s
                  _ _ _ g _ _ x _
                  _ _ _ _ _ _ _ _
                  S A o . . . . E
                legend: {A: lever a r g, a: move south 1, r: rotate cw, g: glitch, p: patrol north, s: stalker north}
                goal: 7
                solution: eeeeeee
                hints:
                  - Hints_Empty: {{condition}}
            """);
        play.Play(moves);

        Assert.Equal(isMet, play.Room.Hint!.steps[0].IsCompleted());
    }
}
