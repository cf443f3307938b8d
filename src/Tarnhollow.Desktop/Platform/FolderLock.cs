using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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

    /// <summary>How often <see cref="Keep"/> looks whether the lock file is still in the folder.</summary>
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private FileStream? _file;
    private long _checked = Stopwatch.GetTimestamp();
    private bool _toldOfAnother;

    private FolderLock(string path, FileStream? file) => (_path, _file) = (path, file);

    private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Takes the folder, creating it if need be; null when another process holds it. Taking it changes no file there
    /// but the lock's own, so a copy that is turned away leaves the folder as it found it. A folder that cannot be
    /// locked at all, being read-only say, is taken without a hold: the game plays on in it as it does without a log.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(path, Take(path));
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            return new FolderLock(path, null);
        }
    }

    /// <summary>
    /// Called every frame. About once a second it looks whether the lock file is still the one held; when the folder
    /// or the file was deleted or replaced from outside, it makes them again and holds the new file, so that a second
    /// copy started afterwards is still turned away. What the game holds in memory, its progress and settings, it
    /// writes whole again at its next save.
    /// Answers whether it took the folder again; what it found goes to the log.
    /// </summary>
    public bool Keep(Action<string> log)
    {
        if (_file is null || Stopwatch.GetElapsedTime(_checked) < CheckInterval)
            return false;
        _checked = Stopwatch.GetTimestamp();
        if (Names(_path, _file))
            return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var file = Take(_path);
            _file.Dispose();
            _file = file;
            _toldOfAnother = false;
            log($"The lock file {_path} was deleted or replaced while the game ran, and is held again.");
            return true;
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            // Another copy started in the moment the folder had no lock. Ending this one now would lose what it has
            // not saved yet, so both play on, and the later save of the two wins.
            if (!_toldOfAnother)
                log($"Another copy of the game took {_path} while it was missing; both are playing in the folder.");
            _toldOfAnother = true;
            return false;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>Lets go of the folder, for good: <see cref="Keep"/> takes it no more.</summary>
    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private static bool IsHeld(IOException exception) =>
        exception.HResult is SharingViolation or LockViolation || exception.HResult == WouldBlock;

    /// <summary>Opens and locks the file at the path, making a new one in place of one that this user cannot open.</summary>
    private static FileStream Take(string path)
    {
        // Between opening and locking, another copy may have replaced the file; then the lock holds nothing.
        for (var attempt = 0; ; attempt++)
        {
            var file = OpenOrReplace(path);
            if (Names(path, file) || attempt == 3)
                return file;
            file.Dispose();
        }
    }

    private static FileStream OpenOrReplace(string path)
    {
        try
        {
            return Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception exception) when (IsUnopenable(exception))
        {
        }

        // A lock file left by a run under another user, say. Reading is all that a lock needs, and it keeps out a copy
        // of that user's that may be running still.
        try
        {
            return Open(path, FileMode.Open, FileAccess.Read);
        }
        catch (Exception exception) when (IsUnopenable(exception))
        {
        }

        // Whether the game can save depends on the folder alone, so a copy that can write there puts its own file in
        // place of that one, by the rename that its saves use.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(draft, []);
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
        return Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
    }

    private static bool IsUnopenable(Exception exception) =>
        DataFolder.IsFailure(exception) && !(exception is IOException io && IsHeld(io));

    // On Unix an unshared file stream takes an exclusive advisory lock on the open file, even one open only to read;
    // on Windows the sharing mode itself keeps every other opening out.
    private static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    /// <summary>Whether the path still names the open file. On Windows an open unshared file cannot be deleted.</summary>
    private static bool Names(string path, FileStream file)
    {
        if (OperatingSystem.IsWindows())
            return true;
        if (LinuxFileId.Of(path) is { } named && LinuxFileId.Of(file.SafeFileHandle) is { } held)
            return named == held;

        // Elsewhere the times stand in for the file's identity: a new file has a time of its own.
        try
        {
            return File.Exists(path) && File.GetCreationTimeUtc(path) == File.GetCreationTimeUtc(file.SafeFileHandle)
                && File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(file.SafeFileHandle);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>A file's device and inode on Linux, which .NET does not give, from the system's statx.</summary>
    private static unsafe class LinuxFileId
    {
        private const int CurrentFolder = -100;
        private const int EmptyPath = 0x1000;
        private const uint InodeWanted = 0x100;

        private static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> Statx = Find();

        /// <summary>The id of the file that the path names; null when there is none or it cannot be told.</summary>
        public static (ulong Device, ulong Inode)? Of(string path)
        {
            var name = System.Text.Encoding.UTF8.GetBytes(path + '\0');
            fixed (byte* bytes = name)
                return Query(CurrentFolder, bytes, 0);
        }

        public static (ulong Device, ulong Inode)? Of(SafeFileHandle handle)
        {
            byte empty = 0;
            return Query((int)handle.DangerousGetHandle(), &empty, EmptyPath);
        }

        private static (ulong Device, ulong Inode)? Query(int folder, byte* path, int flags)
        {
            if (Statx is null)
                return null;

            // The layout of struct statx is the same on every processor: the inode at 32, the device's two numbers
            // at 136 and 140.
            var result = stackalloc byte[256];
            if (Statx(folder, path, flags, InodeWanted, result) != 0)
                return null;
            return (((ulong)*(uint*)(result + 136) << 32) | *(uint*)(result + 140), *(ulong*)(result + 32));
        }

        private static delegate* unmanaged<int, byte*, int, uint, byte*, int> Find() =>
            OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
                && NativeLibrary.TryGetExport(library, "statx", out var statx)
                ? (delegate* unmanaged<int, byte*, int, uint, byte*, int>)statx
                : null;
    }
}
