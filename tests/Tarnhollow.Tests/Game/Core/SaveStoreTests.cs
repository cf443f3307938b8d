/*
 * Checks that progress saved through TolmPrefs survives restarts, service failures, full disks and
 * damaged files. A test starts the app with Restart, which keeps the data folder but makes a new
 * games service, changes values through Progress or Save, and restarts to see what was kept.
 * Emptying the local file leaves the snapshot as the one source, so the tests can tell which of
 * the two supplied a value. The disk tests use real folders instead of the in-memory one.
 */
namespace Tarnhollow.Tests;

public class SaveStoreTests
{
    private const string File = GooglePlayCloud.FileName;

    /// <summary>
    /// Shared by the starts within a test, so it stands for the player's disk. Faults set on it
    /// last across a Restart until they are cleared.
    /// </summary>
    private readonly UnreliableFolder _data = new();
    private UnreliableGamesService _games = null!;
    private Driver _app = null!;

    /// <summary>
    /// The one value by which the tests tell saves apart; 0 means that nothing was loaded.
    /// </summary>
    private static int Progress
    {
        get => TolmPrefs.getInt("progress");
        set => TolmPrefs.setInt("progress", value);
    }

    [Fact]
    public void OnlyWhatWasSynchronizedOutlastsTheRun()
    {
        Restart();
        // The same key holds a text and a number side by side, since the values are kept by type.
        // Removing the key later takes both away.
        TolmPrefs.setString("progress", "another map");
        Save(1);
        // Set but never synchronized, so quitting must lose it and the next start must find 1.
        Progress = 2;
        Application.Quit();

        Restart();
        Assert.Equal(
            (1, "another map", 7f), (Progress, TolmPrefs.getString("progress"), TolmPrefs.getFloat("progress", 7)));
        TolmPrefs.removeObjectForKey("progress");
        Assert.False(TolmPrefs.hasKey("progress"));
    }

    [Fact]
    public void TheSnapshotRestoresALostFileAndCarriesThePlayedTime()
    {
        Restart().SignIn();
        _app.Wait(10);
        Save(1);
        var played = TolmPrefs.getFloat("timePlayed");
        Assert.InRange(played, 10, 11);
        // An empty file counts as lost, so the 1 has to come from the snapshot.
        _data.Write(File, []);

        Restart();
        var refreshes = 0;
        GooglePlayCloud.OnDataRefreshed += () => refreshes++;
        // Initializing again must not subscribe twice: the data is refreshed once and the service
        // gets one set of calls.
        GooglePlayCloud.Initialize();
        _app.SignIn();
        Assert.Equal((1, 1), (Progress, refreshes));
        // No commit in the list: restoring from the snapshot does not write it back.
        Assert.Equal([GamesCall.SignIn, GamesCall.Open, GamesCall.Read], _games.Calls);

        ISnapshot? snapshot = null;
        _games.OpenSnapshot(File, opened => snapshot = opened);
        _app.Step();
        Assert.Equal(played, snapshot!.PlayedTime.TotalSeconds, 3);
    }

