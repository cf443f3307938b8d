namespace Tarnhollow.Game;

/// <summary>
/// Runs a level from its checkpoint room to its end, and answers every question about levels and progress.
/// This file holds the start and the way from room to room.
/// </summary>
public sealed partial class LevelManager : Component, IManager
{
    private bool _isSubscribedToStore;
    private bool _levelRestarted;

    public event Action? OnLevelStarted;

    public event Action? OnLevelRestarted;

    public static LevelManager Instance => Scenes.Require<LevelManager>();

    /// <summary>The running level's closing cutscene, if it has one.</summary>
    public Cutscene? CutsceneController { get; private set; }

    public LevelStatistics Statistics { get; } = new();

    /// <summary>Whether a hint has been shown in this attempt at the room, which forfeits its star.</summary>
    public bool HintUsed { get; private set; }

    /// <summary>False from a plain fade to black until the next fade from black, so a restart skips the intro.</summary>
    public bool ShowIntroText { get; private set; } = true;

    private static string CurrentLevelName => LevelLoader.CurrentLevelName;

    private static Player Player => PlayerManager.Instance.ActivePlayer;

    private static RoomManager Rooms => RoomManager.Instance;

    public void SetupVariables()
    {
        CheckStoredOptions();
        SetupCutscene();
    }

    public void Init()
    {
        if (_isSubscribedToStore)
            return;
        _isSubscribedToStore = true;
        GooglePlayCloud.OnDataRefreshed += OnDataRefreshed;
    }

    public void LevelStarted() => SetupVariables();

    public void Cleanup() => UnsubscribeToEvents();

    /// <param name="restarted">Whether the level that has just loaded is the one that was being played.</param>
    public void LevelReady(bool restarted)
    {
        _levelRestarted = restarted;
        IsLeaving = false;
        if (!restarted)
            (HintUsed, ShowIntroText, _isVisitOpen) = (false, true, true);
        StartLevel();
    }

    /// <summary>The room in which the current level starts, or the one that the player has since walked into.</summary>
    public int GetCheckpoint() =>
        Math.Max(Constants.ROOM_NUMBER_MINIMUM, LevelProfile.GetInt(CurrentLevelName, Constants.LEVEL_DATA_CHECKPOINT));

    private static void CheckStoredOptions() =>
        AudioSource.ListenerVolume = TolmPrefs.getInt(Constants.PLAYER_PREFS_AUDIO, 0) != 0 ? 1 : 0;

    private static void OnDataRefreshed()
    {
        LevelProfile.Reload();
        Localization.CurrentLanguage = TolmPrefs.getString(Localization.LanguageKey, Localization.CurrentLanguage);
    }

    private void SetupCutscene() => CutsceneController = Scenes.Find<Cutscene>();

    private void StartLevel()
    {
        // A save from a longer version of the level, or a damaged one, may name a room that is not there.
        Rooms.SetupVariables();
        if (Rooms.FindRoom(GetCheckpoint()) is null)
            SetCheckpoint(CurrentLevelName, 0);

        Rooms.SpawnPlayer(GetCheckpoint());
        SendLevelStartedEvent();
        SubscribeToEvents();
        LoadData();
    }

    private void SendLevelStartedEvent() => OnLevelStarted?.Invoke();

    private void SubscribeToEvents()
    {
        Player.OnLevelExit += HandleOnLevelExit;
        Player.OnPlayerDied += HandlePlayerDeath;
        TurnManager.Instance.OnTurnEnded += UpdateStep;
        ScreenFader.Instance?.OnFadeToBlackComplete += HandleFadeToBlack;
        ScreenFader.Instance?.OnFadeFromBlackComplete += HandleFadeFromBlack;
        HintManager.Instance.OnHintUsed += HandleHintUsed;
        CutsceneController?.Started += OnCutsceneStarted;
    }

    /// <summary>The other sources die with the level's scene.</summary>
    private void UnsubscribeToEvents()
    {
        TurnManager.Instance.OnTurnEnded -= UpdateStep;
        HintManager.Instance.OnHintUsed -= HandleHintUsed;
        CutsceneController = null;
    }

