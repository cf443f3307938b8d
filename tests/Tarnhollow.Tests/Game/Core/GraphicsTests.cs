/*
 * Checks the quality level, the window size and the frame rate readout. Time and frame rate come
 * from the driver, so slow frames are simulated and long waits cost little. The window tests use a
 * headless host with a chosen window or display size, and the quality is also followed through a
 * restart from a snapshot and a clearing of data.
 */
namespace Tarnhollow.Tests;

public class GraphicsTests
{
    [Fact]
    public void SlowFramesLowerTheQualityStepByStepUntilTheLowest()
    {
        var app = BareApp.Start();
        var costly = new SceneObject("Costly").Add(new AudioSource());
        costly.Owner.Add(new DeviceTypeDisable { ScriptsToDisable = [costly] });
        app.FrameRate = 15;
        // 19 seconds at 15 frames a second, below the target of 24, are not yet enough to lower
        // the quality.
        app.Wait(19);
        Assert.Equal(("HighestQuality", 24), (Screen.Quality.Name, Screen.TargetFrameRate));

        app.FrameRate = 12;
        // At 12 frames a second one level goes within these 30 seconds, and two more within the 35
        // after them. The costly component is switched off by the time the quality is low, not at
        // the first step down.
        app.Wait(30);
        Assert.Equal(("HighQuality", true), (Screen.Quality.Name, costly.Enabled));
        app.Wait(35);
        Assert.Equal(("LowQuality", false), (Screen.Quality.Name, costly.Enabled));

        QualityManager.Instance.IncreaseQualityLevel();
        // A level raised by hand is kept: the frames are as slow as before, but a minute later it
        // has not been lowered.
        app.Wait(60);
        Assert.Equal("MedQuality", Screen.Quality.Name);
    }

    [Fact]
    public void TheQualityInForceFollowsASnapshotAndTheClearingOfData()
    {
        var data = new MemoryFolder();
        var app = BareApp.Start(data);
        app.SignIn();
        QualityManager.Instance.DecreaseQualityLevel();
        TolmPrefs.synchronize();
        app.Step(3);
        // Empties the local save, so the lowered quality can come back only from the snapshot,
        // after signing in.
        data.Write(GooglePlayCloud.FileName, []);

        app = BareApp.Start(data);
        app.SignIn();
        Assert.Equal("HighQuality", Screen.Quality.Name);

        TolmPrefs.removeAll();
        LevelLoader.LoadFirstScene();
        app.Step();
        Assert.Equal(("HighestQuality", "v1.2.2"), (Screen.Quality.Name, TolmPrefs.getString("storedVersion")));
    }

    [Fact]
    public void TheWindowIsLeftAsItOpenedUntilThePlayerChangesIt()
    {
        var (host, data) = (new HeadlessHost(), new MemoryFolder());
        host.SetWindow(1300, 700, fullScreen: false);
        var app = BareApp.Start(data, host: host);
        var resolutions = ResolutionManager.Instance;
        Assert.Equal(
            ((1300, 700), false, new Resolution(1300, 700)),
            (host.WindowSize, host.IsFullScreen, resolutions.DisplayResolution));

        var updates = 0;
        // Both requests are made before a step, so listeners hear of one update, not two. The
        // index before 0 wraps round to the last resolution, and the one after the last is 0.
        resolutions.OnResolutionUpdated += () => updates++;
        resolutions.SetResolution(0, isFullscreen: false);
        resolutions.SetResolution(resolutions.GetPreviousResolutionIndex(), isFullscreen: true);
        app.Step(2);

        // A second Preferences on the same folder sees what was really stored, not what the
        // manager holds in memory.
        var (largest, stored) = (resolutions.AllowedResolutions[^1], new Preferences(data));
        Assert.Equal((1, 0), (updates, resolutions.GetNextResolutionIndex()));
        Assert.Equal(((largest.Width, largest.Height), true), (host.WindowSize, host.IsFullScreen));
        Assert.Equal(
            (largest.Width, 1),
            (stored.GetInt(Preferences.ScreenWidthKey, 0), stored.GetInt(Preferences.FullScreenKey, 0)));
    }

    [Fact]
    public void OnlySizesThatFitOnTheDisplayAreOffered()
    {
        var app = BareApp.Start(host: new HeadlessHost { DisplaySize = (1280, 720) });
        var resolutions = ResolutionManager.Instance;
        var (first, offered) = (resolutions.CurrentResolutionIndex, new List<Resolution>());
        // Walks through the sizes until the first index comes round again. The cap of 10 ends the
        // loop if it never does, so the test fails instead of hanging.
        do
        {
            resolutions.SetResolution(resolutions.GetNextResolutionIndex(), isFullscreen: false);
            offered.Add(resolutions.DisplayResolution);
        }
        while (resolutions.CurrentResolutionIndex != first && offered.Count < 10);
        app.Step(2);

        Assert.Equal([new(960, 540), new(1280, 720)], offered);
        Assert.Equal((1280, 720), Screen.WindowSize);
    }

    [Fact]
    public void TheFrameRateReadoutOpensOnItsCodeAndThenMeasures()
    {
        // Assigned by the scene's setup, which has run by the time ForScene returns.
        Label label = null!;
        var app = Driver.ForScene(() =>
        {
            label = UIRect.Create("Readout", Canvas.CreateOverlay("Canvas").Owner).Owner.Add(new Label());
            label.Owner.Add(new QuadefpsDisplay { FPSText = label });
        });
        Assert.Equal(("57.1K08 fps", new Vector2(115, 9.3f)), (label.Text, label.Rect.AnchoredPosition));
        app.Wait(9);
        Assert.Equal("24.0000 fps", label.Text);
    }
}
