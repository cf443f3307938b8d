namespace Tarnhollow.Content;

/// <summary>The speed of everyone on the board, to which the clips are timed.</summary>
internal static class Pace
{
    /// <summary>A step of 0.3 s and a turn of 0.2 s.</summary>
    public static CharacterMovementSpeed Brisk() => new() { MovementSetting = 1.01f, RotateSetting = 1.8f };
}
