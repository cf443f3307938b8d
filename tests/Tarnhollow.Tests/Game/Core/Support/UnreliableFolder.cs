/*
 * Wraps a MemoryFolder and throws in its place while a refusal flag is set. Files stays reachable
 * directly, so a test can prepare or inspect the contents despite the flags.
 */
namespace Tarnhollow.Tests;

/// <summary>A data folder that can be made to refuse reads or changes.</summary>
internal sealed class UnreliableFolder : DataFolder
{
    public MemoryFolder Files { get; } = new();

    public bool RefusesReads { get; set; }

    public bool RefusesChanges { get; set; }

    /// <summary>
    /// Throws before the inner folder is touched, so a refused change leaves nothing half done.
    /// </summary>
    private MemoryFolder Changeable => RefusesChanges ? throw new IOException("The disk is full.") : Files;

    public override bool Exists(string name) => Files.Exists(name);

    public override byte[]? Read(string name) =>
        RefusesReads ? throw new UnauthorizedAccessException() : Files.Read(name);

    public override void Write(string name, byte[] bytes) => Changeable.Write(name, bytes);

    public override long Append(string name, byte[] bytes) => Changeable.Append(name, bytes);

    public override void Rename(string name, string newName) => Changeable.Rename(name, newName);
}
