namespace Tarnhollow.Workshop;

/// <summary>A state that a search has reached, and the move by which it came from its parent.</summary>
internal sealed class SearchNode(SearchNode? parent, Move move)
{
    public int Depth { get; } = parent?.Depth + 1 ?? 0;

    public int Taps { get; } = parent?.Taps + (move.Kind == MoveKind.Tap ? 1 : 0) ?? 0;

    public bool HasExited { get; init; }

    public string Key { get; init; } = "";

    /// <summary>The moves worth trying from here.</summary>
    public List<Move> Moves { get; init; } = [];

    public bool CanTap => Moves.Exists(next => next.Kind == MoveKind.Tap);

    /// <summary>The searcher whose run can be rewound to <see cref="Moment"/>.</summary>
    public int Owner { get; init; }

    /// <summary>Dropped once the node has been expanded, since it is most of a search's memory.</summary>
    public Rewinder.Moment? Moment { get; set; }

    public List<Move> Path() => parent is null ? [] : [.. parent.Path(), move];
}
