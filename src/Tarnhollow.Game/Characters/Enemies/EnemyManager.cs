/*
 * Drives the enemies through a turn as a chain of routines that share one flag,
 * _currentPhaseComplete. BeginPhase waits for the flag, names the new phase and lowers it; the
 * enemies then act, and their OnLogicComplete events land in HandleEnemyLogicComplete, which
 * raises it once the list that the phase awaits has reported. LevelStarted has to run first,
 * because it fills the lists and subscribes to the events; Cleanup undoes the subscriptions.
 * Checkpoints are saved at most once between two calls of TurnStart.
 */
namespace Tarnhollow.Game;

/// <summary>
/// Owns the level's enemies and runs their phases. A phase is over when each of its enemies has reported its logic
/// complete; their bodies may still be moving. Every pass goes in the scene's order, which settles ties.
/// </summary>
public sealed class EnemyManager : Component, IManager
{
    private List<EnemyBase> _all = [];
    private bool _turnCheckpointSaved;
    /// <summary>
    /// Only BeginPhase lowers this; later reports use |=, so none of them can reopen a finished
    /// phase. It starts true because the first BeginPhase waits on it.
    /// </summary>
    private bool _currentPhaseComplete = true;

    public enum EnemyPhase { start, openingAct, updateCheck, enemyPhase, finalAct, endOfTurn, wait }

    public static EnemyManager Instance => Scenes.Require<EnemyManager>();

    /// <summary>The patrols and the stalkers.</summary>
    public List<EnemyBase> Enemies { get; private set; } = [];

    public List<EnemyBase> SniperEnemies { get; private set; } = [];

    public List<EnemyBase> ChargerEnemies { get; private set; } = [];

    public List<EnemyBase> DashEnemies { get; private set; } = [];

    /// <summary>The four lists, one after another.</summary>
    public IReadOnlyList<EnemyBase> AllEnemies => _all;

    /// <summary>True from the first claim of the patrols and stalkers until the last of them has acted.</summary>
    public bool EnemiesActing { get; private set; }

    public EnemyPhase CurrentPhase { get; private set; } = EnemyPhase.wait;

    public void SetupVariables() { }

    public void Init() { }

    public void LevelStarted()
    {
        InitEnemies();
        foreach (var enemy in _all)
            enemy.OnLogicComplete += HandleEnemyLogicComplete;
        CurrentPhase = EnemyPhase.wait;
        _currentPhaseComplete = true;
    }

    public void Cleanup()
    {
        foreach (var enemy in _all)
            enemy.OnLogicComplete -= HandleEnemyLogicComplete;
        StopAllRoutines();
    }

    public void TurnStart()
    {
        CurrentPhase = EnemyPhase.start;
        _turnCheckpointSaved = false;
    }

    public bool EnemiesTurnComplete() => _all.TrueForAll(static enemy => enemy.TurnComplete);

    public bool EnemiesInMotion() => _all.Exists(static enemy => enemy.InMotion);

    public bool ChargersInMotion() => ChargerEnemies.Exists(static enemy => enemy.InMotion);

    public int GetEnemyDeathCount() => _all.Count(enemy => enemy.IsDead);

    public void UpdateEnemyActive(int activeRoom) => _all.ForEach(enemy => enemy.RoomEntered(enemy.RoomNumber == activeRoom));

    public Routine EnemyChargersAct()
    {
        yield return Wait.For(BeginPhase(EnemyPhase.openingAct));
        Act(ChargerEnemies);
        // Chargers that set off get a fixed delay even if they have all reported by then; with
        // none in motion it is skipped.
        if (ChargersInMotion())
            yield return Wait.Seconds(Constants.ENEMY_CHARGER_TURN_DELAY);
        yield return UntilPhaseComplete();
    }

    public Routine EnemiesAct()
    {
        yield return Wait.For(BeginPhase(EnemyPhase.enemyPhase));
        // Act runs straight through without yielding, so the flag covers the claims and the start
        // of the actions, not the movement that goes on afterwards.
        EnemiesActing = true;
        Act(Enemies);
        EnemiesActing = false;
        yield return UntilPhaseComplete();
    }

    public Routine EnemyDashersAct()
    {
        yield return Wait.For(BeginPhase(EnemyPhase.finalAct));
        Act(DashEnemies);
        yield return UntilPhaseComplete();
    }

    /// <summary>Now that everyone has moved, stalkers and chargers that see the player raise their alert.</summary>
    public Routine EnemyEndOfTurnCheckForPlayer()
    {
        yield return Wait.For(BeginPhase(EnemyPhase.endOfTurn));
        // The flags are lowered in a pass of their own. If three enemies were lowered and checked
        // one by one, the first could report while the other two still held true from the last
        // phase, and the phase would end after one check. TurnComplete is left alone, as no new
        // turn begins.
        _all.ForEach(enemy => enemy.LogicComplete = false);
        _all.ForEach(enemy => enemy.EndOfTurnCheck());
        _currentPhaseComplete |= _all.Count == 0;
        yield return UntilPhaseComplete();
        CurrentPhase = EnemyPhase.wait;
    }

