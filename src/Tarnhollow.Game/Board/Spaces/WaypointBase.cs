/*
 * Holds what the spaces of the board share: who stands on one, which property components sit on
 * its object, its undo state and its part in a turn. OnCreate gathers the components and the
 * characters already there; Init then sets the node, subscribes to events, starts the properties
 * and saves the first checkpoint. In a turn TileLogic leads to SpaceLogic and TileTurn to
 * SpaceAction, both behind the same check of room and tile. Subclasses change the behaviour by
 * overriding the protected hooks.
 */
namespace Tarnhollow.Game;

public enum SpaceType { basic, lever, lightBarrier, collectible, pressureSwitch, spawnPoint, timedGlitch, ilvaneBarrier, lightBarrierAllWay }

/// <summary>
/// One space of the board. Characters drive its tile turn, <see cref="TileLogic"/> and then <see cref="TileTurn"/>, when
/// they leave it and when they stand on it; every tile turn ends in <see cref="OnSpaceActionComplete"/>.
/// </summary>
public class WaypointBase : Component
{
    /// <summary>
    /// Claims gather in the order they were made and are dropped together, when the winner asks.
    /// </summary>
    private readonly List<EnemyBase> _requestedEnemies = [];
    private List<TouchableSpace> _touches = [];
    private AnimateEnvironment? _enviroAnim;
    private WaypointIcon? _tileIcon;
    private WaypointExit? _exitTile;

    public event Action<CharacterBase>? OnSpaceOccupied;

    public event Action<CharacterBase>? OnSpaceVacated;

    public event Action? OnSpaceActionComplete;

    public required int RoomNumber { get; set; }

    /// <summary>Whether the space starts walkable.</summary>
    public bool IsPathNode { get; init; } = true;

    /// <summary>The colour that a lever or a pressure switch gives its linked tiles.</summary>
    public Color IconColor { get; init; } = Color.White;

    public virtual SpaceType SpaceType => SpaceType.basic;

    public WaypointNode Node => field ??= Owner.GetInChildren<WaypointNode>(includeInactive: true)!;

    public WaypointArt TileArt => field ??= Owner.GetInChildren<WaypointArt>(includeInactive: true)!;

    public Occupancy Occupants { get; } = new();

    public TouchableSpace? Touch { get; private set; }

    public WaypointLight? LightTile { get; private set; }

    public WaypointMove? MoveTile { get; private set; }

    public WaypointRotate? RotateTile { get; private set; }

    public WaypointTrap? TrapTile { get; private set; }

    public WaypointGlitch? GlitchTile { get; private set; }

    public bool HasLightProperty => LightTile is not null;

    public bool HasMoveProperty => MoveTile is not null;

    public bool HasRotateProperty => RotateTile is not null;

    public bool HasGlitchProperty => GlitchTile is not null;

    public bool HasTrapProperty => TrapTile is not null;

    public bool HasExitProperty => _exitTile is not null;

    /// <summary>Whether a sniper watches the space.</summary>
    public bool HasSnipeProperty { get; set; }

    /// <summary>Whether it is one of a dasher's points.</summary>
    public bool HasDashProperty { get; set; }

    /// <summary>Whether a pressure switch has called on this moving tile during the present turn.</summary>
    public bool MovedByPressureTile { get; set; }

    public bool IsInCurrentRoom => RoomNumber == RoomManager.Instance.CurrentRoom.RoomNumber;

    /// <summary>
    /// Built at the first read and then kept, so that read must come after OnCreate has looked the
    /// components up. Absent properties stay in it as null. The exit is not among them, so it takes
    /// no part in checkpoints.
    /// </summary>
    private WaypointPropertyBase?[] PropertiesInUndoOrder => field ??= [TrapTile, MoveTile, RotateTile, LightTile, GlitchTile];

    public virtual void Init()
    {
        Node.Active = IsPathNode;
        Node.GetNeighbours();
        SubscribeToEvents();
        foreach (var property in (WaypointPropertyBase?[])[LightTile, GlitchTile, TrapTile, _exitTile, MoveTile, RotateTile])
            property?.Init();
        TileArt.UpdatePathImage();
        // Saved last, so that the first undo record holds the state after the properties have
        // started. The call is virtual: a subclass's override runs here, before whatever that
        // subclass's Init does after base.Init.
        SaveCheckpoint();
    }

    public bool CheckSpaceForPlayers() => Occupants.Any(static character => character is Player);

    /// <summary>
    /// An inactive enemy does not count here, though CheckForAnyOccupant counts it for as long as
    /// it is listed.
    /// </summary>
    public bool CheckSpaceForEnemies() => Occupants.Any(static character => character is EnemyBase { IsActive: true });

    public bool CheckForAnyOccupant() => Occupants.Count > 0;

    public bool CheckGlitchActive() => GlitchTile is { GlitchActive: true };

    /// <summary>Whether someone here is caught up in a death or an attack; a tile does not move under them.</summary>
    public bool CheckForStruggle() => Occupants.Any(static character => character.WillDie || character.IsAttacked || character.IsAttacking);

    public Color GetIconColor() => Color.White;

    public void SetIconColour(Color colour, float time) => _tileIcon?.SetIconColour(colour, time);

    public void AddOccupantToNode(CharacterBase character)
    {
        // The list changes before the event goes out, so a listener that asks who is here already
        // finds the newcomer. The event goes out even if the character was listed before.
        HandleSpaceOccupied(character);
        SendCharacterOccupiedEvent(character);
    }

    public void RemoveOccupantFromNode(CharacterBase character)
    {
        HandleSpaceVacated(character);
        OnSpaceVacated?.Invoke(character);
    }

