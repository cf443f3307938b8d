namespace Tarnhollow.Game;

/// <summary>Keeps the current room's hint in step with the board, shows it on request and nudges an idle player.</summary>
public sealed class HintManager : Component, IManager
{
    private readonly HashSet<int> _hintsUsed = [];
    private RoomHint? _currentRoomHint;
    private int _checkpoint;
    private bool _started;
    private float _timeElapsed;

    /// <summary>A step's ghosts have just been shown.</summary>
    public event Action<HintStep>? OnHintUsed;

    public event Action? OnHintCleared;

    /// <summary>A hint was asked for, and the step is out of reach.</summary>
    public event Action? OnFailure;

    /// <summary>True on every frame once the player has been idle for long enough; false at the end of each turn.</summary>
    public event Action<bool>? OnHintAlert;

    public static HintManager Instance => Scenes.Require<HintManager>();

    /// <summary>The object under which the ghosts stand, and nothing else.</summary>
    public required SceneObject HintParent { get; init; }

    public required Func<ModelType, Template> GhostTemplates { get; init; }

    /// <summary>Idle seconds before the alert.</summary>
    public float TimeBeforeHighlight { get; init; } = 10;

    /// <summary>The number of steps of the current room's hint.</summary>
    public int HintCount => CurrentRoomHint?.steps.Count ?? 0;

    public RoomHint? CurrentRoomHint => _currentRoomHint.Exists() ? _currentRoomHint : null;

    public void SetupVariables()
    {
        var room = LevelManager.Instance.GetCheckpoint();
        _currentRoomHint = Scenes.FindAll<RoomHint>().Find(hint => hint.RoomNumber == room);
    }

    public void Init() { }

    public void LevelStarted()
    {
        SetupVariables();
        UpdateStep();
        _started = true;
        TurnManager.Instance.OnTurnEnded += UpdateStep;
    }

    public void Cleanup()
    {
        ClearHints();
        _started = false;
        TurnManager.Instance.OnTurnEnded -= UpdateStep;
    }

    /// <summary>Whether a step of this room has been shown, before a restart or since.</summary>
    public bool HintUsed() => _hintsUsed.Count > 0;

    public void UpdateStep()
    {
        _timeElapsed = 0;
        OnHintAlert?.Invoke(false);
        CurrentRoomHint?.UpdateStep();
    }

    /// <summary>Shows the step that the player has to do next, or reports that it is out of reach.</summary>
    public void NextHint()
    {
        ClearHints();
        UpdateStep();
        if (CurrentRoomHint is not { CurrentHint: { } step, CurrentStep: var index } hint)
            return;
        if (!hint.ShowHint())
        {
            OnFailure?.Invoke();
            LogHintEvent(index, success: false);
            return;
        }
        OnHintUsed?.Invoke(step);
        if (_hintsUsed.Add(index))
        {
            LevelManager.Instance.Statistics.RoomStatistics.IncreaseHintUsedCount();
            LogHintEvent(index, success: true);
        }
    }

    /// <summary>Makes a ghost; a model that is not known gets Quade's.</summary>
    public SceneObject CreateCharacter(ModelType model)
    {
        var ghost = GhostTemplates(Enum.IsDefined(model) ? model : ModelType.PlayerQuade).Instantiate();
        ghost.SetParent(HintParent);
        return ghost;
    }

    public void ClearHints()
    {
        HintParent.DestroyChildren();
        OnHintCleared?.Invoke();
    }

    /// <summary>Takes up the hint of the room in which the level starts, or which the player has just entered.</summary>
    public void Refresh(bool levelRestarted)
    {
        ClearHints();
        SetupVariables();

        // The undo point taken on the way in holds a step of the previous room's hint.
        SaveCheckpoint();
        if (!levelRestarted)
            _hintsUsed.Clear();
    }

    public void SaveCheckpoint() => _checkpoint = CurrentRoomHint?.CurrentStep ?? 0;

    public void LoadCheckpoint()
    {
        ClearHints();
        CurrentRoomHint?.CurrentStep = _checkpoint;
    }

    protected override void Update()
    {
        if (!_started || OnHintAlert is null)
            return;
        _timeElapsed += Time.Delta;
        if (_timeElapsed >= TimeBeforeHighlight)
            OnHintAlert(true);
    }

    private static void LogHintEvent(int currentStep, bool success)
    {
        var attributes = LevelManager.LocationAttributes();
        attributes["StepNumber"] = currentStep;
        attributes["IsStepAchievable"] = success.ToString();
        AnalyticsManager.Instance.LogEvent("HintUsed", attributes);
    }
}
