namespace Tarnhollow.Services;

/// <summary>
/// The Android runtime and its expansion-file downloader. Off Android only <see cref="HasClass"/> works.
/// </summary>
public interface IAndroidRuntime
{
    string PackageName { get; }

    int ExpansionFileVersion { get; }

    /// <summary>"mounted" while the external storage can be used.</summary>
    string ExternalStorageState { get; }

    string ExternalStorageFolder { get; }

    string CurrentActivityClass { get; }

    bool HasClass(string name);

    bool FileExists(string path);

    /// <summary>Asks the player. The answer comes later, through <see cref="AndroidMessages.Send"/>.</summary>
    void RequestStoragePermission(string answerToObject);

    /// <summary>
    /// Starts the downloader's activity. When that fails, clears the runtime's error and answers false.
    /// </summary>
    bool TryStartDownloader(int intentFlags, string returnToActivity);
}
