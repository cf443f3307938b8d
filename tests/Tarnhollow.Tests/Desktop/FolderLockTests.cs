using System.Diagnostics;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tests;

/// <summary>
/// One copy of the game per data folder. The second copy is the game itself, started without a display: turned away,
/// it says so; let in, it finds no display and fails, or on a desktop opens its window, which the test's patience ends.
/// </summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    /// <summary>Where the game, given this home, keeps its data on this system.</summary>
    private string Folder => Path.Combine(_home.FullName,
        OperatingSystem.IsMacOS() ? Path.Combine("Library", "Application Support") : "", "Tarnhollow");

    private string LockFile => Path.Combine(Folder, FolderLock.Name);

    public void Dispose() => _home.Delete(recursive: true);

    [UnixFact]
    public async Task ASecondCopyOnAHeldFolderSaysSoAndTouchesNoFile()
    {
        using var hold = FolderLock.TryTake(Folder);
        Assert.NotNull(hold);
        foreach (var name in new[] { "GPG_Save.dat", "preferences.txt", "debug.log" })
            File.WriteAllText(Path.Combine(Folder, name), name);
        var before = Snapshot();

        await ExpectTurnedAway();
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public async Task AFolderWhoseHolderWasKilledOpens()
    {
        using (var killed = await Hold())
        {
            Assert.Null(FolderLock.TryTake(Folder));
            killed.Kill();
            await killed.WaitForExitAsync();
        }
        using var next = FolderLock.TryTake(Folder);
        Assert.NotNull(next);
        Assert.Null(FolderLock.TryTake(Folder));
    }

    /// <summary>On Windows an open unshared file, and the folder around it, cannot be deleted or replaced.</summary>
    [UnixTheory]
    [InlineData("the folder is deleted")]
    [InlineData("the lock file is deleted")]
    [InlineData("the lock file is replaced")]
    public async Task TheRunningCopyTakesItsFolderAgainWhenItsLockGoes(string change)
    {
        using var running = await Hold();
        switch (change)
        {
            case "the folder is deleted":
                Directory.Delete(Folder, recursive: true);
                break;
            case "the lock file is deleted":
                File.Delete(LockFile);
                break;
            default:
                File.WriteAllText(LockFile + ".new", "");
                File.Move(LockFile + ".new", LockFile, overwrite: true);
                break;
        }

        // It looks once a second.
        var again = running.StandardOutput.ReadLineAsync();
        await Task.WhenAny(again, Task.Delay(TimeSpan.FromSeconds(5)));
        await ExpectTurnedAway();
        Assert.Equal("held", await again);
    }

    /// <summary>Root may open any file, so the files that others may not open show nothing under root.</summary>
    public static TheoryData<string> Unopenable => Environment.IsPrivilegedProcess
        ? ["a dangling link"]
        : ["a dangling link", "a file this user may only read", "a file this user may not read",
            "a file this user may only read, held by a copy that runs"];

    [UnixTheory]
    [MemberData(nameof(Unopenable))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ALockFileThatCannotBeOpenedToWriteIsHeld(string kind)
    {
        // A copy that runs holds the file that it opened before the file became another's.
        using var running = kind.EndsWith("runs", StringComparison.Ordinal) ? await Hold() : null;
        Directory.CreateDirectory(Folder);
        if (kind == "a dangling link")
            File.CreateSymbolicLink(LockFile, Path.Combine(_home.FullName, "gone", "running.lock"));
        else
        {
            if (running is null)
                File.WriteAllText(LockFile, "");
            File.SetUnixFileMode(LockFile, kind.Contains("only read") ? UnixFileMode.UserRead : UnixFileMode.None);
        }

        using var hold = running is null ? FolderLock.TryTake(Folder) : null;
        Assert.True(running is not null || hold is not null);
        await ExpectTurnedAway();
        Assert.Equal([FolderLock.Name], new DirectoryInfo(Folder).GetFileSystemInfos().Select(file => file.Name));
    }

    /// <summary>A process of this assembly that holds the folder as the game does, once it has said so.</summary>
    private async Task<Process> Hold()
    {
        var name = OperatingSystem.IsWindows() ? "Tarnhollow.Tests.exe" : "Tarnhollow.Tests";
        var holder = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), ["hold", Folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("held", await holder.StandardOutput.ReadLineAsync());
        return holder;
    }

    /// <summary>
    /// Starts the game and sees it say that it is turned away. On macOS it then shows the sentence in a box, which waits
    /// for a player and is closed here by ending the copy: by then it has done all that it does.
    /// </summary>
    private async Task ExpectTurnedAway()
    {
        var game = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tarnhollow"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = _home.FullName,
                ["HOME"] = _home.FullName,
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
            },
        };
        using var second = Process.Start(game)!;
        var complained = second.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        try
        {
            Assert.Equal("Tarnhollow is already running.", await second.StandardOutput.ReadLineAsync(patience.Token));
            if (OperatingSystem.IsMacOS())
                return;
            await second.WaitForExitAsync(patience.Token);
            Assert.Equal((0, "", ""), (second.ExitCode, await second.StandardOutput.ReadToEndAsync(), await complained));
        }
        finally
        {
            if (!second.HasExited)
                second.Kill();
        }
    }

    /// <summary>Each file's name, time of writing and bytes; only the length of the lock, which is locked to readers.</summary>
    private string Snapshot() => string.Join('\n', new DirectoryInfo(Folder).GetFiles().OrderBy(file => file.Name,
        StringComparer.Ordinal).Select(file => $"{file.Name} {file.LastWriteTimeUtc:O} " + (file.Name == FolderLock.Name
            ? $"{file.Length}"
            : Convert.ToHexString(File.ReadAllBytes(file.FullName)))));
}

/// <summary>
/// A test that starts the game. On Windows the game takes its data folder from the system's known folders, which no
/// variable of its environment moves, so there it would play in the user's own folder.
/// </summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "On Windows no test can give the game a data folder of its own.";
    }
}

/// <summary>A theory that needs what Unix allows of files.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows lets no other process delete, replace or lock out a file that a process holds unshared.";
    }
}
