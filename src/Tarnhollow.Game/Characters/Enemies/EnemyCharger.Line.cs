namespace Tarnhollow.Game;

// The charger's scans of the line ahead of it, which decide whether it charges and where it stops.
public sealed partial class EnemyCharger
{
    /// <summary>The spaces of the charge, the charger's own included; they set its duration.</summary>
    private int _numberOfChargeTiles;

    /// <summary>The charger's own node, and then every node ahead of it as far as the first gap.</summary>
    private IEnumerable<WaypointNode> Line
    {
        get
        {
            for (var node = CurrentWaypoint; node is not null; node = node.GetNeighbourNode(CurrentDirection))
                yield return node;
        }
    }

    private static void ActivateLightTiles(List<WaypointLight> lightTiles) => lightTiles.ForEach(light => light.ForceLightState(false));

    /// <summary>Whether the player is in sight. It aims before the player, before an obstacle, or at the line's end.</summary>
    private bool PlayerOnDirectPath()
    {
        var previous = CurrentWaypoint;
        foreach (var node in Line.Skip(1))
        {
            if (IsObstructed(node))
            {
                AttackPoint = previous;
                break;
            }
            if (node.Space.CheckSpaceForPlayers())
            {
                AttackPoint = IsCharging ? previous : Line.Last();
                _attackAfterCharge |= IsCharging;
                return true;
            }
            AttackPoint = previous = node;
        }
        return _attackAfterCharge = false;
    }

    private bool AttackPointOnDirectPath()
    {
        if (Line.Contains(AttackPoint))
            return true;
        AttackPoint = Line.Last();
        return false;
    }

    /// <summary>Cuts the charge short on an armed trap, on a watched space, or before a closed barrier.</summary>
    private void GetSpecialtyTileOnPath()
    {
        _numberOfChargeTiles = 0;
        var previous = CurrentWaypoint;
        foreach (var node in Line)
        {
            _numberOfChargeTiles++;
            var space = node.Space;
            if (space.TrapTile?.CheckTileShouldActivate() ?? space.HasSnipeProperty)
            {
                (AttackPoint, _attackAfterCharge) = (node, false);
                return;
            }
            if (!space.HasTrapProperty && space.SpaceType == SpaceType.lightBarrier && !node.Active)
            {
                (AttackPoint, _attackAfterCharge) = (previous, false);
                return;
            }
            // A trap that will not go off is crossed like floor, but never past the attack point: beyond it stands the
            // player or whatever blocks the line.
            if (node == AttackPoint)
                return;
            previous = node;
        }
    }

    private List<WaypointLight> GetLightTilesOnPath()
    {
        List<WaypointLight> lightTiles = [];
        foreach (var node in Line)
        {
            if (node.Space.LightTile is { } light)
                lightTiles.Add(light);
            else if (node == AttackPoint || (node != CurrentWaypoint && node.Space.CheckForAnyOccupant()))
                break;
        }
        return lightTiles;
    }
}
