namespace Tarnhollow.Game;

/// <summary>The numbers of the object layers that the game uses.</summary>
public static class GameLayers
{
    public const int Default = 0;

    /// <summary>The nodes, which find each other with rays.</summary>
    public const int Waypoint = 8;

    public const int Player = 9;
    public const int Glitch = 10;
    public const int Enemies = 11;

    /// <summary>Models that only a popup's own camera sees.</summary>
    public const int Preview = 12;

    /// <summary>The spaces' surfaces, which taps and the sniper's downward rays hit.</summary>
    public const int Surface = 15;

    public static int Named(string name) => name switch
    {
        Constants.LAYER_WAYPOINT => Waypoint,
        Constants.LAYER_PLAYER => Player,
        Constants.LAYER_GLITCH => Glitch,
        Constants.LAYER_ENEMIES => Enemies,
        _ => throw new ArgumentException($"There is no layer named \"{name}\".", nameof(name)),
    };
}