    [Fact]
    public void AnOlderSnapshotNeverErasesProgressMadeSignedOut()
    {
        Restart().SignIn();
        // Floats near 5e7 are 4 apart, so a second or so added to one rounds away. Both saves then
        // claim the same played time, and the tie must not go to the older snapshot.
        TolmPrefs.setFloat("timePlayed", 5e7f); // So large that a short run is lost in rounding.
        Save(1);
        Restart();
        // Made signed out, so it reaches the file and leaves the snapshot at 1.
        Save(2);

        Restart().SignIn();
        Assert.Equal(2, Progress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SigningInKeepsUnsavedChanges(bool cloudSaving)
    {
        Restart().SignIn();
        TolmPrefs.setBool(Constants.SETTINGS_CLOUD_SAVE, cloudSaving);
        Save(1);

        Restart();
        // Not synchronized, so the 2 exists in memory alone when the sign-in brings up the saved
        // 1.
        Progress = 2;
        _app.SignIn();
        Assert.Equal((2, true), (Progress, GooglePlayCloud.IsDataLoaded));
    }

    [Theory]
    [InlineData(GamesCall.Open, false)]
    [InlineData(GamesCall.Open, true)]
    [InlineData(GamesCall.Commit, false)]
    [InlineData(GamesCall.Commit, true)]
    public void EverySaveReachesTheFileWhateverTheServiceDoes(GamesCall call, bool stalls)
    {
        Restart().SignIn();
        (_games.Stalling, _games.Failing) = (stalls ? call : null, stalls ? null : call);
        Save(1);
        Save(2);
        // A failed call ends the cloud action, while a stalled one leaves it pending. The second
        // save must reach the file even then.
        Assert.Equal(!stalls, GooglePlayCloud.CurrentAction == GooglePlayCloud.CloudActions.Idle);

        Restart();
        Assert.Equal(2, Progress);
    }

    [Theory]
    [InlineData(GamesCall.SignIn)]
    [InlineData(GamesCall.Open)]
    [InlineData(GamesCall.Read)]
    public void AFailedOrCancelledSignInEndsTheWaitAndItsLateAnswerIsDropped(GamesCall call)
    {
        Restart().SignIn();
        Save(1);
        // Leaves the 1 in the snapshot alone, so Progress stays 0 until a sign-in has read it.
        _data.Write(File, []);

        Restart();
        _games.Failing = call;
        _app.SignIn();
        // After a failure the data counts as loaded, though nothing came, so that the game does
        // not wait for ever.
        Assert.Equal((true, 0), (GooglePlayCloud.IsDataLoaded, Progress));

        Restart();
        _games.Stalling = call;
        _app.SignIn();
        Assert.False(GooglePlayCloud.IsDataLoaded);
        // Cancelling ends the wait. The answer released next would bring the 1, and dropping it
        // keeps Progress at 0.
        SocialManager.Instance.CancelAuthentication();
        _games.Release();
        _app.Step(5);
        Assert.Equal((true, 0, false), (GooglePlayCloud.IsDataLoaded, Progress, SocialManager.Instance.AutoLogin()));

        // The same service answers now, and the snapshot was not harmed by the cancelled attempt.
        _app.SignIn();
        Assert.Equal(1, Progress);
    }

    /// <summary>
    /// The snapshot has over 10 seconds of play, the new save far less. If opening or reading
    /// failed, the player has not seen the older progress, so 1 is kept; once it was read, clearing
    /// and saving is deliberate and 2 replaces it.
    /// </summary>
    [Theory]
    [InlineData(GamesCall.Open, 1)]
    [InlineData(GamesCall.Read, 1)]
    [InlineData(null, 2)]
    public void ALongerPlayedSnapshotIsOverwrittenOnlyOnceItHasBeenRead(GamesCall? failing, int kept)
    {
        Restart().SignIn();
        _app.Wait(10);
        Save(1);
        _data.Write(File, []);

        Restart();
        _games.Failing = failing;
        _app.SignIn();
        // The service works again before the save, so what protects the snapshot is the earlier
        // failed read, not a failing commit.
        _games.Failing = null;
        TolmPrefs.removeAll();
        Save(2);
        _data.Write(File, []);

        Restart().SignIn();
        Assert.Equal(kept, Progress);
    }

    [Fact]
    public void AFullDiskIsLoggedAndLeavesTheOldSave()
    {
        Restart();
        var told = 0;
        GooglePlayCloud.OnSaveFailed += _ => told++;
        Save(1);
        _data.RefusesChanges = true;
        _app.SignIn();
        Save(2);
        Save(3);
        // Both failed saves are logged, but the listener is told about the first one only.
        Assert.Equal((2, 1), (_app.CountLogged("could not be saved"), told));

        Restart();
        Assert.Equal(1, Progress);
    }

    /// <summary>The popup closes by its button or by the back key, which then reaches nothing under it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatCannotBeWrittenIsNamedToThePlayerOnceAndPlayGoesOn(bool byKey)
    {
        // A file where the folder's parent should be refuses every write, whoever runs the test.
        var blocker = Path.GetTempFileName();
        try
        {
            var path = Path.Combine(blocker, "Tarnhollow");
            _app = BareApp.Start(new DiskFolder(path));

            // Through the first scene again, which builds the popup only once a run.
            LevelLoader.LoadFirstScene();
            _app.WaitUntil(() => Scenes.Current == Constants.PRELOADER_SCENE);
            _app.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);
            var popup = Assert.Single(Scenes.FindAll<SaveFailurePopup>());
            Save(1);
            _app.Wait(0.5f);
            Assert.True(popup.IsShown);
            Assert.Equal(path, popup.FolderText.Text);
            Assert.Equal(Localization.Translate("Popup_SaveFailed_Body"),
                popup.Owner.GetAllInChildren<Label>().Single(label => label.Owner.Name == "Body").Text);

            var backs = 0;
            EventManager.Instance!.OnBack += () => backs++;
            if (byKey)
                _app.Back();
            else
                _app.Click(popup.OkButton);
            _app.Wait(0.5f);
            // This save fails as well, but the player has been told, so the popup stays closed.
            // Progress is still 2 in memory.
            Save(2);
            _app.Wait(0.5f);
            Assert.Equal((false, 2, 0), (popup.IsShown, Progress, backs));
            // With the popup gone the key reaches the game again, which shows that the popup had
            // held it back before.
            _app.Back();
            Assert.Equal(1, backs);
        }
        finally
        {
            System.IO.File.Delete(blocker);
        }
    }

    [Fact]
    public void AtEveryMomentOfASaveTheFileOnDiskIsAWholeSave()
    {
        // What another reader sees while the game saves is what a start after a crash at that moment would find.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new DiskFolder(folder.FullName);
            _app = BareApp.Start(disk);
            // A megabyte of text makes each write last long enough for the reader to meet it
            // halfway.
            TolmPrefs.setString("filler", new string('x', 1 << 20));
            // The file must exist before the reader starts: a missing file raises an IOException,
            // which would be counted as torn.
            Save(0);
            var (saving, torn) = (true, 0);
            var reader = new Thread(() =>
            {
                // The volatile read makes the loop notice the change made by the other thread.
                while (Volatile.Read(ref saving))
                {
                    try
                    {
                        if (SaveFileReader.Read(System.IO.File.ReadAllBytes(disk.PathOf(File))) is null)
                            torn++;
                    }
                    catch (IOException)
                    {
                        torn++; // it changed length while being read
                    }
                }
            });
            reader.Start();
            for (var i = 1; i <= 20; i++)
                Save(i);
            Volatile.Write(ref saving, false);
            // The count is read after the thread has ended, so no late increment is missed.
            reader.Join();
            Assert.Equal(0, torn);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void EachDamagedFileIsSetAsideBeforeItCanBeOverwritten()
    {
        _data.Write(File, [1, 2, 3]);
        Restart();
        _data.Write(File, [4, 5, 6]);
        // This start finds the damage but cannot move the file away. The damaged bytes must still
        // be set aside later, before the save replaces them.
        _data.RefusesChanges = true;
        Restart();
        _data.RefusesChanges = false;
        Save(1);

        Restart();
        Assert.Equal(1, Progress);
        Assert.Equal([1, 2, 3], _data.Read(File + ".damaged"));
        // The second damaged file gets a numbered name, so it does not replace the first.
        Assert.Equal([4, 5, 6], _data.Read(File + ".damaged2"));
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsNotOverwritten()
    {
        Restart();
        Save(1);
        var saved = _data.Read(File);
        // The file is whole but cannot be read, so the game starts without it and must not take it
        // for a missing one.
        _data.RefusesReads = _data.RefusesChanges = true;
        Restart();
        var told = 0;
        GooglePlayCloud.OnSaveFailed += _ => told++;
        Save(2);
        _data.RefusesChanges = false;
        // Changes are allowed again, so the unread file is first set aside and then the save is
        // written. Reads are still refused, hence the look through Files below.
        Save(3);
        Assert.Equal(saved, _data.Files.Read(File + ".damaged"));
        Assert.Equal(1, told);
    }

    /// <summary>
    /// Volumes are limited to 0 to 1, with NaN taken as 1, and the quality index to 0 to 3: -1
    /// becomes 0 and 4 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, int.MinValue, 1, 0)]
    [InlineData(-5, -1, 0, 0)]
    [InlineData(float.PositiveInfinity, 4, 1, 3)]
    [InlineData(float.MaxValue, int.MaxValue, 1, 3)]
    public void StoredValuesOutOfRangeAreHarmless(float number, int whole, float volume, int quality)
    {
        var save = new GooglePlaySaveFile { IntValues = { ["progress"] = 1 } };
        save.StringValues[Localization.LanguageKey] = "Elvish";
        foreach (var key in new[] { "timePlayed", "MusicSettings", "SFXSettings" })
            save.FloatValues[key] = number;
        foreach (var key in new[] { "Current_Quality_Level", "Vsync_Enabled", "AppLaunchCount" })
            save.IntValues[key] = whole;
        _data.Write(File, SaveFileWriter.Write(save));

        Restart().SignIn();
        Assert.Equal((1, "English"), (Progress, Localization.CurrentLanguage));
        Assert.Equal((volume, volume), (SoundManager.Instance.MusicSource.Volume, SoundManager.Instance.SFXVolume));
        Assert.Equal((QualityLevel.All[quality], false), (Screen.Quality, Screen.VSync));
        // A count stored as the largest integer must not wrap round to a negative one when the
        // launch is counted.
        Assert.True(TolmPrefs.getInt("AppLaunchCount") > 0);
        Save(2);
        // A played time that is not a sensible number starts again from zero, so what is left is
        // this short run.
        Assert.InRange(TolmPrefs.getFloat("timePlayed"), 0.1f, 2);
    }

    [Fact]
    public void AfterAnyDamageToARealSaveTheStoreSavesAgain()
    {
        Restart();
        TolmPrefs.setString("_default__levels", string.Concat(Enumerable.Repeat("3 World_01 checkpoint i:3\n", 8)));
        Save(1);
        var real = _data.Read(File)!;
        var random = new Random(11);
        // Damage is done to the real file anew each time, not piled up. Every round saves a
        // different number, so a value left from an earlier round cannot pass.
        for (var i = 2; i < 80; i++)
        {
            // Half are cut short anywhere; half have a few bytes overwritten, some with a huge length.
            var bytes = real.ToArray();
            if (i % 2 == 0)
                bytes = bytes[..random.Next(bytes.Length)];
            else
                BitConverter.TryWriteBytes(bytes.AsSpan(random.Next(bytes.Length - 4)), random.Next(2) == 0 ? int.MaxValue : random.Next());
            _data.Write(File, bytes);

            // The damaged start need not recover anything, but the save after it must be found by
            // the next start.
            Restart();
            Save(i);
            Restart();
            Assert.Equal(i, Progress);
        }
    }

    /// <summary>
    /// The new service begins without faults and with an empty list of calls. It has to be provided
    /// during the start, before the managers ask for one.
    /// </summary>
    private Driver Restart() => _app = BareApp.Start(_data, () => Run.Provide<IGamesService>(_games = new()));

    private void Save(int progress)
    {
        Progress = progress;
        TolmPrefs.synchronize();
        // The steps give the games service time to answer, so that the snapshot is written as well
        // when signed in.
        _app.Step(3);
    }
}
