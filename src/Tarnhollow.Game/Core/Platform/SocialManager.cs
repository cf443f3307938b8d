namespace Tarnhollow.Game;

/// <summary>The player's sign-in to the games service, and the memory of how the last attempt went.</summary>
public sealed class SocialManager : Component
{
    /// <summary>Numbers the attempts, so that the answer to a cancelled one can be told and dropped.</summary>
    private int _attempt;

    /// <summary>Raised with the outcome of every attempt, and with false on signing out.</summary>
    public event Action<bool>? OnAuthentication;

    public static SocialManager Instance => Scenes.Require<SocialManager>();

    public bool IsAuthenticated => Games.IsSignedIn;

    public bool ProcessingAuthentication { get; private set; }

    /// <summary>Whether an attempt or a sign-out has completed in this run.</summary>
    public bool AuthenticationProcessCompleted { get; private set; }

    private static IGamesService Games => Run.Service<IGamesService>();

    public void Authenticate()
    {
        if (IsAuthenticated || ProcessingAuthentication)
            return;
        ProcessingAuthentication = true;
        var attempt = ++_attempt;
        Games.SignIn(success =>
        {
            if (attempt == _attempt)
                Complete(success);
        });
    }

    /// <summary>Gives up a pending attempt, or signs out.</summary>
    public void CancelAuthentication()
    {
        _attempt++;
        Games.SignOut();

        Complete(success: false);
    }

    /// <summary>
    /// The game signs in by itself on its first run, and later only if the player was signed in last time.
    /// </summary>
    public bool AutoLogin() =>
        !TolmPrefs.getBool(Constants.SOCIAL_AUTH_INIT) || TolmPrefs.getBool(Constants.SOCIAL_LOGGED_IN);

    private void Complete(bool success)
    {
        // A cancelled attempt counts too, or every later run would start with another.
        TolmPrefs.setBool(Constants.SOCIAL_AUTH_INIT, true);
        TolmPrefs.setBool(Constants.SOCIAL_LOGGED_IN, success);
        ProcessingAuthentication = false;
        AuthenticationProcessCompleted = true;
        OnAuthentication?.Invoke(success);
    }
}
