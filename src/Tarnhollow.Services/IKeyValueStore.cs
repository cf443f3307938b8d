namespace Tarnhollow.Services;

/// <summary>Where the localization and the level profile keep their texts; the game hands them its save store.</summary>
public interface IKeyValueStore
{
    string GetString(string key, string fallback);

    /// <summary>Changes the value in memory only.</summary>
    void SetString(string key, string value);

    /// <summary>Makes every change so far last.</summary>
    void Flush();
}
