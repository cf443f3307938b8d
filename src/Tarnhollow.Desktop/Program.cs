using Tarnhollow.Desktop;

// The content is read while the window opens. If that fails, it fails again where the game asks for it.
_ = Task.Run(() => Campaign.Shipped);
_ = Task.Run(() => Texts.Shipped);

return DesktopApp.Run((host, data) => GameApp.Start(host, data, seed: Random.Shared.Next()));
