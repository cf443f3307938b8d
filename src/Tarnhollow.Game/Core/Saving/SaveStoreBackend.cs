namespace Tarnhollow.Game;

/// <summary>Lets the localization and the level profile keep their texts in the save store.</summary>
public sealed class SaveStoreBackend : IKeyValueStore
{
    public string GetString(string key, string fallback) => TolmPrefs.getString(key, fallback);

    public void SetString(string key, string value) => TolmPrefs.setString(key, value);

    public void Flush() => TolmPrefs.synchronize();
}
