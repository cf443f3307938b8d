/*
 * Sends requests to LevelLoader one after another and checks the scene, the level name and
 * CanContinue after each. The requests build on each other, so their order matters: each starts
 * from where the last one left the loader.
 */
namespace Tarnhollow.Tests;

public class LevelLoaderTests
{
    [Fact]
    public void OnlyLevelsPassThroughTheLoadingScene()
    {
        var driver = Driver.ForScene(() => { });
        Run.Provide(new LevelConfiguration(
            [new() { Name = "Menu" }, new() { Name = "A", Type = LevelType.Level }, new() { Name = "B", Type = LevelType.Level }],
            "Loading"));
        foreach (var name in new[] { "Menu", "A", "B", "Loading" })
            Scenes.Register(name, () => { });

        (string Scene, string Level, bool CanContinue) After(Action request)
        {
            request();
            driver.Step();
            return (Scenes.Current, LevelLoader.CurrentLevelName, LevelLoader.CanContinue);
        }

        Assert.Equal(("Menu", "Menu", false), After(LevelLoader.LoadFirstScene));
        Assert.Equal(("Loading", "A", true), After(() => LevelLoader.Load("A")));
        Assert.Equal(("A", "A", false), After(LevelLoader.Continue));
        Assert.Equal(("Loading", "A", true), After(LevelLoader.ReloadCurrent));
        Assert.Equal(("A", "A", false), After(LevelLoader.Continue));
        // Entered directly, the loading scene has no level to continue to, yet LoadNext below
        // still goes on from A to B.
        Assert.Equal(("Loading", "", false), After(() => Scenes.Load("Loading")));
        Assert.Equal(("B", "B", false), After(LevelLoader.LoadNext));
        Assert.Equal(("Menu", "Menu", false), After(LevelLoader.LoadNext));
    }
}
