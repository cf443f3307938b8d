namespace Tarnhollow.Game;

// The ways out of a level: completion, restart and the exit to the menu.
public sealed partial class LevelManager
{
    private const float OutroFadeSeconds = 3;
    private const float PlainFadeSeconds = 0.75f;
    private const float PlainFadeDelay = 0.5f;
    private const float HoldSeconds = 2;

    /// <summary>Seconds between the last step and the closing cutscene.</summary>
    public float CutsceneDelay { get; init; } = 0.25f;

    /// <summary>Play is over in this scene: it is on its way to the menu or to being loaded again.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>
    /// The player is stepping onto an exit. The room is won from the moment her step begins, so until it ends and the
    /// room has changed, the level is neither restarted nor left: either would be overtaken by the room change.
    /// </summary>
    public bool IsExiting => !IsLeaving && Player.Space.HasExitProperty;

    /// <summary>Fades to black and starts the level again in its checkpoint room.</summary>
    public void ReloadCurrentLevel()
    {
        if (IsLeaving || IsExiting)
            return;
        IsLeaving = true;
        SoundManager.Instance.Cleanup();
        HintUsed = false;
        ShowIntroText = false;
        SendLevelRestartEvent();
        FadeScreen();
    }

    public void LoadMainMenu(MenuType menuToLoad)
    {
        IsLeaving = true;
        LogWorldEndEvent();
        CreateStoredMenuLoader(menuToLoad);
        if (LevelLoader.CanLoad(Constants.SCENE_NAME_MAIN_MENU))
            LevelLoader.Load(Constants.SCENE_NAME_MAIN_MENU);
        else
            LevelLoader.LoadFirstScene();
    }

    /// <summary>Brings up the level's outro colour, text and sound; the menu follows.</summary>
    public void PlayOutro(float fadeSeconds)
    {
        ScreenFader.Instance?.SetupFadeIn(playerDied: false);
        ScreenFader.Instance?.FadeInBlack(fadeSeconds, 0, HoldSeconds);
        SoundManager.Instance.PlayOutroSoundByScene(CurrentLevelName);
    }

    private static void CreateStoredMenuLoader(MenuType menuToLoad) =>
        new SceneObject("StoredMenuLoader").Add(new StoredMenuType { MenuToLoad = menuToLoad });

    private static void OnCutsceneStarted(object? sender, EventArgs arguments) => SoundManager.Instance.FadeMusic();

    private void SendLevelRestartEvent()
    {
        OnLevelRestarted?.Invoke();
        Statistics.OnRestart();
    }

    private void CompleteLevel()
    {
        IsLeaving = true;
        Statistics.Completed = true;
        LogWorldEndEvent();
        SaveData();
        HintManager.Instance.ClearHints();
        if (PlayerManager.Instance.CurrentCostume == PlayerManager.Instance.GetDefaultCostume())
            PlayCutscene();
        else
            FadeScreen();
    }

    private void SaveData()
    {
        var (level, shards) = (CurrentLevelName, CollectibleManager.Instance);
        SetCheckpoint(level, 0);
        LevelProfile.SetCompleted(level, true);

        // The world achievements belong to the main arc; the other arcs count their levels from 0 as well.
        if (ArcManager.Instance.ActiveStoryArc == StoryArc.wrenlow)
            AchievementManager.Instance.ReportWorldCompletion(GetLevelIndex(level, ActiveGroup), IsSecretLevel(level));
        LevelProfile.SetInt(level, Constants.LEVEL_NUMBER_OF_SHARDS_PROPERTY, shards.ShardIDsCollected.Count);
        shards.UnlockShards();
        shards.CheckpointShards(false);
    }

    private void PlayCutscene()
    {
        if (CutsceneController is not { } cutscene)
        {
            HandleCutsceneComplete(this, EventArgs.Empty);
            return;
        }
        cutscene.Finished += HandleCutsceneComplete;
        Tweens.Timer(CutsceneDelay, cutscene.Play);
    }

    private void HandleCutsceneComplete(object? sender, EventArgs arguments)
    {
        CutsceneController?.Finished -= HandleCutsceneComplete;
        PlayOutro(OutroFadeSeconds);
    }

    private void FadeScreen()
    {
        ShowIntroText = false;
        ScreenFader.Instance?.SetupFadeIn(playerDied: true);
        ScreenFader.Instance?.FadeInBlack(PlainFadeSeconds, PlainFadeDelay, HoldSeconds);
    }

    private void HandleFadeToBlack()
    {
        if (GameManager.Instance.GameOver)
            LevelLoader.ReloadCurrent();
        else
            LoadNextLevel();
    }

    private void HandleFadeFromBlack() => ShowIntroText = true;

    /// <summary>The next level is chosen on the map.</summary>
    private void LoadNextLevel()
    {
        SoundManager.Instance.Cleanup();
        LoadMainMenu(MenuType.main);
    }
}