    public void SendCharacterOccupiedEvent(CharacterBase character) => OnSpaceOccupied?.Invoke(character);

    public void SendSpaceActionCompleteEvent() => OnSpaceActionComplete?.Invoke();

    /// <summary>Finds the neighbours anew and redraws the path lines.</summary>
    public void GetNeighbours()
    {
        Node.GetNeighbours();
        TileArt.UpdatePathImage();
    }

    public void TileLogic()
    {
        if (IsInCurrentRoom && CheckTileShouldAct())
            SpaceLogic();
    }

    public void TileTurn()
    {
        // A tile with nothing to do still reports completion, or whoever waits for the event would
        // wait on.
        if (IsInCurrentRoom && CheckTileShouldAct())
            SpaceAction();
        else
            SendSpaceActionCompleteEvent();
    }

    public void AddEnemyOccupyRequest(EnemyBase enemy) => _requestedEnemies.Add(enemy);

    /// <summary>Whether this claimant may enter. The winner's asking closes the claim, so later askers lose.</summary>
    public bool CheckIfEnemyShouldAct(EnemyBase enemy)
    {
        // With no claims this is null, the loop is skipped and the asker is refused.
        var chosen = _requestedEnemies.FirstOrDefault();
        foreach (var claimant in _requestedEnemies)
        {
            // A charger beats a stalker or a patrol, and a stalker beats a patrol, whatever their
            // steps: a stalker with 2 steps takes the place of a patrol with 5 that claimed first.
            var outranks = (claimant.EnemyType, chosen!.EnemyType)
                is (EnemyType.charger, EnemyType.patrol or EnemyType.stalker) or (EnemyType.stalker, EnemyType.patrol);
            // Within one type more steps win. The comparison is strict, so of two patrols with 3
            // steps each the earlier claimant keeps the place.
            if (outranks || (claimant.EnemyType == chosen.EnemyType && claimant.StepsTaken > chosen.StepsTaken))
                chosen = claimant;
            if (outranks)
                break;
        }
        if (chosen != enemy)
            return false;
        _requestedEnemies.Clear();
        return true;
    }

    public virtual void SaveCheckpoint()
    {
        foreach (var property in PropertiesInUndoOrder)
            property?.SaveCheckpoint();
    }

    public virtual void LoadCheckpoint()
    {
        foreach (var property in PropertiesInUndoOrder)
            property?.LoadCheckpoint();
    }

    protected override void OnCreate()
    {
        SetupVariables();
        SetupTileProperties();
        SetOccupants();
    }

    protected override void OnDestroy() => UnsubscribeToEvents();

    protected virtual void SetupVariables()
    {
        _tileIcon = Owner.GetInChildren<WaypointIcon>();
        _enviroAnim = Owner.Get<AnimateEnvironment>();
        _touches = Owner.GetAllInChildren<TouchableSpace>();
        // Only the touch area on the object itself; clicks are taken from the whole of _touches.
        Touch = Owner.Get<TouchableSpace>();
    }

    protected virtual void SubscribeToEvents()
    {
        TurnManager.Instance.OnPlayerTurnStarted += HandlePlayerMoved;
        foreach (var touch in _touches)
            touch.OnTouchDown += OnSpaceClicked;
    }

    protected virtual void UnsubscribeToEvents()
    {
        // The turn manager's event keeps a reference to this space until the handler is taken off,
        // and would go on calling it after it was destroyed.
        TurnManager.Instance.OnPlayerTurnStarted -= HandlePlayerMoved;
        foreach (var touch in _touches)
            touch.OnTouchDown -= OnSpaceClicked;
    }

    protected virtual void HandleSpaceOccupied(CharacterBase character)
    {
        // Add answers false for a character already listed, so a repeated arrival does not set off
        // the environment again. An enemy's arrival does not set it off at all.
        if (Occupants.Add(character) && character.OccupantType == OccupantType.player)
            _enviroAnim?.HandleSpaceOccupied();
    }

    protected virtual void HandleSpaceVacated(CharacterBase character) => Occupants.Remove(character);

    protected virtual void HandlePlayerMoved() => MovedByPressureTile = false;

    /// <summary>
    /// A light tile's answer stands even when it is false; the trap is asked only where there is no
    /// light. A space with neither does not act.
    /// </summary>
    protected virtual bool CheckTileShouldAct() =>
        LightTile?.CheckTileShouldActivate() ?? TrapTile?.CheckTileShouldActivate() ?? false;

    protected virtual void SpaceLogic()
    {
        LightTile?.PropertyAction();
        TrapTile?.MarkDetonated();
    }

    protected virtual void SpaceAction()
    {
        // On a trap space no completion is sent from here, so the end of its turn rests on the
        // trap's own action.
        if (TrapTile is { } trap)
            trap.PropertyAction();
        else
            SendSpaceActionCompleteEvent();
    }

    protected virtual void OnSpaceClicked() => TrapTile?.HandleTileClicked();

    private void SetupTileProperties()
    {
        LightTile = Owner.Get<WaypointLight>();
        MoveTile = Owner.Get<WaypointMove>();
        RotateTile = Owner.Get<WaypointRotate>();
        TrapTile = Owner.Get<WaypointTrap>();
        GlitchTile = Owner.Get<WaypointGlitch>();
        _exitTile = Owner.Get<WaypointExit>();
    }

    private void SetOccupants()
    {
        // Added straight to the list, so characters placed under the space from the start raise no
        // OnSpaceOccupied and set off no animation.
        foreach (var character in Owner.GetAllInChildren<CharacterBase>())
            Occupants.Add(character);
    }
}
