/*
 * Drives the Preloader from launch to the main menu on a simulated Android device. Each test sets
 * up ScriptedAndroid's permission, storage state and files, starts the run with Launch, and
 * changes the device while the run goes on. The popups, the request counters and the current scene
 * show how the Preloader reacted. xUnit creates a new instance for each case, so no device state
 * carries over.
 */
namespace Tarnhollow.Tests;

public class StartupTests
{
    /// <summary>
    /// Must agree with the storage folder, package name and file version that ScriptedAndroid
    /// reports, because FileExists compares whole paths.
    /// </summary>
    private const string MainFile = "/card/Android/obb/com.example.tarnhollow/main.7.com.example.tarnhollow.obb";

    private readonly ScriptedAndroid _android = new();

    private static Preloader Preloader => Scenes.Require<Preloader>();

    [Theory]
    [InlineData("German", "SPEICHER-GENEHMIGUNG")]
    [InlineData("Dutch", "STORAGE PERMISSIONS")]
    public void ARefusedPermissionIsExplainedAndAskedForAgain(string language, string header)
    {
        _android.Grants = false;
        _android.Files.Add(MainFile);
        var app = Launch(language);
        var popup = Preloader.StoragePermissionsPopup;
        // The Dutch row expects the English header.
        Assert.Equal((true, header, 1), (popup.IsShown, popup.HeaderText.Text, _android.Requests));

        // The back key does not get past the popup: it leads to a second request, which is refused
        // too.
        app.Back();
        app.Wait(2);
        Assert.Equal((true, 2), (popup.IsShown, _android.Requests));

        _android.Grants = true;
        app.Click(popup.OkButton);
        app.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);
    }

    [Fact]
    public void UnmountedStorageIsWaitedForInSilence()
    {
        _android.ExternalStorageState = "removed";
        _android.Files.Add(MainFile);
        var app = Launch();
        Assert.False(Preloader.FileExtensionPopup.IsShown || Preloader.StoragePermissionsPopup.IsShown);

        _android.ExternalStorageState = "mounted";
        app.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);
    }

    /// <summary>
    /// Whether or not the downloader starts, the popup closes and the game goes on once the file
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingFileIsAwaitedAndThenCheckedAfresh(bool downloaderStarts)
    {
        _android.DownloaderStarts = downloaderStarts;
        var app = Launch();
        var game = GameManager.Instance;
        app.Click(Preloader.FileExtensionPopup.DownloadButton);
        app.Wait(5);
        Assert.False(Preloader.FileExtensionPopup.IsShown);
        // A downloader that fails to start is still counted as one attempt, and leaves one logged
        // message naming it.
        Assert.Equal((1, downloaderStarts ? 0 : 1), (_android.Downloads, app.CountLogged("DownloaderActivity")));

        _android.Files.Add(MainFile);
        app.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);
        // The second request shows that the whole check ran again, while the managers from the
        // first pass were neither replaced nor doubled.
        Assert.Equal(2, _android.Requests);
        Assert.Same(game, Assert.Single(Scenes.FindAll<GameManager>()));
        Assert.Single(Scenes.FindAll<SoundManager>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DecliningTheDownloadQuits(bool byBackKey)
    {
        var app = Launch();
        if (byBackKey)
            app.Back();
        else
            app.Click(Preloader.FileExtensionPopup.QuitButton);
        Assert.True(Application.HasQuit);
    }

    /// <summary>
    /// The device has to be provided in prepare, before any frame is played, so that the Preloader
    /// finds it.
    /// </summary>
    private Driver Launch(string language = "English")
    {
        var app = BareApp.Launch(
            prepare: () => Run.Provide<IAndroidRuntime>(_android), host: new HeadlessHost { SystemLanguage = language });
        app.Wait(2);
        return app;
    }

    private sealed class ScriptedAndroid : IAndroidRuntime
    {
        public bool Grants { get; set; } = true;

        public bool DownloaderStarts { get; set; } = true;

        public HashSet<string> Files { get; } = [];

        public int Requests { get; private set; }

        public int Downloads { get; private set; }

        public string PackageName => "com.example.tarnhollow";

        public int ExpansionFileVersion => 7;

        public string ExternalStorageState { get; set; } = "mounted";

        public string ExternalStorageFolder => "/card";

        public string CurrentActivityClass => "com.example.tarnhollow.Main";

        public bool HasClass(string name) => name == "android.os.Build";

        public bool FileExists(string path) => Files.Contains(path);

        public void RequestStoragePermission(string answerToObject)
        {
            Requests++;
            // Answers a frame later, as a message to the named object. Grants is read at that
            // moment, not when the request is made.
            NextFrame.Post(
                () => AndroidMessages.Send(answerToObject, Grants ? "PERMISSION_GRANTED" : "PERMISSION_DENIED"));
        }

        public bool TryStartDownloader(int intentFlags, string returnToActivity)
        {
            Downloads++;
            return DownloaderStarts;
        }
    }
}
