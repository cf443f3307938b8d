namespace Tarnhollow.Tests;

/// <summary>The real application with an empty menu scene, which neither signs in nor saves by itself.</summary>
internal static class BareApp
{
    /// <summary>Starts a run and plays until the menu has loaded.</summary>
    public static Driver Start(DataFolder? data = null, Action? prepare = null, IHost? host = null)
    {
        var driver = Launch(data, prepare, host);
        driver.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);
        return driver;
    }

    /// <summary>Starts a run without playing a frame. <paramref name="prepare"/> may replace its services.</summary>
    public static Driver Launch(DataFolder? data = null, Action? prepare = null, IHost? host = null)
    {
        var driver = new Driver(GameApp.Start(host ?? new HeadlessHost(), data ?? new MemoryFolder(), seed: 1));
        Scenes.Register(Constants.SCENE_NAME_MAIN_MENU, () =>
        {
            new SceneObject("Camera").Add(new Camera()).Transform.Position = new Vector3(0, 0, -10);
            InputHub.Build();
        });
        prepare?.Invoke();
        return driver;
    }

    /// <summary>Signs in as the main menu does, and lets every answer that is coming arrive.</summary>
    public static void SignIn(this Driver driver)
    {
        GooglePlayCloud.Initialize();
        SocialManager.Instance.Authenticate();
        driver.Step(5);
    }

    public static int CountLogged(this Driver driver, string text) =>
        driver.Messages.Count(message => message.Text.Contains(text, StringComparison.Ordinal));
}
