/*
 * Passes calls to a LocalGamesService, while letting a test make one kind of call fail and one
 * kind stall. The calls that take an answer go through Call, which records them and picks their
 * fate; the others reach the real service directly.
 */
namespace Tarnhollow.Tests;

public enum GamesCall { SignIn, Open, Read, Commit, Report }

/// <summary>
/// The local games service behind a bad connection: chosen calls fail, or stall until they are released.
/// </summary>
internal sealed class UnreliableGamesService : IGamesService
{
    private readonly LocalGamesService _real = new(AchievementManager.Ids);
    private readonly List<Action> _stalled = [];

    public GamesCall? Failing { get; set; }

    public GamesCall? Stalling { get; set; }

    public List<GamesCall> Calls { get; } = [];

    public bool IsSignedIn => _real.IsSignedIn;

    public void Release()
    {
        // Stalling ends before the held answers go out, so calls made in response to them are not
        // stalled again.
        Stalling = null;
        _stalled.ForEach(NextFrame.Post);
        _stalled.Clear();
    }

    public void SignIn(Action<bool> answer) => Call(GamesCall.SignIn, answer, _real.SignIn);

    public void SignOut() => _real.SignOut();

    public void OpenSnapshot(string name, Action<ISnapshot?> answer) =>
        Call(GamesCall.Open, answer, reply => _real.OpenSnapshot(name, reply));

    public void ReadSnapshot(ISnapshot snapshot, Action<byte[]?> answer) =>
        Call(GamesCall.Read, answer, reply => _real.ReadSnapshot(snapshot, reply));

    public void CommitSnapshot(ISnapshot snapshot, byte[] bytes, TimeSpan playedTime, Action<bool> answer) =>
        Call(GamesCall.Commit, answer, reply => _real.CommitSnapshot(snapshot, bytes, playedTime, reply));

    public void ReportProgress(string achievementId, double progress, Action<bool> answer) =>
        Call(GamesCall.Report, answer, reply => _real.ReportProgress(achievementId, progress, reply));

    public void ShowAchievements() => _real.ShowAchievements();

    private void Call<T>(GamesCall call, Action<T?> answer, Action<Action<T?>> forward)
    {
        Calls.Add(call);
        // A failing call never reaches the real service and gets false or null a frame later. A
        // stalled one is carried out at once and only its answer is held. Failing wins if both
        // name the same call.
        if (call == Failing)
            NextFrame.Post(() => answer(default));
        else if (call == Stalling)
            forward(result => _stalled.Add(() => answer(result)));
        else
            forward(answer);
    }
}
