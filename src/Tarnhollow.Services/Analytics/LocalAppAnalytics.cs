namespace Tarnhollow.Services;

/// <summary>Keeps app events in a file of the data folder; nothing leaves the machine.</summary>
public sealed class LocalAppAnalytics : IAppAnalytics
{
    private readonly EventFile _file = new("analytics-app");

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) => NextFrame.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => _file.Append("activate");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        _file.Append("event", ("name", name), ("valueToSum", valueToSum), ("attributes", parameters));
}
