/*
 * Keeps values in a public dictionary, so a test can see what was written before any flush, and
 * returns the fallback for a missing key.
 */
namespace Tarnhollow.Tests;

/// <summary>A store that counts its flushes.</summary>
internal sealed class MemoryStore : IKeyValueStore
{
    public Dictionary<string, string> Values { get; } = [];

    public int Flushes { get; private set; }

    public string GetString(string key, string fallback) => Values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value) => Values[key] = value;

    public void Flush() => Flushes++;
}
