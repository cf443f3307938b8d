namespace Tarnhollow.Game;

/// <summary>The bridge to Android's storage permission and to its downloader of expansion files.</summary>
public sealed class GooglePlayDownloader : Component, IAndroidMessageReceiver
{
    private const string ObjectName = "GooglePlayDownloader";
    private const int NoAnimationFlag = 65536;

    /// <summary>Raised with the player's answer to <see cref="GrantStoragePermissions"/>.</summary>
    public static event Action<bool>? PermissionRequestCallback
    {
        add => Run.Shared<Listeners>().Answered += value;
        remove => Run.Shared<Listeners>().Answered -= value;
    }

    private static IAndroidRuntime Android => Run.Service<IAndroidRuntime>();

    public static bool RunningOnAndroid() => Android.HasClass("android.os.Build");

    /// <summary>The folder of the expansion files; empty while the storage is not mounted.</summary>
    public static string GetExpansionFilePath() =>
        Android.ExternalStorageState == "mounted"
            ? $"{Android.ExternalStorageFolder}/Android/obb/{Android.PackageName}"
            : "";

    /// <summary>The main expansion file's path; empty when there is no such file.</summary>
    public static string GetMainOBBPath(string folder) => FindExpansionFile(folder, "main");

    public static string GetPatchOBBPath(string folder) => FindExpansionFile(folder, "patch");

    public static void GrantStoragePermissions() => Android.RequestStoragePermission(ObjectName);

    public static void FetchOBB()
    {
        if (!Android.TryStartDownloader(NoAnimationFlag, Android.CurrentActivityClass))
            Log.Error(
                "Exception occurred while attempting to start DownloaderActivity - is the AndroidManifest.xml incorrect?");
    }

    void IAndroidMessageReceiver.Receive(string message) =>
        Run.Shared<Listeners>().Answered?.Invoke(message == "PERMISSION_GRANTED");

    protected override void OnCreate() => Owner.Name = ObjectName;

    private static string FindExpansionFile(string folder, string kind)
    {
        var path =
            FormattableString.Invariant($"{folder}/{kind}.{Android.ExpansionFileVersion}.{Android.PackageName}.obb");
        return Android.FileExists(path) ? path : "";
    }

    private sealed class Listeners
    {
        public Action<bool>? Answered;
    }
}
