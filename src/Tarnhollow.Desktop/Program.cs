using Tarnhollow.Desktop;

return DesktopApp.Run((host, data) => GameApp.Start(host, data, seed: Random.Shared.Next()));
