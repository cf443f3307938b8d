using System.Text;

namespace Tarnhollow.Workshop;

/// <summary>Sums up a settled board, so that two boards with one key play alike from there on.</summary>
internal sealed class StateKey(Playthrough game, bool includesShard)
{
    /// <summary>
    /// Of two enemies of a kind, the one with more steps wins a contested space. A lead is counted only up to this, or
    /// an enemy walking beside one that is stuck would make the states endless.
    /// </summary>
    private const int GreatestLead = 4;

    private readonly WaypointBase[] _spaces = [.. game.Room.Spaces.Values];
    private readonly EnemyBase[] _enemies = [.. game.Room.Enemies.Values];
    private readonly StringBuilder _key = new();

    public string Read()
    {
        _key.Clear();
        Add(game.Player.CurrentWaypoint);
        Add(includesShard && game.Room.HasShardBeenTaken);
        foreach (var space in _spaces)
            Add(space);
        foreach (var enemy in _enemies)
        {
            Add(enemy.IsDead);
            if (!enemy.IsDead)
                Add(enemy);
        }
        return _key.ToString();
    }

    private void Add(WaypointBase space) => Add(
        space.Node.Active,
        space.HasSnipeProperty,
        space.LightTile is { IsLit: true },
        space.MoveTile is { InPosition: true },
        space.RotateTile is { InPosition: true },
        space.TrapTile is { IsSet: true },
        space.TrapTile is { HasBeenUsed: true },
        space is WaypointPressureSwitch { SwitchActive: true });

    private void Add(EnemyBase enemy)
    {
        Add(enemy.CurrentWaypoint);
        Add((int)enemy.CurrentDirection);
        switch (enemy)
        {
            case EnemyStalker stalker:
                Add(stalker.IsFollowing, stalker.FollowOnUpdate);
                Add(stalker.Trail.Count);
                foreach (var node in stalker.Trail)
                    Add(node);
                AddLeads(enemy);
                break;
            case EnemyCharger charger:
                Add(charger.IsCharging, charger.StartedChargeOnUpdate);
                break;
            case EnemyIlvaneSniper sniper:
                Add(sniper.HasKilled);
                break;
            case EnemyIlvaneDash dasher:
                Add(dasher.DashCounter);
                break;
            default:
                AddLeads(enemy);
                break;
        }
    }

    private void AddLeads(EnemyBase enemy)
    {
        foreach (var rival in _enemies)
        {
            if (rival != enemy && rival.EnemyType == enemy.EnemyType && !rival.IsDead)
                Add(Math.Clamp(enemy.StepsTaken - rival.StepsTaken, -GreatestLead, GreatestLead));
        }
    }

    private void Add(WaypointNode node) => Add(Array.IndexOf(_spaces, node.Space));

    private void Add(params ReadOnlySpan<bool> flags)
    {
        var bits = 0;
        foreach (var flag in flags)
            bits = bits * 2 + (flag ? 1 : 0);
        Add(bits);
    }

    private void Add(int value) => _key.Append((char)value);
}
