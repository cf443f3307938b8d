namespace Tarnhollow.Services;

/// <summary>What a games service tells of a saved game that it has opened.</summary>
public interface ISnapshot
{
    /// <summary>True until the snapshot is committed or the player signs out.</summary>
    bool IsOpen { get; }

    TimeSpan PlayedTime { get; }
}

/// <summary>
/// Sign-in, saved games and achievements. Every answer comes in a later frame, on the run's thread, and a caller
/// must cope with one that never comes.
/// </summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>Asks the player to sign in, with saved games enabled.</summary>
    void SignIn(Action<bool> answer);

    /// <summary>Signs out, and abandons a sign-in that is under way.</summary>
    void SignOut();

    /// <summary>
    /// Opens or creates a snapshot; of copies that conflict, the longest played wins. Null is a failure.
    /// </summary>
    void OpenSnapshot(string name, Action<ISnapshot?> answer);

    /// <summary>Answers the bytes, none for a new snapshot, or null for a failure.</summary>
    void ReadSnapshot(ISnapshot snapshot, Action<byte[]?> answer);

    /// <summary>Replaces the snapshot's bytes and played time, and closes it.</summary>
    void CommitSnapshot(ISnapshot snapshot, byte[] bytes, TimeSpan playedTime, Action<bool> answer);

    /// <summary>Raises an achievement's progress, in percent; it never falls.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> answer);

    void ShowAchievements();
}
