namespace Tarnhollow.Desktop;

/// <summary>
/// A hold on a data folder, so that one copy of the game plays in it at a time. A second copy would go on from what it
/// read at its start and write that over the first one's progress. The hold is an exclusive lock on an open file, which
/// the system lets go of when the process ends however it ends, so a copy that was killed never bars the next start.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file whose lock is the hold. It stays behind, unlocked, once the game has ended.</summary>
    public const string Name = "running.lock";

    // What the system answers when another process holds the lock: a sharing or lock violation on Windows, and on the
    // others the error that a lock which cannot be taken without waiting gives.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Takes the folder, creating it if need be; null when another process holds it. Taking it changes no file there
    /// but the lock's own, so a copy that is turned away leaves the folder as it found it. A folder that cannot be
    /// locked at all, being read-only say, is taken without a hold: the game plays on in it as it does without a log.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // On Unix an unshared file stream takes an exclusive advisory lock on the open file; on Windows the
            // sharing mode itself keeps every other opening out.
            return new FolderLock(new FileStream(
                Path.Combine(folder, Name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult is SharingViolation or LockViolation
            || exception.HResult == WouldBlock)
        {
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
