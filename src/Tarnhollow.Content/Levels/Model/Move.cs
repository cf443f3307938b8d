using System.Text;

namespace Tarnhollow.Content;

public enum MoveKind { Swipe, Tap, Undo }

/// <summary>One thing that a player does: a swipe, a tap on the space that starts in a cell, or an undo.</summary>
public readonly record struct Move(MoveKind Kind, WaypointSwipeDirection Direction, Cell Space)
{
    public static Move Undo => new(MoveKind.Undo, default, default);

    public static Move Swipe(WaypointSwipeDirection direction) => new(MoveKind.Swipe, direction, default);

    public static Move Tap(Cell space) => new(MoveKind.Tap, default, space);

    /// <summary>Reads moves such as "een tap:A ss undo".</summary>
    /// <exception cref="FormatException">A word is no move, or names no one space of the room.</exception>
    public static List<Move> ParseAll(string text, RoomDefinition room) =>
    [
        .. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).SelectMany(word => word switch
        {
            "undo" => [Undo],
            ['t', 'a', 'p', ':', .. var name] => [Tap(room.Space(name).Cell)],
            _ => word.Select(letter => Swipe(Compass.Parse($"{letter}")
                ?? throw new FormatException($"\"{word}\" is no move: use n, e, s, w, tap:SPACE or undo"))),
        }),
    ];

    /// <summary>Writes moves as <see cref="ParseAll"/> reads them.</summary>
    public static string Format(IEnumerable<Move> moves, RoomDefinition room)
    {
        var text = new StringBuilder();
        foreach (var move in moves)
        {
            text.Append(move.Kind switch
            {
                MoveKind.Swipe => Compass.NameOf(move.Direction)[..1],
                MoveKind.Tap => $" tap:{room.NameOf(move.Space)} ",
                _ => " undo ",
            });
        }
        return text.Replace("  ", " ").ToString().Trim();
    }
}

/// <summary>Moves stored in a level file, which lead from a room's spawn to its exit.</summary>
public sealed record Route(IReadOnlyList<Move> Moves, int Line);
