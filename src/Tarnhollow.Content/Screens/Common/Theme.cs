namespace Tarnhollow.Content;

/// <summary>
/// The interface's colours and measures: a blue-black night, parchment text, and lantern amber as the one accent.
/// </summary>
public static class Theme
{
    /// <summary>The gap between the window's edge and what is pinned to it.</summary>
    public const float Margin = 28;

    /// <summary>The gap between neighbouring controls.</summary>
    public const float Gap = 16;

    public const float HexSize = 72;
    public const float SmallHexSize = 52;
    public const float ButtonWidth = 240;
    public const float ButtonHeight = 54;

    public static Color Night => Color.Hex(0x090E1C);

    /// <summary>Panels.</summary>
    public static Color Dusk => Color.Hex(0x131B30);

    /// <summary>The faces of controls.</summary>
    public static Color Slate => Color.Hex(0x202C49);

    /// <summary>Outlines, rules and empty tracks.</summary>
    public static Color Line => Color.Hex(0x46567D);

    /// <summary>Text of lesser weight.</summary>
    public static Color Mist => Color.Hex(0x9FABC6);

    public static Color Parchment => Color.Hex(0xF4EAD5);

    public static Color Amber => Color.Hex(0xF6B44B);

    /// <summary>The lit side of something amber.</summary>
    public static Color Flame => Color.Hex(0xFFD98C);

    /// <summary>The shaded side of something amber.</summary>
    public static Color Ember => Color.Hex(0xDB8A2A);

    public static ControlColors ControlColors { get; } =
        new(new Color(0.95f, 0.95f, 0.95f), Color.White, new Color(0.72f, 0.72f, 0.72f),
            new Color(0.8f, 0.8f, 0.85f, 0.42f));
}

/// <summary>How a text is set. Vary one with <c>with</c>.</summary>
/// <param name="Size">The em, in canvas units.</param>
/// <param name="Color">Its colour.</param>
/// <param name="Font">Its weight and slant.</param>
/// <param name="Spacing">Extra room after each letter, in ems.</param>
public sealed record TextStyle(float Size, Color Color, FontStyle Font = FontStyle.Regular, float Spacing = 0)
{
    public static TextStyle Display { get; } = new(44, Theme.Parchment, Spacing: 0.1f);

    public static TextStyle Title { get; } = new(30, Theme.Parchment, Spacing: 0.05f);

    /// <summary>A small amber line over a section.</summary>
    public static TextStyle Heading { get; } = new(15, Theme.Amber, FontStyle.Bold, 0.18f);

    public static TextStyle Body { get; } = new(20, Theme.Parchment);

    /// <summary>For buttons and numbers.</summary>
    public static TextStyle Strong { get; } = new(19, Theme.Parchment, FontStyle.Bold, 0.03f);

    public static TextStyle Caption { get; } = new(16, Theme.Mist, Spacing: 0.02f);

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether the label grows downward with its text, instead of shrinking the text to fit.</summary>
    public bool FitsHeight { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle In(Color color) => this with { Color = color };
}
