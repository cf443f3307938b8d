/*
 * Counts the lit light tiles of its room, opens the node once all are lit and shuts it again when
 * one goes dark. Init fetches the lights, subscribes to them through base.Init and deals the
 * lasers out among them. After that each OnBlockLit changes the count, redraws the lasers and
 * checks whether the barrier must change. An undo restores the count and works out the rest from
 * it.
 */
namespace Tarnhollow.Game;

/// <summary>The undo record of either barrier.</summary>
public readonly record struct WaypointLightBarrierCheckpoint(int BlocksLit, bool IsOpen);

/// <summary>A space that is barred by lasers until every light tile of its room is lit.</summary>
public sealed class WaypointLightBarrier : WaypointBase
{
    private readonly Dictionary<WaypointLight, List<SceneObject>> _laserDict = [];
    private WaypointLight[] _lights = [];
    private WaypointLightBarrierCheckpoint _checkpoint;
    private int _blocksLit;
    private bool _isOpen;

    /// <summary>Its children are the lasers, which go out a share at a time.</summary>
    public required Transform LaserParent { get; init; }

    /// <summary>Shown while the barrier is closed.</summary>
    public required Transform LaserEye { get; init; }

    public override SpaceType SpaceType => SpaceType.lightBarrier;

    public override void Init()
    {
        // Must be set before base.Init, which subscribes to these lights.
        _lights = RoomManager.Instance.GetLightTilesForRoom(RoomNumber) ?? [];
        base.Init();
        (_blocksLit, _isOpen) = (0, false);
        CheckAllLights();
        // Needed even when the check above changed nothing, because base.Init set the node from
        // IsPathNode.
        SetState(_isOpen);
        ShareOutLasers();
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint = new WaypointLightBarrierCheckpoint(_blocksLit, _isOpen);
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        _blocksLit = _checkpoint.BlocksLit;
        // Comes before the check, since it stops all routines and would cut off the eye's flicker
        // that a change of state starts.
        UpdateLasers();
        CheckAllLights();
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        foreach (var light in _lights)
            light.OnBlockLit += HandleOnBlockLit;
    }

    protected override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        foreach (var light in _lights)
            light.OnBlockLit -= HandleOnBlockLit;
    }

    private static Routine Flicker(SceneObject target, bool shown)
    {
        target.IsActive = shown;
        // Showing takes effect at once and skips the loop; hiding blinks twice and ends dark.
        for (var blink = 0; !shown && blink < 2; blink++)
        {
            yield return Wait.Seconds(Rng.Range(0.05f, 0.15f));
            target.IsActive = true;
            yield return Wait.Seconds(Rng.Range(0.1f, 0.2f));
            target.IsActive = false;
        }
    }

    private void ShareOutLasers()
    {
        var pool = LaserParent.Owner.Children.ToList();
        // The last light takes what the division leaves over: 10 lasers among 3 lights give 3, 3
        // and 4. Math.Max avoids a division by zero in a room without lights.
        var share = pool.Count / Math.Max(1, _lights.Length);
        foreach (var light in _lights)
        {
            var lasers = _laserDict[light] = [];
            while (pool.Count > 0 && (lasers.Count < share || light == _lights[^1]))
            {
                lasers.Add(pool[Rng.Range(0, pool.Count)]);
                pool.Remove(lasers[^1]);
            }
        }
    }

    private void HandleOnBlockLit(bool isLit)
    {
        _blocksLit += isLit ? 1 : -1;
        UpdateLasers();
        SoundManager.Instance.PlaySound(isLit ? SoundName.SFX_LIGHT_BARRIER_ON : SoundName.SFX_LIGHT_BARRIER_OFF);
        CheckAllLights();
    }

    /// <summary>The lasers show how many lights are lit, not which.</summary>
    private void UpdateLasers()
    {
        StopAllRoutines();
        LaserEye.Owner.IsActive = !_isOpen;
        for (var i = 0; i < _lights.Length; i++)
        {
            // With 3 lights and 1 lit, the first share goes out and the other two stay. A laser
            // stopped in mid-blink while lit differs from its wanted state, so it is started
            // again.
            var shown = i >= _blocksLit;
            foreach (var laser in _laserDict[_lights[i]].Where(laser => laser.IsActive != shown))
                StartRoutine(Flicker(laser, shown));
        }
    }

    private void CheckAllLights()
    {
        // A room without lights counts as all lit, as 0 >= 0.
        var allLit = _blocksLit >= _lights.Length;
        if (allLit != _isOpen)
            SetState(allLit);
        SendSpaceActionCompleteEvent();
    }

    private void SetState(bool isOpen)
    {
        Node.Active = _isOpen = isOpen;
        if (isOpen)
            SoundManager.Instance.PlaySound(SoundName.SFX_LIGHT_BARRIER_CLEARED);
        StartRoutine(Flicker(LaserEye.Owner, !isOpen));
    }
}
