/*
 * Keeps named files under one path. Write fills a draft beside the target and then renames it over
 * the old file, while Append adds to the file in place.
 */
namespace Tarnhollow.Engine;

/// <summary>A data folder on disk, created at the first write.</summary>
public sealed class DiskFolder(string path) : DataFolder
{
    public string PathOf(string name) => Path.Combine(path, name);

    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public override void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        var draft = name + ".tmp";
        using (var file = new FileStream(PathOf(draft), FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            // The bytes must reach the disk before the rename, or a power cut could leave the
            // final name on an incomplete file.
            file.Flush(flushToDisk: true);
        }
        Rename(draft, name);
    }

    public override long Append(string name, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(PathOf(name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        file.Write(bytes);
        // Append mode starts at the file's end, so the position is now the new length: 10 bytes
        // plus 5 gives 15.
        return file.Position;
    }

    public override void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);
}
