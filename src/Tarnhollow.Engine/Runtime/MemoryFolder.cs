/*
 * Holds each file as a list of bytes under its name. Bytes are copied on the way in and out, so
 * callers never share memory with the store.
 */
namespace Tarnhollow.Engine;

/// <summary>A data folder that never touches the disk, for tests and tools.</summary>
public sealed class MemoryFolder : DataFolder
{
    private readonly Dictionary<string, List<byte>> _files = [];

    public IEnumerable<string> Names => _files.Keys;

    public override bool Exists(string name) => _files.ContainsKey(name);

    public override byte[]? Read(string name) => _files.GetValueOrDefault(name)?.ToArray();

    public override void Write(string name, byte[] bytes) => _files[name] = [.. bytes];

    public override long Append(string name, byte[] bytes)
    {
        if (!_files.TryGetValue(name, out var file))
            _files[name] = file = [];
        file.AddRange(bytes);
        return file.Count;
    }

    /// <summary>
    /// The old entry is removed before the new one is set, so renaming a file to its own name keeps
    /// it. FileNotFoundException is an IOException, so IsFailure accepts it.
    /// </summary>
    public override void Rename(string name, string newName) =>
        _files[newName] = _files.Remove(name, out var file) ? file : throw new FileNotFoundException(null, name);
}
