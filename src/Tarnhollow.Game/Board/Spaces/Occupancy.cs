using System.Collections;

namespace Tarnhollow.Game;

public enum OccupantType { player, enemy, shard }

/// <summary>
/// Who stands on a space. The order decides who lights a tile and whom the sniper sees: a newcomer takes the place of
/// whoever left last. A walk over it sees a copy, since what is done to one occupant often removes it.
/// </summary>
public sealed class Occupancy : IReadOnlyCollection<CharacterBase>
{
    private readonly List<CharacterBase?> _slots = [];
    private readonly Stack<int> _vacated = [];

    public int Count => _slots.Count - _vacated.Count;

    public bool Contains(CharacterBase character) => _slots.Contains(character);

    public bool Any(Func<CharacterBase, bool> matches)
    {
        foreach (var character in _slots)
        {
            if (character is not null && matches(character))
                return true;
        }
        return false;
    }

    public IEnumerator<CharacterBase> GetEnumerator() => _slots.OfType<CharacterBase>().ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Answers false when the character was here already.</summary>
    internal bool Add(CharacterBase character)
    {
        if (Contains(character))
            return false;
        if (_vacated.TryPop(out var slot))
            _slots[slot] = character;
        else
            _slots.Add(character);
        return true;
    }

    internal void Remove(CharacterBase character)
    {
        var slot = _slots.IndexOf(character);
        if (slot < 0)
            return;
        _slots[slot] = null;
        _vacated.Push(slot);
    }
}
