/*
 * Plays small whole levels through exits, restarts, the cutscene and the outro back to the menu,
 * and checks what is then shown, stored in the profile and reported as events. A test starts a
 * level through the Visits helpers, feeds it strings of moves and lets time pass with the driver.
 * Progress is held outside the level's scene, so several tests enter the same level twice to see
 * what carries over. A reload replaces the player and the HUD, so objects taken before it belong
 * to the old scene.
 */
using static Tarnhollow.Tests.Visits;

namespace Tarnhollow.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// Looks into the current scene at each read. The object named Lines must exist even when no
    /// intro runs, because Element throws when no canvas holds it.
    /// </summary>
    private static List<string> Lines => [.. Element("Lines").GetAllInChildren<Label>().Select(line => line.Text)];

    /// <summary>
    /// Room 1 is left in its goal of 2 moves and earns the star; room 2 takes the 4 moves of "ewee"
    /// and scores 0. The stored last room is 3, one past the 2 corridors, and the checkpoint is
    /// back at 1. The restart logs no third levelStart.
    /// </summary>
    [Fact]
    public void ACompletedVisitIsStoredAndReportedOnce()
    {
        var play = Start(Corridors(2));
        play.Leave("ee");
        play.Play("e undo");
        play.Restart();
        play.Play("ewee");
        play.AwaitMenu();

        Assert.Equal(
            (true, 1, 3, 1),
            (Level.GetLevelCompleted("World_01"), Level.GetCheckpoint(), Level.GetLastRoom("World_01"),
                Level.GetGoldStarsAmount(true, Constants.LEVEL_GROUP_NAME)));
        Assert.Single(play.Events("WorldStart"));
        Assert.Equal(2, play.Events("levelStart").Count);
        Assert.Collection(
            play.Events("levelEnd"),
            first => Assert.Matches("'World_01_Room_01','score':1,'success':true.*'GoldStarAcquired':'True'", first),
            second => Assert.Matches("'World_01_Room_02','score':0.*'RestartCount':1,.*'UndoUsedCount':1,", second));
        Assert.Matches(
            "'RoomNumber':2,'RoomCompletedCount':2,'TimeSpent':\\d+,'WorldCompleted':'True','DeathCount':0,'RestartCount':1}",
            Assert.Single(play.Events("WorldEnd")));
    }

    /// <summary>The step onto an exit has the last word: a restart or a way out asked for meanwhile does nothing.</summary>
    [Theory]
    [InlineData(1, "Restart")]
    [InlineData(2, "Restart")]
    [InlineData(1, "Confirm")]
    public void TheLevelCanBeNeitherRestartedNorLeftDuringTheStepOntoAnExit(int rooms, string control)
    {
        var play = Start(Corridors(rooms));
        var loads = 0;
        Scenes.Loaded += name => loads += name == "World_01" ? 1 : 0;
        play.Play("e");
        play.Begin(Move.Swipe(Compass.East));
        if (control == "Confirm")
        {
            // The first back key opens the menu, the second the question that holds Confirm.
            play.Driver.Back();
            play.Driver.Back();
        }
        play.Driver.Step(2);
        // Guards the timing: the control is of interest only while the player already belongs to
        // the exit space and the level has not begun to leave.
        Assert.True(play.Player.Space.HasExitProperty && !Level.IsLeaving, "The step onto the exit is over.");
        play.Press(control);
        play.Driver.Wait(4);

        Assert.Equal((0, 0, true), (loads, Level.Statistics.RestartCount, Level.GetGoldStar("World_01", 1)));
        if (rooms == 1)
        {
            play.AwaitMenu();
            Assert.True(Level.GetLevelCompleted("World_01"));
            Assert.Contains("'WorldCompleted':'True','DeathCount':0,'RestartCount':0", Assert.Single(play.Events("WorldEnd")));
            return;
        }
        play.FollowPlayer();
        Assert.Equal((2, 2), (play.Room.Number, Level.GetCheckpoint()));
        Assert.Equal(Outcome.Exited, play.Play("ee"));
    }

    [Fact]
    public void LeavingByTheMenuEndsTheVisitAndLeavesNothingBehindForTheNext()
    {
        var play = Start(room: 2);
        play.Restart();
        play.Press("Hint");
        // The patrol comes down the third column and meets the player there on her second step,
        // which gives the one death and no success.
        play.Play("ee");
        Level.LoadMainMenu(MenuType.main);
        play.AwaitMenu();

        Assert.Contains("'DeathMethod':'patrol'", Assert.Single(play.Events("PlayerDeath")));
        Assert.Contains("'success':false", Assert.Single(play.Events("levelEnd")));
        Assert.Contains("'WorldCompleted':'False','DeathCount':1,'RestartCount':1", Assert.Single(play.Events("WorldEnd")));

        // Sends the next visit to room 1. Its star shows that the hint taken in the visit before
        // no longer counts against the player.
        Level.SetCheckpoint("World_01", 1);
        LevelLoader.Load("World_01");
        play.Driver.WaitUntil(() => Scenes.Current == "World_01");
        Assert.NotEmpty(Lines);
        play.Driver.Wait(4);
        play.Leave("eee");
        Assert.True(Level.GetGoldStar("World_01", 1));
    }

    [Fact]
    public void APlateThatIsStillQueuedWhenTheLevelIsLeftStaysBehindWithIt()
    {
        const string Plate = "setting: forest\nclone: Wrenlow\nrooms:\n"
            + "  - {map: \"S P _ E\\n_ _ a _\", legend: {P: plate a, a: move north 1}, goal: 3}\n";
        var play = Start(Plate);
        play.Begin(Move.Swipe(Compass.East));
        Level.LoadMainMenu(MenuType.main);
        play.AwaitMenu();

        play.Revisit();
        play.Play("e");

        // Tile a has moved from the second row into the gap, by the step of this visit and by one
        // row only.
        Assert.Equal("S @ a E\n_ _ _ _", play.Board);
    }

    /// <summary>
    /// TwoRooms has rooms 1 and 2 and the cutscene's room 3, so 4 is the first number past the end.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void ACheckpointWithoutARoomStartsTheLevelFromTheBeginning(int checkpoint)
    {
        var play = Start();
        Level.SetCheckpoint("World_01", checkpoint);
        play.Revisit();

        Assert.Equal(1, play.Room.Number);
        Assert.Equal(Outcome.Exited, play.Play("eee"));
    }

    [Theory]
    [InlineData("", 100)]
    [InlineData("group: Lanternfall\n", 0)]
    public void OnlyTheMainArcEarnsAWorldsAchievement(string group, double progress)
    {
        var play = Start(group + Corridors(1), name: group == "" ? "World_01" : "Lake");
        play.Driver.SignIn();
        play.Play("ee");
        AchievementManager.Instance.ShowAchievements();
        play.Driver.Step(3);

        Assert.Equal(progress, AchievementList.Current.Entries.Single(entry => entry.Id == "World01").Progress);
    }

    [Fact]
    public void OnlyTheRoomsAroundThePlayerAreDrawnAndTheCameraStandsAtHers()
    {
        var play = Start(Corridors(4));
        Assert.Equal([1, 2], Drawn());
        play.Leave("ee");
        play.Leave("ee");
        play.Driver.Wait(1);
        var walkedIn = Camera.Main!.Transform.Position;
        // From room 3 the neighbours are 2 and 4, so room 1 must have been switched off on the
        // way.
        Assert.Equal([2, 3, 4], Drawn());
        Assert.Equal(CameraPositionManager.Instance!.CheckForRoomEntrance(3).Position, walkedIn);

        play.Restart();
        Assert.Equal([2, 3, 4], Drawn());
        Assert.Equal(walkedIn, Camera.Main.Transform.Position);

        static IEnumerable<int> Drawn() => Scenes.FindAll<RoomBase>()
            .Where(room => room.ArtParent.IsActive && room.Tiles.All(tile => tile.Owner.IsActive))
            .Select(room => room.RoomNumber);
    }

    [Fact]
    public void TheIntroHoldsTheBoardUntilATapOrItsTimeAndIsNotRepeatedByARestart()
    {
        var play = Start();
        Level.LoadMainMenu(MenuType.main);
        play.AwaitMenu();
        // Revisit would not do here: its wait of 4.5 seconds would outlast the intro that the test
        // wants to interrupt.
        LevelLoader.Load("World_01");
        play.Driver.WaitUntil(() => Scenes.Current == "World_01" && LoadingScreen.Instance is null);
        Assert.Equal(Localization.Translate("World_01_Intro_1"), Lines[0]);

        // The press ends the intro and is no swipe.
        play.Play("e");
        play.Driver.Wait(1.2f);
        Assert.Equal((0, 0), (play.Steps, Element("Fader").Require<Image>().Alpha));

        var before = play.Player;
        // Presses the button without the long wait of the Restart helper, which could hide an
        // intro that was shown again.
        play.Press("Restart");
        play.Driver.WaitUntil(() => play.Player != before && LoadingScreen.Instance is null);
        Assert.Empty(Lines);
        play.Settle();
        Assert.Equal(Outcome.Exited, play.Play("eee"));
    }

    [Fact]
    public void TheCutscenePlaysBetweenBarsEvenAfterARestartAndLeadsIntoTheOutro()
    {
        var play = Start(Corridors(1), name: "World_02");
        play.Restart();
        play.Play("ee");
        // Taken before the cutscene begins: the walk is measured from this position, and the HUD
        // is checked once it has been switched off.
        var (start, hud, cutscene) = (play.Player.Transform.Position, Hud, Level.CutsceneController!);
        play.Driver.WaitUntil(() => cutscene.IsPlaying);
        play.Driver.Wait(1.1f);
        play.Driver.Back();

        Assert.Equal(Screen.Size.Y - 100, CutsceneBars.Instance!.TopBar.WorldRect.Min.Y, 0.01f);
        Assert.Equal((false, false), (hud.Owner.IsActive, hud.Menu.IsOpen));
        play.Driver.WaitUntil(() => !cutscene.IsPlaying);
        Assert.True(play.Player.Transform.Position.X > start.X + 2, "The player did not walk onto the stage.");
        play.Driver.Wait(3.1f);
        Assert.Equal(Color.Red, Element("Fader").Require<Image>().Color);
        play.AwaitMenu();
    }

    [Fact]
    public void ACutsceneThatBeginsItsOwnOutroLeavesOnce()
    {
        var play = Start(Corridors(1));
        var end = new SceneObject("End").Add(new CutsceneEnd());
        // The outro is asked for as the cutscene starts, and the cutscene's own end leads into it
        // as well. The single WorldEnd shows that the level is left once.
        Level.CutsceneController!.Started += (_, _) => end.TriggerFadeOut();
        play.Play("ee");
        play.Driver.WaitUntil(() => Level.CutsceneController!.IsPlaying);

        play.Driver.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU, seconds: 3.2f);
        Assert.Single(play.Events("WorldEnd"));
    }

    [Fact]
    public void ADirectLoadIsOverBeforeTheLevelStartsWhoseIntroStillEnds()
    {
        var play = Start();
        Level.LoadMainMenu(MenuType.main);
        play.AwaitMenu();
        Scenes.Register(Constants.LOADING_SCENE, () => new SceneObject("Loader").Add(new LoadingScreen()));
        LevelLoader.Load("World_01");
        // Frames are counted here: after three the LoadingScreen has gone though its scene is
        // still current, and the fourth brings the level with its fader opaque.
        play.Driver.Step(3);
        Assert.Equal((Constants.LOADING_SCENE, null), (Scenes.Current, LoadingScreen.Instance));

        play.Driver.Step();
        Assert.Equal(1, Element("Fader").Require<Image>().Alpha);
        play.Driver.Wait(3.2f);
        Assert.Equal(0, Element("Fader").Require<Image>().Alpha);
    }

    [Fact]
    public void AnotherCostumeGetsNoCutscene()
    {
        var play = Start(Corridors(1));
        PlayerManager.Instance.SetCostume(PlayerCostumes.Kelvy, 0, overrideUserCostume: true);
        Level.CutsceneController!.Started += (_, _) => Assert.Fail("The cutscene played.");
        play.Play("ee");
        // A restart pressed after the exit must not reload the level, or the menu would not come
        // in time.
        play.Press("Restart");

        play.Driver.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU, seconds: 3.5f);
    }

    [Fact]
    public void ALevelOpenedInItsLastRoomPlaysTheCutsceneWithoutTheHud()
    {
        // Room 3 follows the two playable rooms and belongs to the cutscene. No exit is taken on
        // this visit, so the level does not count as completed.
        var play = Start(room: 3);

        Assert.Null(Scenes.Find<HUDController>());
        play.Driver.WaitUntil(() => Level.CutsceneController!.IsPlaying, seconds: 1);
        play.AwaitMenu();
        Assert.False(Level.GetLevelCompleted("World_01"));
    }

    [Fact]
    public void AShardIsKeptOnceItsRoomIsLeftAndForGoodOnceTheLevelIs()
    {
        var play = Start();
        // "en" ends on the shard above the second cell. An icon has alpha 1 for a shard held and
        // 0.4 for one missing.
        play.Play("en");
        Assert.Equal([1, 0.4f], Row());
        play.Restart();
        Assert.Equal([0.4f, 0.4f], Row());

        // The first shard leaves room 1 with the player and survives. The second, taken by "es",
        // is lost with the restart, and "eweee" then solves room 2 without it.
        play.Leave("ensee");
        play.Play("es");
        play.Restart();
        Assert.Equal([1, 0.4f], Row());

        Assert.Equal(Outcome.Exited, play.Play("eweee"));
        play.AwaitMenu();
        Assert.Equal(
            (1, false),
            (LevelProfile.GetInt("World_01", "numShards"), LevelProfile.GetBool("World_01", "starCheckpoint_1")));
        play.Revisit();
        play.Play("en");
        Assert.Equal([1], CollectibleManager.Instance.ShardIDsCollected);
        Assert.Equal(2, Assert.Single(Scenes.FindAll<ItemShard>()).ShardNumber);

        static IEnumerable<float> Row() => Element("Shards").GetAllInChildren<Image>().Select(icon => icon.Alpha);
    }

    [Fact]
    public void AShardThatAVisitLeavesBehindIsNotKeptFromAnEarlierVisitThatTookIt()
    {
        var play = Start();
        play.Leave("ensee");
        Level.LoadMainMenu(MenuType.main);
        play.AwaitMenu();

        // Puts the checkpoint back from room 2, so that the second visit passes room 1 again, this
        // time without taking its shard.
        Level.SetCheckpoint("World_01", 1);
        play.Revisit();
        play.Leave("eee");
        play.Restart();
        Assert.Equal([0.4f, 0.4f], Element("Shards").GetAllInChildren<Image>().Select(icon => icon.Alpha));
        Assert.Equal(2, Scenes.FindAll<ItemShard>().Count);

        Assert.Equal(Outcome.Exited, play.Play("eweee"));
        play.AwaitMenu();
        Assert.Equal(
            (0, false, false),
            (LevelProfile.GetInt("World_01", "numShards"), LevelProfile.GetBool("World_01", "star_1"),
                LevelProfile.GetBool("World_01", "starCheckpoint_1")));
    }

    /// <summary>
    /// Builds equal rooms, each solved by "ee" in its goal of 2. The cutscene stands before the
    /// rooms so that the repeated entries can end the text.
    /// </summary>
    private static string Corridors(int count) =>
        "setting: forest\nclone: Wrenlow\ncutscene: {script: [player walks c2]}\nrooms:\n"
        + string.Concat(Enumerable.Repeat("  - {map: S . E, goal: 2, solution: ee}\n", count));
}
