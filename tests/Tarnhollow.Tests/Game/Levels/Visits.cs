namespace Tarnhollow.Tests;

/// <summary>Small whole levels, and the HUD's controls pressed through the pointer.</summary>
internal static class Visits
{
    /// <summary>Two rooms with a shard and a hint each; in the second, a patrol catches whoever walks straight on.</summary>
    public const string TwoRooms = """
        setting: forest
        clone: Wrenlow
        rooms:
          - map: |
              _ * _ _
              S . . E
            goal: 3
            solution: eee
            shard: ensee
            hints:
              - Common_Yes: player at c2 E
              - Hints_Empty: player at E
          - map: |
              _ _ p _
              _ _ . _
              S . . E
              _ * _ _
            legend:
              p: patrol south
            goal: 5
            solution: eweee
            shard: esnee
            hints:
              - Common_No: player at E
        cutscene:
          script:
            - player walks c2
            - player plays wave
        """;

    public static LevelManager Level => LevelManager.Instance;

    public static HUDController Hud => Scenes.Require<HUDController>();

    /// <summary>Starts a level whose way out leads to an empty menu scene, which neither unlocks nor saves.</summary>
    public static Playthrough Start(string text = TwoRooms, int room = 1, string name = "World_01")
    {
        var play = Rooms.PlayLevel(text, room, name);
        Scenes.Register(Constants.SCENE_NAME_MAIN_MENU, () => InputHub.Build());
        return play;
    }

    /// <summary>An object of the level's interface, at the end of a path of names.</summary>
    public static SceneObject Element(params string[] path) => path.Skip(1).Aggregate(
        Scenes.FindAll<Canvas>().Select(canvas => canvas.Owner.Find(path[0])).OfType<SceneObject>().First(),
        (parent, name) => parent.Find(name)!);

    extension(Playthrough play)
    {
        /// <summary>Clicks a control, and gives whatever that opens or closes the time to do so.</summary>
        public void Press(params string[] path)
        {
            play.Driver.Click(Element(path).Require<Button>());
            play.Driver.Wait(0.5f);
        }

        /// <summary>Plays moves that end on an exit, and turns to the next room.</summary>
        public void Leave(string moves)
        {
            Assert.Equal(Outcome.Exited, play.Play(moves));
            play.FollowPlayer();
        }

        /// <summary>Restarts with the HUD's button.</summary>
        public void Restart() => play.AwaitReload(() => play.Press("Restart"));

        /// <summary>Loads the level from the menu again, and waits out its intro.</summary>
        public void Revisit() => play.AwaitReload(() => LevelLoader.Load("World_01"));

        public void AwaitReload(Action cause)
        {
            var before = play.Player;
            cause();
            play.Driver.WaitUntil(() => play.Player != before);
            play.Driver.Wait(4.5f);
        }

        public void AwaitMenu() => play.Driver.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);

        /// <summary>The gameplay events that hold a text.</summary>
        public List<string> Events(string text) => AnalyticsTests.Events(play.Driver.Run.Data, "gameplay")
            .FindAll(line => line.Contains(text, StringComparison.Ordinal));
    }
}
