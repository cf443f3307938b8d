using System.Globalization;

namespace Tarnhollow.Services;

internal enum ProfileValueType { Boolean, Integer, Float, String }

/// <summary>
/// A property of a level. It is kept as text, so what one build cannot read is still there for the next.
/// </summary>
internal readonly record struct ProfileValue(ProfileValueType Type, string Text)
{
    public static ProfileValue Of(bool value) => new(ProfileValueType.Boolean, value ? "True" : "False");

    public static ProfileValue Of(int value) =>
        new(ProfileValueType.Integer, value.ToString(CultureInfo.InvariantCulture));

    public bool AsBool(bool fallback) =>
        bool.TryParse(TextAs(ProfileValueType.Boolean), out var value) ? value : fallback;

    public int AsInt(int fallback) =>
        int.TryParse(TextAs(ProfileValueType.Integer), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private string TextAs(ProfileValueType expected)
    {
        if (Type != expected)
            Log.Warning($"Property type is {Type}");
        return Text;
    }
}