    /// <summary>Tiles have moved: every enemy takes stock where it stands, and no turn passes.</summary>
    public Routine EnemiesUpdate(bool playerMoved)
    {
        yield return UntilPhaseComplete();
        // Read only after the wait, so the phase put back at the end is one that has already
        // finished, and its flag can stay true.
        var interrupted = CurrentPhase;
        yield return Wait.For(BeginPhase(EnemyPhase.updateCheck));
        Enemies.ForEach(enemy => enemy.UpdateSniperCheck());
        Reset(_all, isComplete: false);
        _all.ForEach(enemy => enemy.UpdateTurn(playerMoved));
        _currentPhaseComplete |= _all.Count == 0;
        yield return UntilPhaseComplete();
        StartRoutine(EnemiesCheckTiles());
        CurrentPhase = interrupted;
    }

    /// <summary>Starts the tile checks, each of which ends by completing its enemy's turn.</summary>
    public Routine EnemiesCheckTiles()
    {
        yield return UntilPhaseComplete();
        foreach (var enemy in _all.Except(SniperEnemies))
            StartRoutine(enemy.CheckCurrentTile());
    }

    public void SaveCheckpoint()
    {
        // The first call that finds every enemy done takes the save; further calls do nothing
        // until TurnStart clears the flag. A level without enemies counts as done.
        if (_turnCheckpointSaved || !EnemiesTurnComplete())
            return;
        _turnCheckpointSaved = true;
        foreach (var enemy in _all.Where(enemy => enemy.IsInRoom))
            enemy.SaveCheckpoint();
    }

    public void LoadCheckpoint()
    {
        var inRoom = _all.FindAll(enemy => enemy.IsInRoom);
        inRoom.ForEach(enemy => enemy.LoadCheckpoint());
        // A second pass, because a restored enemy looks around it: a stalker asks which spaces
        // hold the player or other enemies, and needs the others restored first.
        inRoom.ForEach(enemy => enemy.HandleBoardRestored());
        ResetEnemiesState();
    }

    public void ResetEnemiesState() => Reset(_all, isComplete: true);

    private static void Reset(List<EnemyBase> enemies, bool isComplete)
    {
        foreach (var enemy in enemies)
            enemy.LogicComplete = enemy.TurnComplete = isComplete;
    }

    private void InitEnemies()
    {
        var found = Scenes.FindAll<EnemyBase>();
        found.ForEach(enemy => enemy.Init(enemy.CurrentWaypoint));
        Enemies = found.FindAll(enemy => enemy.EnemyType is EnemyType.patrol or EnemyType.stalker);
        SniperEnemies = found.FindAll(enemy => enemy.EnemyType == EnemyType.ilvaneSniper);
        ChargerEnemies = found.FindAll(enemy => enemy.EnemyType == EnemyType.charger);
        DashEnemies = found.FindAll(enemy => enemy.EnemyType == EnemyType.ilvaneDash);
        _all = [.. Enemies, .. SniperEnemies, .. ChargerEnemies, .. DashEnemies];
    }

    private Wait UntilPhaseComplete() => Wait.Until(() => _currentPhaseComplete);

    private Routine BeginPhase(EnemyPhase phase)
    {
        yield return UntilPhaseComplete();
        CurrentPhase = phase;
        _currentPhaseComplete = false;
    }

    /// <summary>Every claim on a space is filed before any of them is decided.</summary>
    private void Act(List<EnemyBase> enemies)
    {
        Reset(enemies, isComplete: false);
        enemies.ForEach(enemy => enemy.EnemyTurn());
        enemies.ForEach(enemy => enemy.BeginAction());
        // An empty list raises no event, so the phase is closed here, or UntilPhaseComplete would
        // wait for ever.
        _currentPhaseComplete |= enemies.Count == 0;
    }

    private void HandleEnemyLogicComplete(CharacterBase character)
    {
        // The start and wait phases await an empty list, for which TrueForAll is true. In the
        // others, a report from outside the list just repeats the test: with two chargers, one of
        // them done, a patrol's report leaves openingAct open.
        var awaited = CurrentPhase switch
        {
            EnemyPhase.openingAct => ChargerEnemies,
            EnemyPhase.enemyPhase => Enemies,
            EnemyPhase.finalAct => DashEnemies,
            EnemyPhase.updateCheck or EnemyPhase.endOfTurn => _all,
            _ => [],
        };
        _currentPhaseComplete |= awaited.TrueForAll(static enemy => enemy.LogicComplete);
    }
}
