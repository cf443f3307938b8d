namespace Tarnhollow.Services;

/// <summary>An analytics service for custom events and the starts and ends of levels. It is always ready.</summary>
public interface IGameplayAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> attributes);

    void LevelStart(string level, IReadOnlyDictionary<string, object> attributes);

    void LevelEnd(string level, int score, bool success, IReadOnlyDictionary<string, object> attributes);
}
