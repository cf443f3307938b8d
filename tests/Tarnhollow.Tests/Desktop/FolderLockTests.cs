using System.Diagnostics;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tests;

/// <summary>One copy of the game per data folder. These start real processes, so they hold on Linux only.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    private string Folder => Path.Combine(_home.FullName, "Tarnhollow");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public async Task ASecondCopyOnAHeldFolderSaysSoAndTouchesNoFile()
    {
        using var hold = FolderLock.TryTake(Folder);
        Assert.NotNull(hold);
        foreach (var name in new[] { "GPG_Save.dat", "preferences.txt", "debug.log" })
            File.WriteAllText(Path.Combine(Folder, name), name);
        var before = Snapshot();

        // Without a display a copy that went on would log that it found none and fail.
        var game = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tarnhollow"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = _home.FullName, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var second = Process.Start(game)!;
        var (said, complained) = (second.StandardOutput.ReadToEndAsync(), second.StandardError.ReadToEndAsync());
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await second.WaitForExitAsync(patience.Token);

        Assert.Equal((0, "Tarnhollow is already running.\n", ""), (second.ExitCode, await said, await complained));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void AFolderWhoseHolderWasKilledOpens()
    {
        // The shell locks the file as the game does and keeps it locked in its own open file, until it is killed.
        Directory.CreateDirectory(Folder);
        var holder = new ProcessStartInfo("sh", ["-c", "exec 9>>\"$0\" && flock -x 9 && echo held && exec sleep 60",
            Path.Combine(Folder, FolderLock.Name)])
        {
            RedirectStandardOutput = true,
        };
        using var killed = Process.Start(holder)!;
        Assert.Equal("held", killed.StandardOutput.ReadLine());
        Assert.Null(FolderLock.TryTake(Folder));

        killed.Kill();
        killed.WaitForExit();
        using var next = FolderLock.TryTake(Folder);
        Assert.NotNull(next);
        Assert.Null(FolderLock.TryTake(Folder));
    }

    /// <summary>Each file's name, time of writing and bytes; only the length of the lock, which is locked to readers.</summary>
    private string Snapshot() => string.Join('\n', new DirectoryInfo(Folder).GetFiles().OrderBy(file => file.Name,
        StringComparer.Ordinal).Select(file => $"{file.Name} {file.LastWriteTimeUtc:O} " + (file.Name == FolderLock.Name
            ? $"{file.Length}"
            : Convert.ToHexString(File.ReadAllBytes(file.FullName)))));
}
