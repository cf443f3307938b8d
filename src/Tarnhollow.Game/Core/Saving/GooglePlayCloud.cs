namespace Tarnhollow.Game;

/// <summary>
/// The save store: one record in memory, saved whole to the local file and, while the player is signed in with cloud
/// saving on, to the games service's snapshot. Between two copies, the one that was played longer wins.
/// </summary>
public static class GooglePlayCloud
{
    public const string FileName = "GPG_Save.dat";

    /// <summary>In seconds, some thirty years. A stored play time beyond it can only be damage.</summary>
    private const float MaxTimePlayed = 1e9f;

    public enum CloudActions { Login, OpenFile, Loading, Saving, Idle }

    /// <summary>Raised when a loaded record has replaced the store.</summary>
    public static event Action? OnDataRefreshed
    {
        add => State.OnDataRefreshed += value;
        remove => State.OnDataRefreshed -= value;
    }

    /// <summary>Raised once a run, at the first save that the data folder refuses, with the folder's path if known.</summary>
    public static event Action<string?>? OnSaveFailed
    {
        add => State.File.FirstFailure += value;
        remove => State.File.FirstFailure -= value;
    }

    /// <summary>Whether a load, or the decision to do without one, has finished.</summary>
    public static bool IsDataLoaded => State.IsDataLoaded;

    public static CloudActions CurrentAction => State.CurrentAction;

    /// <summary>The record in memory; its first use in a run loads the local file.</summary>
    internal static GooglePlaySaveFile SaveFile
    {
        get
        {
            var state = State;
            if (!state.HasBeenUsed)
            {
                state.HasBeenUsed = true;
                AcceptLocalFile();
            }
            return state.SaveFile;
        }
    }

    private static Store State => Run.Shared<Store>();

    private static IGamesService Games => Run.Service<IGamesService>();

    /// <summary>Makes the store wait for the outcome of a sign-in.</summary>
    public static void Initialize()
    {
        SocialManager.Instance.OnAuthentication -= HandleAuthentication;
        SocialManager.Instance.OnAuthentication += HandleAuthentication;
        State.CurrentAction = CloudActions.Login;
        State.IsDataLoaded = false;
    }

    /// <summary>Carries on with what the store holds.</summary>
    public static void UseLocalData()
    {
        State.CurrentAction = CloudActions.Idle;
        State.IsDataLoaded = true;
    }

    public static bool CloudSaveEnabled() =>
        SocialManager.Instance.IsAuthenticated
            && SaveFile.BoolValues.GetValueOrDefault(Constants.SETTINGS_CLOUD_SAVE, true);

    /// <summary>Writes the local file at once; the snapshot follows if and when the service answers.</summary>
    internal static void SaveGame()
    {
        var (state, save) = (State, SaveFile);

        // The total must grow even when no time has passed: a tie would let an older copy replace this one.
        var before = TimePlayed(save);
        save.FloatValues[Constants.PLAYER_PREFS_TIME_PLAYED] =
            Math.Max((float)(before + Time.Now - state.LastTimeSaved), MathF.BitIncrement(before));
        state.LastTimeSaved = Time.Now;

        state.CurrentData = SaveFileWriter.Write(save);
        state.File.Write(state.CurrentData);
        if (CloudSaveEnabled())
            OpenGame(Commit);
        else
            UseLocalData();
    }

    private static float TimePlayed(GooglePlaySaveFile save) =>
        save.FloatValues.GetValueOrDefault(Constants.PLAYER_PREFS_TIME_PLAYED) is > 0 and <= MaxTimePlayed and var time
            ? time
            : 0;

    private static void HandleAuthentication(bool success)
    {
        State.Session++;
        State.IsOpeningFile = false;
        State.IsSnapshotUnread = success && CloudSaveEnabled();
        if (!success)
        {
            UseLocalData();
        }
        else if (CloudSaveEnabled())
        {
            OpenGame(LoadGame);
        }
        else
        {
            AcceptLocalFile();
            UseLocalData();
        }
    }

    /// <summary>One open at a time. That drops no save: a pending commit takes the newest bytes when it runs.</summary>
    private static void OpenGame(Action<ISnapshot> opened)
    {
        if (State.IsOpeningFile)
            return;
        State.IsOpeningFile = true;
        State.CurrentAction = CloudActions.OpenFile;
        Games.OpenSnapshot(FileName, InThisSession<ISnapshot?>(snapshot =>
        {
            State.IsOpeningFile = false;
            if (snapshot is null)
                UseLocalData();
            else
                opened(snapshot);
        }));
    }

    private static void LoadGame(ISnapshot snapshot)
    {
        State.CurrentAction = CloudActions.Loading;
        Games.ReadSnapshot(snapshot, InThisSession<byte[]?>(bytes =>
        {
            State.IsSnapshotUnread = bytes is null;
            if (bytes is null)
                AcceptLocalFile();
            else if (!TryAccept(bytes))
                Log.Error("The snapshot is damaged, and counts as empty.");
            UseLocalData();
        }));
    }

    private static void Commit(ISnapshot snapshot)
    {
        var played = TimeSpan.FromSeconds(TimePlayed(SaveFile));

        // A snapshot that failed to load may hold the only copy of the player's progress.
        if (!CloudSaveEnabled() || !snapshot.IsOpen || (State.IsSnapshotUnread && snapshot.PlayedTime > played))
        {
            UseLocalData();
            return;
        }
        State.CurrentAction = CloudActions.Saving;
        Games.CommitSnapshot(
            snapshot, State.CurrentData, played, InThisSession<bool>(_ => State.CurrentAction = CloudActions.Idle));
    }

    /// <summary>Drops an answer that comes after the player has cancelled, signed out or signed in anew.</summary>
    private static Action<T> InThisSession<T>(Action<T> handle)
    {
        var session = State.Session;
        return answer =>
        {
            if (session == State.Session)
                handle(answer);
        };
    }

    private static void AcceptLocalFile()
    {
        if (!TryAccept(State.File.Read() ?? []))
            State.File.SetAside();
    }

    /// <summary>
    /// Lets the bytes replace the store unless they were played less. Answers false when they are damaged.
    /// </summary>
    private static bool TryAccept(byte[] bytes)
    {
        var state = State;
        state.IsDataLoaded = true;

        // Taking in again what the store came from would only undo the changes made since.
        if (bytes.Length == 0 || bytes.AsSpan().SequenceEqual(state.CurrentData))
            return true;
        if (SaveFileReader.Read(bytes) is not { } loaded)
            return false;
        if (TimePlayed(loaded) >= TimePlayed(state.SaveFile))
        {
            (state.SaveFile, state.CurrentData) = (loaded, bytes);
            state.OnDataRefreshed?.Invoke();
        }
        return true;
    }

    private sealed class Store
    {
        public readonly LocalSaveFile File = new(FileName);
        public GooglePlaySaveFile SaveFile = new();

        /// <summary>The bytes last loaded or saved.</summary>
        public byte[] CurrentData = [];

        public CloudActions CurrentAction = CloudActions.Idle;
        public Action? OnDataRefreshed;
        public double LastTimeSaved;
        public int Session;
        public bool HasBeenUsed;
        public bool IsOpeningFile;
        public bool IsSnapshotUnread;
        public bool IsDataLoaded;
    }
}
