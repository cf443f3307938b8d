/*
 * Tests the hint system from the button down to single conditions. Most tests start a room with
 * Start, often from an inline level text, play moves written as letters, then read the ghost under
 * HintManager, the tutorial box and the logged events. Others build HintCondition or RoomHint
 * objects by hand to reach combinations directly. In the maps, columns are lettered from the left
 * and rows numbered from the bottom, so S in the lower left corner is a1.
 */
using static Tarnhollow.Tests.Visits;

namespace Tarnhollow.Tests;

public class HintTests
{
    private static IReadOnlyList<SceneObject> Ghosts => HintManager.Instance.HintParent.Children;

    /// <summary>
    /// Fails unless exactly one ghost exists, so reading it also checks that an earlier ghost was
    /// removed.
    /// </summary>
    private static Vector3 GhostPosition => Assert.Single(Ghosts).Transform.Position;

    /// <summary>
    /// The label is read only while the box is visible, so text left in a faded box counts as
    /// hidden.
    /// </summary>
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
        // Undo removes the ghost and takes the hint back to step 0.
        Assert.Equal((0, 0), (Ghosts.Count, play.Room.Hint!.CurrentStep));
        // Three presses give two events, because the second press repeated step 0.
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
        // Together with the wait before it this makes 10.2, so the pulse has to begin after 9 and
        // by 10.2.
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
        // Patrol p starts two spaces above x and dies there during these moves. That spends the
        // trap in which the hint wants q to die, so the step can no longer be achieved.
        play.Play("e tap:x e");
        Assert.True(play.Room.Enemy("p").IsDead);
        play.Press("Hint");

