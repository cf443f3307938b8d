namespace Tarnhollow.Desktop;

/// <summary>Plays a run in a window until it quits.</summary>
public static class DesktopApp
{
    private const string FolderName = "Tarnhollow";
    private const string AlreadyRunning = "Tarnhollow is already running.";

    /// <summary>Plays in real time, over the user's data folder, and answers the process's exit code.</summary>
    public static int Run(Func<IHost, DataFolder, Run> start)
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = Path.Combine(home, FolderName);

        // A second copy leaves the first one and every file alone, even the log: it is no failure to start twice.
        using var hold = FolderLock.TryTake(path);
        if (hold is null)
        {
            Window.Tell(AlreadyRunning);
            return 0;
        }
        var folder = new DiskFolder(path);
        var log = new LogFile(folder);
        try
        {
            using var stage = new Stage(folder, start, log.Write);
            var pacer = new FramePacer();
            Action<string> report = news => log.Write(LogLevel.Warning, news);
            while (!Application.HasQuit)
            {
                hold.Keep(report);
                stage.Play(pacer.BeginFrame());
                pacer.Wait(stage.FollowsDisplay);
            }
            return 0;
        }
        catch (UnfitMachineException exception)
        {
            log.Write(LogLevel.Info, exception.Message);
            Window.Complain(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Exception, exception.ToString());
            Window.Complain($"Tarnhollow has stopped because of an error. The details are in {folder.PathOf(LogFile.Name)}.");
            return 2;
        }
    }
}
