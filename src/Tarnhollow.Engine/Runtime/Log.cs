namespace Tarnhollow.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The debug log. Whoever hosts the run decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written
    {
        add => Run.Shared<Listeners>().Written += value;
        remove => Run.Shared<Listeners>().Written -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    internal static void Guard(Action? step) => Guard(step, static action => action?.Invoke());

    /// <summary>Runs game code on the engine's behalf: one component's failure must not end the frame.</summary>
    internal static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message) => Run.Shared<Listeners>().Written?.Invoke(level, message);

    private sealed class Listeners
    {
        public Action<LogLevel, string>? Written;
    }
}
