/*
 * Plays into a real level and checks what a restart and a return to the menu keep, stop and
 * replace. StartLevel brings the app to the point where the player can act, and other test classes
 * start from it too.
 */
namespace Tarnhollow.Tests;

public class GameManagerTests
{
    private const string Level = "World_01";

    /// <summary>Goes from the menu into the first level, and plays until it is the player's turn.</summary>
    public static Driver StartLevel()
    {
        var app = BareApp.Start();
        LevelLoader.Load(Level);
        app.WaitUntil(() => Scenes.Current == Level && TurnManager.Instance.State == TurnState.player);
        // The turn can begin while another graphic still covers the middle of the screen. Waiting
        // until the EventManager's own is in front ensures that a click there reaches it.
        app.WaitUntil(() => Canvas.GraphicsAt(Screen.Size / 2) is [var front, ..]
            && front.Owner == EventManager.Instance!.Owner, 60);
        return app;
    }

    [Fact]
    public void ARestartStopsInputAndTheLoopUntilTheLevelIsBackAndKeepsTheMusic()
    {
        var app = StartLevel();
        var (music, player) = (SoundManager.Instance.MusicSource, PlayerManager.Instance.ActivePlayer);
        var take = music.Take;

        LevelManager.Instance.ReloadCurrentLevel();
        // Both must hold as soon as the call returns, before a frame has passed, or input could
        // still reach the old level.
        Assert.True(GameManager.Instance.GameOver && EventManager.Instance!.IsSuspended);
        app.WaitUntil(() => !GameManager.Instance.GameOver);

        // An unchanged take means that the music played on; a restarted clip would have a new one.
        Assert.Equal((Level, false, take), (Scenes.Current, EventManager.Instance!.IsSuspended, music.Take));
        Assert.NotSame(player, Assert.Single(Scenes.FindAll<Player>()));
    }

    [Fact]
    public void LeavingALevelCleansUpAndChangesTheMusic()
    {
        var app = StartLevel();
        var sound = SoundManager.Instance;
        var levelMusic = sound.MusicSource.Clip;
        sound.PlaySound(SoundName.SFX_TRAP_EXPLOSION);

        LevelLoader.Load(Constants.SCENE_NAME_MAIN_MENU);
        app.Step();
        // The explosion was still a live source when the level was left. The two lasting sources
        // must be the ones that remain.
        Assert.Equal([sound.MusicSource, sound.AmbientSource], Registry<AudioSource>.Live);
        Assert.NotSame(levelMusic, sound.MusicSource.Clip);
    }
}
