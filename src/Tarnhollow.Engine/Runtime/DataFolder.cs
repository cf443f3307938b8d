namespace Tarnhollow.Engine;

/// <summary>
/// The flat folder of files that outlasts a run. Any operation may throw an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>; <see cref="IsFailure"/> tells them from bugs.
/// </summary>
public abstract class DataFolder
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public abstract bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public abstract byte[]? Read(string name);

    /// <summary>Replaces the file whole: whatever happens meanwhile, it holds either its old bytes or the new ones.</summary>
    public abstract void Write(string name, byte[] bytes);

    /// <summary>Adds to the end of the file and answers its new length.</summary>
    public abstract long Append(string name, byte[] bytes);

    /// <summary>Gives a file another name, replacing any file of that name.</summary>
    public abstract void Rename(string name, string newName);
}
