namespace Tarnhollow.Game;

/// <summary>Checks that the expansion file which holds the game's content on Android is there and may be read.</summary>
public sealed class OBBManager : Component
{
    private const float DownloadPollSeconds = 0.5f;

    private string _expansionFilePath = "";
    private bool _willRestartScene;

    /// <summary>Raised with true when the file is missing, and with false when it is found.</summary>
    public static event Action<bool>? OnExpensionFileMissing
    {
        add => Events.FileMissing += value;
        remove => Events.FileMissing -= value;
    }

    public static event Action<bool>? OnStoragePermissionsMissing
    {
        add => Events.PermissionMissing += value;
        remove => Events.PermissionMissing -= value;
    }

    /// <summary>It belongs to the start-up scene, and only that scene's components ask for it.</summary>
    public static OBBManager Instance => Scenes.Require<OBBManager>();

    public bool IsApplicationReady { get; private set; }

    /// <summary>Whether a check is under way, or waiting for the player.</summary>
    public bool CheckingExpansionFile { get; private set; }

    private static Listeners Events => Run.Shared<Listeners>();

    private bool HasMainFile => GooglePlayDownloader.GetMainOBBPath(_expansionFilePath).Length > 0;

    public void CheckExpansionFile()
    {
        if (_willRestartScene || CheckingExpansionFile)
            return;
        if (!GooglePlayDownloader.RunningOnAndroid())
        {
            Finish(isReady: true);
            return;
        }
        CheckingExpansionFile = true;
        GooglePlayDownloader.PermissionRequestCallback += HandlePermission;
        GooglePlayDownloader.GrantStoragePermissions();
    }

    /// <summary>Ends the wait for the player, so that the check can run again.</summary>
    public void CheckingFileCompleted() => CheckingExpansionFile = false;

    public void OnDownloadConfirmed()
    {
        StopAllRoutines();
        GooglePlayDownloader.FetchOBB();
        StartRoutine(AwaitDownload());
    }

    protected override void OnDestroy() => GooglePlayDownloader.PermissionRequestCallback -= HandlePermission;

    private void HandlePermission(bool granted)
    {
        GooglePlayDownloader.PermissionRequestCallback -= HandlePermission;
        if (!granted)
        {
            Events.PermissionMissing?.Invoke(true);
            return;
        }

        _expansionFilePath = GooglePlayDownloader.GetExpansionFilePath();
        if (_expansionFilePath.Length == 0)
        {
            Finish(isReady: false);
        }
        else if (HasMainFile)
        {
            Finish(isReady: true);
            Events.FileMissing?.Invoke(false);
            StopAllRoutines();
        }
        else
        {
            Events.FileMissing?.Invoke(true);
        }
    }

    private Routine AwaitDownload()
    {
        do
            yield return Wait.Seconds(DownloadPollSeconds);
        while (!HasMainFile);

        _willRestartScene = true;
        Finish(isReady: true);
        MenuManager.Instance.ResetStoredMenu();
        LevelLoader.LoadFirstScene();
    }

    private void Finish(bool isReady) => (IsApplicationReady, CheckingExpansionFile) = (isReady, false);

    private sealed class Listeners
    {
        public Action<bool>? FileMissing;
        public Action<bool>? PermissionMissing;
    }
}
