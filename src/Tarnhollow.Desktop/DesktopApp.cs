namespace Tarnhollow.Desktop;

/// <summary>Plays a run in a window until it quits.</summary>
public static class DesktopApp
{
    private const string FolderName = "Tarnhollow";

    /// <summary>Plays in real time, over the user's data folder, and answers the process's exit code.</summary>
    public static int Run(Func<IHost, DataFolder, Run> start)
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = new DiskFolder(Path.Combine(home, FolderName));
        var log = new LogFile(folder);
        try
        {
            using var stage = new Stage(folder, start, log.Write);
            var pacer = new FramePacer();
            while (!Application.HasQuit)
            {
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
