/*
 * Answers sign-in, saved-game and achievement requests from files in the run's data folder. Apart
 * from signing in and out, requests pass through Serve, which does the file work at once and posts
 * the answer to a later frame. A snapshot must be opened before it is read or committed, and it
 * carries the session number it was opened under, so a sign-out closes it without having to find
 * it.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Tarnhollow.Services;

/// <summary>
/// A games service with one account, kept in the data folder. A snapshot's file holds its played time in ticks
/// (eight bytes, little-endian) and then its bytes; achievements are "id=percent" lines.
/// </summary>
/// <param name="achievementIds">The achievements that are registered, in the order of the list.</param>
public sealed class LocalGamesService(IReadOnlyList<string> achievementIds) : IGamesService
{
    private const string AchievementsFile = "achievements.txt";
    private const int HeaderLength = sizeof(long);

    /// <summary>Grows at each sign-out, which ends whatever was begun before it.</summary>
    private int _session;

    public bool IsSignedIn { get; private set; }

    private static DataFolder Folder => Run.Current.Data;

    public void SignIn(Action<bool> answer)
    {
        // The number is copied now and compared in the later frame: a sign-out in between has
        // raised it, and then the caller gets no answer at all.
        var session = _session;
        NextFrame.Post(() =>
        {
            if (session != _session)
                return;
            IsSignedIn = true;
            answer(true);
        });
    }

    public void SignOut()
    {
        IsSignedIn = false;
        _session++;
        AchievementList.Current.Close();
    }

    public void OpenSnapshot(string name, Action<ISnapshot?> answer) => Serve(answer, () =>
    {
        var file = "snapshot-" + name;
        // A missing file, or one too short for the header, counts as no played time, and negative
        // ticks are raised to zero. Nothing is written here; the file comes into being with the
        // first commit.
        var ticks =
            Folder.Read(file) is { Length: >= HeaderLength } bytes ? BinaryPrimitives.ReadInt64LittleEndian(bytes) : 0;
        return new Snapshot(this, _session, file, TimeSpan.FromTicks(Math.Max(0, ticks)));
    });

    public void ReadSnapshot(ISnapshot snapshot, Action<byte[]?> answer) => Serve(answer, () =>
    {
        if (snapshot is not Snapshot { IsOpen: true } open)
            return null;
        // An empty array stands for a snapshot without content, because null already means
        // failure.
        return Folder.Read(open.File) is { Length: >= HeaderLength } bytes ? bytes[HeaderLength..] : [];
    });

    public void CommitSnapshot(ISnapshot snapshot, byte[] bytes, TimeSpan playedTime, Action<bool> answer) =>
        Serve(answer, () =>
        {
            if (snapshot is not Snapshot { IsOpen: true } open)
                return false;
            // Set before the write, so the snapshot is closed even when writing fails; another
            // attempt needs a newly opened one.
            open.IsCommitted = true;
            var header = new byte[HeaderLength];
            BinaryPrimitives.WriteInt64LittleEndian(header, playedTime.Ticks);
            Folder.Write(open.File, [.. header, .. bytes]);
            return true;
        });

    public void ReportProgress(string achievementId, double progress, Action<bool> answer) => Serve(answer, () =>
    {
        if (!achievementIds.Contains(achievementId) || double.IsNaN(progress))
            return false;
        var stored = ReadProgress();
        // Only a rise is written. With 40 stored, a report of 30 changes nothing but still answers
        // true, while 120 is stored as 100.
        if (Math.Min(progress, 100) > stored.GetValueOrDefault(achievementId))
        {
            stored[achievementId] = Math.Min(progress, 100);
            var lines = stored.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}\n"));
            Folder.Write(AchievementsFile, Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
        return true;
    });

    public void ShowAchievements() => Serve<Dictionary<string, double>>(
        stored =>
        {
            // Checked again because the player may have signed out since the request; null means
            // that the work failed or was not done.
            if (stored is not null && IsSignedIn)
                AchievementList.Current.Open(
                    [.. achievementIds.Select(id => new AchievementEntry(id, stored.GetValueOrDefault(id)))]);
        },
        ReadProgress);

    private static Dictionary<string, double> ReadProgress()
    {
        Dictionary<string, double> stored = [];
        foreach (var line in Encoding.UTF8.GetString(Folder.Read(AchievementsFile) ?? []).Split('\n'))
        {
            // Skips the blank piece after the last newline, malformed lines, and values that are
            // NaN, zero or negative. An absent id therefore reads as 0 elsewhere.
            if (line.Split('=') is [var id, var text]
                && double.TryParse(text, CultureInfo.InvariantCulture, out var progress) && progress > 0)
                stored[id] = Math.Min(progress, 100);
        }
        return stored;
    }

    /// <summary>Does the work at once, so that quitting cannot lose it. A failure answers false or null.</summary>
    private void Serve<T>(Action<T?> answer, Func<T?> work)
    {
        // Stays false or null when nobody is signed in, so such a request is answered like a
        // failure.
        var result = default(T);
        try
        {
            if (IsSignedIn)
                result = work();
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"The games service could not use its files: {exception.Message}");
        }
        NextFrame.Post(() => answer(result));
    }

    private sealed class Snapshot(LocalGamesService service, int session, string file, TimeSpan playedTime) : ISnapshot
    {
        public string File => file;

        public bool IsCommitted { get; set; }

        public bool IsOpen => !IsCommitted && session == service._session;

        public TimeSpan PlayedTime => playedTime;
    }
}
