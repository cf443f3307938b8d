namespace Tarnhollow.Engine;

/// <summary>The run as the operating system sees it: quitting, coming back from a pause, opening addresses.</summary>
public static class Application
{
    public static event Action? Quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    public static event Action? Resumed
    {
        add => State.Resumed += value;
        remove => State.Resumed -= value;
    }

    /// <summary>Whether the run is over; its host plays no further frame.</summary>
    public static bool HasQuit => State.HasQuit;

    public static string SystemLanguage => Run.Current.Host.SystemLanguage;

    private static ApplicationState State => Run.Shared<ApplicationState>();

    public static void Quit()
    {
        if (HasQuit)
            return;
        State.HasQuit = true;
        Log.Guard(State.Quitting);
    }

    /// <summary>Called by the host when the player returns to a paused application.</summary>
    public static void Resume() => Log.Guard(State.Resumed);

    /// <summary>Opens a web page or a mail. Addresses come from translations, so nothing else is let through.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Run.Current.Host.OpenAddress(uri);
        else
            Log.Warning($"Refused to open the address \"{address}\".");
    }

    private sealed class ApplicationState
    {
        public Action? Quitting;
        public Action? Resumed;
        public bool HasQuit;
    }
}