    /// <summary>Applies the stored progress to the level that has just started.</summary>
    private void LoadData()
    {
        var room = GetCheckpoint();
        CollectibleManager.Instance.CheckCollectedShards();
        Rooms.SetCurrentRoom(room, _levelRestarted);
        Statistics.RoomStatistics.GoldStar = GetGoldStar(CurrentLevelName, room);
        if (!_levelRestarted)
        {
            Statistics.OnStart();
            LogWorldStartEvent();
            Rooms.LogRoomStartEvent();
        }
        UpdateRoomText(room, ActiveGroup);

        if (room > Constants.ROOM_NUMBER_MINIMUM)
        {
            Player.SetToSpawnPoint(room, snapToPosition: true);
            CollectibleManager.Instance.CheckCheckpointedShards();
            ScreenFader.Instance?.Hide();
        }
        else
        {
            Player.ResetCurrentPosition(room);
            BeginIntro();
        }

        if (room == Rooms.NumRooms)
        {
            IsLeaving = true;
            Player.HandleCutsceneRoom();
            PlayCutscene();
        }
    }

    private static void BeginIntro()
    {
        if (ScreenFader.Instance is not { } fader)
            return;
        fader.SetupFadeOut();
        if (LoadingScreen.Instance is { } loading)
            loading.OnLoadComplete += fader.StartFadeTimer;
        else
            fader.StartFadeTimer();
    }

    /// <param name="exitedLastRoom">When false, the player already stands on the next room's spawn space.</param>
    private void HandleOnLevelExit(bool exitedLastRoom)
    {
        var reached = Player.CurrentWaypoint.Space.RoomNumber + (exitedLastRoom ? 1 : 0);
        if (LevelProfile.GetInt(CurrentLevelName, Constants.LEVEL_DATA_LAST_ROOM) < reached)
            LevelProfile.SetInt(CurrentLevelName, Constants.LEVEL_DATA_LAST_ROOM, reached);

        var left = Rooms.CurrentRoom;
        var wasHeld = GetGoldStar(CurrentLevelName, left.RoomNumber);
        var isEarned = !wasHeld && Player.StepsTaken <= left.StepsGoal && !HintUsed;
        if (isEarned)
            SetGoldStar(left.RoomNumber);
        Statistics.RoomStatistics.GoldStar = wasHeld || isEarned;
        Rooms.LogRoomEndEvent(completed: true);

        ChangeRoom(exitedLastRoom);
        if (isEarned)
            ReportGoldStars();
        TolmPrefs.synchronize();
    }

    private void ChangeRoom(bool exitedLastRoom)
    {
        HintUsed = false;
        if (exitedLastRoom)
        {
            CompleteLevel();
            return;
        }
        var room = Player.CurrentWaypoint.Space.RoomNumber;
        SetCheckpoint(CurrentLevelName, room);
        CollectibleManager.Instance.CheckpointShards(true);
        UpdateRoomText(room, ActiveGroup);
        Rooms.SpawnPlayer(room);
        Rooms.SetCurrentRoom(room, levelRestarted: false);
        Statistics.RoomStatistics.GoldStar = GetGoldStar(CurrentLevelName, room);
        Player.OnRoomEntered();
        Rooms.LogRoomStartEvent();
    }

    private void ReportGoldStars()
    {
        var rooms = GetTotalRoomsCount(Constants.LEVEL_GROUP_NAME);
        if (rooms == 0)
            return;
        var stars = GetGoldStarsAmount(useAllWorlds: false, Constants.LEVEL_GROUP_NAME);
        AchievementManager.Instance.ReportProgress(AchievementManager.GoldStarsId, 100.0 * stars / rooms);
    }

    private void HandleHintUsed(HintStep hint) => HintUsed = true;

    private void UpdateRoomText(int roomCheckpoint, string levelGroup)
    {
        var index = GetLevelIndex(CurrentLevelName, levelGroup);
        var (world, isSecret) = index < 0 ? (-1, false) : (index + 1, IsSecretLevel(CurrentLevelName));
        ActiveRoomDisplay.Instance?.UpdateRoomText(world, roomCheckpoint, isSecret);
    }
}
