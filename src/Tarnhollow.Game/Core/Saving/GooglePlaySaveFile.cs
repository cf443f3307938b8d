namespace Tarnhollow.Game;

/// <summary>Everything that is saved. A key may be in several maps at once; each type sees only its own.</summary>
[Serializable]
public sealed class GooglePlaySaveFile
{
    // The fields' names and order are part of the file format.
    public readonly Dictionary<string, bool> BoolValues = [];
    public readonly Dictionary<string, int> IntValues = [];
    public readonly Dictionary<string, float> FloatValues = [];
    public readonly Dictionary<string, string?> StringValues = [];
}
