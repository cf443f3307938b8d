/*
 * Turns each gameplay call into a line of one event file, under a kind that tells custom events,
 * level starts and level ends apart; the level's name goes into the same "name" field as a custom
 * event's, so a reader needs the kind to distinguish them.
 */
namespace Tarnhollow.Services;

/// <summary>Keeps gameplay events in a file of the data folder; nothing leaves the machine.</summary>
public sealed class LocalGameplayAnalytics : IGameplayAnalytics
{
    private readonly EventFile _file = new("analytics-gameplay");

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> attributes) =>
        _file.Append("custom", ("name", name), ("attributes", attributes));

    public void LevelStart(string level, IReadOnlyDictionary<string, object> attributes) =>
        _file.Append("levelStart", ("name", level), ("attributes", attributes));

    public void LevelEnd(string level, int score, bool success, IReadOnlyDictionary<string, object> attributes) =>
        _file.Append("levelEnd", ("name", level), ("score", score), ("success", success), ("attributes", attributes));
}
