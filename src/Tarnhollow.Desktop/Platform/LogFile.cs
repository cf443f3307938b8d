using System.Text;

namespace Tarnhollow.Desktop;

/// <summary>The debug log in the data folder. When it is full it replaces the one older file, so its size is bounded.</summary>
internal sealed class LogFile(DataFolder folder)
{
    public const string Name = "debug.log";

    private const string OlderName = "debug.old.log";
    private const int MaxBytes = 512 * 1024;

    public void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            Console.Error.WriteLine(message);
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
        try
        {
            if (folder.Append(Name, Encoding.UTF8.GetBytes(line)) > MaxBytes)
                folder.Rename(Name, OlderName);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            // There is nowhere left to report this, and the game can be played without a log.
        }
    }
}