        Assert.True(HUDController.IsPopupShown(Hud.NoSolutionPopupAnimator));
        Assert.Equal((0, false), (Ghosts.Count, Level.HintUsed));
        Assert.Single(play.Events("'IsStepAchievable':'False'"));
        // Going back from the popup reloads the level.
        play.AwaitReload(play.Driver.Back);
    }

    [Fact]
    public void AHintBorrowsTheTutorialsBoxWhichStaysUntilTheExit()
    {
        // Replace changes nothing if the text is not found, so this must match the shard line in
        // TwoRooms exactly. The same holds for the next test.
        var play = Start(TwoRooms.Replace(
            "shard: ensee", "shard: ensee\n    messages: {S: Tutorial Common_Back, b1: Tutorial Common_Close}"));
        play.Press("Hint");
        Assert.Equal("Yes", BoxText);
        // The hint's text runs out during this wait and the tutorial of the spawn space gets the
        // box back.
        play.Driver.Wait(4);
        Assert.Equal("Back", BoxText);

        // A message that arrives while a hint has the box outlasts that hint.
        play.Press("Hint");
        // The first step reaches b1, whose message arrives while the hint still has the box.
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
        // The three steps leave the first room, so the greeting comes from the spawn of the room
        // entered next; the restart then has to show it again.
        play.Leave("eee");
        Assert.Equal("Back", BoxText);
        play.Restart();
        Assert.Equal("Back", BoxText);
    }

    /// <summary>
    /// Each row is a condition as written in a level, the moves played first, and whether it then
    /// holds. The lever A moves a, turns r and switches g, so "e tap:A" meets "a moved" and ends "a
    /// unmoved". With no moves, the row judges the starting board.
    /// </summary>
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
        // With two dollar signs only doubled braces insert a value, which leaves the single braces
        // of the level text alone.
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

    /// <summary>A patrol beside an unused trap and a plain space, under a sniper that looks away.</summary>
    private const string DeathRoom = """
        setting: forest
        clone: Wrenlow
        cutscene: {script: [wait 1]}
        rooms:
          - map: |
              _ n _ _ _
              _ p x f _
              S . . . E
            legend: {n: sniper north, p: patrol west, f: floor}
            goal: 4
            solution: eeee
        """;

    /// <summary>
    /// Each case gives the targets and nodes of a condition, then whether it is met now and whether
    /// it can still be met. Fired is null for a condition without a sniper, false for a sniper that
    /// has not killed and true for one that has. A death at the plain space alone is therefore
    /// reachable only with the sniper unfired, while an unused trap among the nodes is enough
    /// without one.
    /// </summary>
    [Fact]
    public void ConditionsSkipEmptyTargetsAndJudgeADeathByItsTrapOrSniper()
    {
        var play = Start(DeathRoom);
        var (patrol, sniper) = (play.Room.Enemy("p"), (EnemyIlvaneSniper)play.Room.Enemy("n"));
        // The patrol's own space serves as the node where a position condition is already met.
        var (trap, plain, beside) = (play.Room.Space("x").Node, play.Room.Space("f").Node, patrol.CurrentWaypoint);
        (ConditionType Type, SceneObject?[] Targets, WaypointNode[] Nodes, bool? Fired, bool Met, bool Reachable)[] cases =
        [
            (ConditionType.CharacterFollowing, [], [], null, false, false),
            (ConditionType.CharacterNotFollowing, [], [], null, true, true),
            (ConditionType.CharacterPosition, [null, patrol.Owner], [plain, beside], null, true, true),
            (ConditionType.CharacterPosition, [patrol.Owner], [plain], null, false, true),
            (ConditionType.PlayerPosition, [], [plain], null, false, false),
            (ConditionType.CharacterDeath, [], [], null, true, true),
            (ConditionType.CharacterDeath, [], [trap], null, false, true),
            (ConditionType.CharacterDeath, [patrol.Owner], [trap, plain], null, false, true),
            (ConditionType.CharacterDeath, [patrol.Owner], [plain], null, false, false),
            (ConditionType.CharacterDeath, [patrol.Owner], [plain], false, false, true),
            (ConditionType.CharacterDeath, [patrol.Owner], [plain], true, false, false),
            ((ConditionType)50, [patrol.Owner], [beside], null, false, true),
            (ConditionType.CharacterHighlight, [], [], null, true, true),
        ];

        foreach (var (type, targets, nodes, fired, met, reachable) in cases)
        {
            // The cases share one sniper, so its state is set anew for each, and a null Fired
            // resets it.
            sniper.HasKilled = fired == true;
            var condition = new HintCondition
            {
                condition = type,
                targets = targets,
                nodes = nodes,
                sniper = fired is null ? null : sniper,
            };
            // The type is on both sides only so that a failure shows which case it was.
            Assert.Equal((type, met, reachable), (type, condition.CheckCondition(), condition.CanBeCompleted()));
        }
    }

    /// <summary>
    /// Both nodes are given each time, so only the sniper decides: without one the ghost takes the
    /// trap x, with one the last node, f.
    /// </summary>
    [Theory]
    [InlineData(false, "x")]
    [InlineData(true, "f")]
    public void ADeathsGhostStandsOnItsUnusedTrapOrForASniperOnItsLastSpace(bool bySniper, string ghostSpace)
    {
        var play = Start(DeathRoom);
        var condition = new HintCondition
        {
            condition = ConditionType.CharacterDeath,
            targets = [play.Room.Enemy("p").Owner],
            nodes = [play.Room.Space("x").Node, play.Room.Space("f").Node],
            sniper = bySniper ? (EnemyIlvaneSniper)play.Room.Enemy("n") : null,
        };
        condition.ShowHint();

        Assert.Equal(play.Room.Space(ghostSpace).Node.Transform.Position, GhostPosition);
    }

    /// <summary>
    /// In steps, + is a completed step, - an open one and 0 one without conditions, which counts as
    /// completed. The progression is the number of steps up to and including the last completed
    /// one, so "+-+-" gives 3. The current step is lowered to that if it is beyond, 4 becoming 3,
    /// and then moves past completed steps, 0 becoming 1.
    /// </summary>
    [Theory]
    [InlineData("+-+-", 1, 3, 1)]
    [InlineData("+-+-", 4, 3, 3)]
    [InlineData("+-+-", 0, 3, 1)]
    [InlineData("0-", 0, 1, 1)]
    [InlineData("0+", 0, 2, 2)]
    [InlineData("", 0, 0, 0)]
    public void TheStepFallsBackToTheLastCompletedOneAndPassesOverDoneOnes(
        string steps, int before, int progression, int after)
    {
        Start();
        // A highlight condition without targets is always met, and the undefined type 50 never is,
        // as the table of conditions above also checks.
        HintCondition Always() => new() { condition = ConditionType.CharacterHighlight };
        HintCondition Never() => new() { condition = (ConditionType)50 };
        var hint = new SceneObject("Hint").Add(new RoomHint
        {
            RoomNumber = 1,
            steps = [.. steps.Select(kind => new HintStep
            {
                HintConditions = kind switch { '+' => [Always()], '-' => [Always(), Never()], _ => [] },
            })],
            CurrentStep = before,
        });
        hint.UpdateStep();

        Assert.Equal((progression, after), (hint.GetCurrentProgression(), hint.CurrentStep));
        // Once all steps are completed the index equals their count and there is no current hint,
        // as in the "0+" row.
        Assert.Equal(after < hint.steps.Count ? hint.steps[after] : null, hint.CurrentHint);
    }

    [Fact]
    public void OneLitLightOfTwoMeetsBothLitAndUnlitAndTheLastLightOrAnyNodeHoldsTheGhost()
    {
        var play = Start("""
            setting: forest
            clone: Wrenlow
            cutscene: {script: [wait 1]}
            rooms:
              - map: S o . o E
                goal: 4
                solution: eeee
            """);
        // The step lands on the light at b1 and lights it, while the one at d1 stays dark.
        play.Play("e");
        var (lit, unlit, plain) = (play.Room.Space("b1"), play.Room.Space("d1"), play.Room.Space("c1").Node);
        HintCondition Light(ConditionType type, SceneObject[] lights, WaypointNode[] nodes) =>
            new() { condition = type, targets = lights, nodes = nodes };

        // One matching light is enough, so the mixed pair is both on and off, but the dark light
        // alone is not on.
        Assert.Equal(
            (true, true, false),
            (Light(ConditionType.LightOn, [lit.Owner, unlit.Owner], []).CheckCondition(),
                Light(ConditionType.LightOff, [lit.Owner, unlit.Owner], []).CheckCondition(),
                Light(ConditionType.LightOn, [unlit.Owner], []).CheckCondition()));

        // Without nodes the ghost stands on the last light listed; a node, when given, takes
        // precedence.
        Light(ConditionType.LightOn, [lit.Owner, unlit.Owner], []).ShowHint();
        Assert.Equal(unlit.Node.Transform.Position, Ghosts[^1].Transform.Position);
        Light(ConditionType.LightOn, [lit.Owner, unlit.Owner], [plain]).ShowHint();
        Assert.Equal(plain.Transform.Position, Ghosts[^1].Transform.Position);
    }
}
