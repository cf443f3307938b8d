namespace Tarnhollow.Services;

/// <summary>What a desktop has in place of the Android runtime: none of its classes can be reached.</summary>
public sealed class NoAndroidRuntime : IAndroidRuntime
{
    public string PackageName => throw Absent();

    public int ExpansionFileVersion => throw Absent();

    public string ExternalStorageState => throw Absent();

    public string ExternalStorageFolder => throw Absent();

    public string CurrentActivityClass => throw Absent();

    public bool HasClass(string name) => false;

    public bool FileExists(string path) => throw Absent();

    public void RequestStoragePermission(string answerToObject) => throw Absent();

    public bool TryStartDownloader(int intentFlags, string returnToActivity) => throw Absent();

    private static PlatformNotSupportedException Absent() => new("The game is not running on Android.");
}
