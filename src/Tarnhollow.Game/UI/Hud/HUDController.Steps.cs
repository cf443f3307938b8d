using System.Globalization;

namespace Tarnhollow.Game;

// The moves left and the star indicator. Whether the star is within reach is never remembered here but read from what
// the level flow will judge by, so the two cannot disagree after an undo, a hint or a restart.
public sealed partial class HUDController
{
    /// <summary>How long an earned star stays on show after the player has walked into the next room.</summary>
    private const float CelebrationSeconds = 1.5f;

    private RoutineHandle? _celebration;
    private RoutineHandle? _pendingReset;
    private bool _failedStepGoal;

    public required Animator GoldStarAnimator { get; init; }

    /// <summary>Shows the moves left.</summary>
    public required Label StepsTakenText { get; init; }

    private static bool HoldsStar => Level.Statistics.RoomStatistics.GoldStar;

    private static bool IsCounterEnabled =>
        TolmPrefs.getString(Constants.SETTINGS_STEP_COUNTER, bool.TrueString) == bool.TrueString;

    private void OnStepsTaken(int steps, int stepsGoal, bool isLastTile)
    {
        CloseMenu();
        HintParent.IsActive = HintManager.Instance.HintCount != 0;
        StepsTakenText.Text = Math.Max(0, stepsGoal - steps).ToString(CultureInfo.InvariantCulture);

        var stepsNeeded = isLastTile ? steps : steps + 1;
        if (!HoldsStar && (Level.HintUsed || stepsNeeded > stepsGoal))
        {
            FailStepGoal();
        }
        else if (!HoldsStar && isLastTile && IsCounterEnabled)
        {
            ResetIndicator();
            _celebration = StartRoutine(GoldStarLevel());
        }
        else if (steps == 0 && _celebration is { IsRunning: true })
        {
            _pendingReset = StartRoutine(ResetAfterCelebration());
        }
        else if (steps == 0 || _failedStepGoal)
        {
            ResetIndicator();
        }
    }

    private void FailStepGoal(HintStep? hint = null)
    {
        if (HoldsStar || _failedStepGoal || Level.IsLeaving)
            return;
        ResetIndicator();
        if (!IsCounterEnabled)
            return;
        _failedStepGoal = true;
        StepsTakenText.Owner.IsActive = false;
        Signal(Constants.UI_GOLD_STAR_FAIL);
    }

    /// <summary>Shows the current room's star as held, or as within reach.</summary>
    private void ResetIndicator()
    {
        _celebration?.Stop();
        _pendingReset?.Stop();
        _failedStepGoal = false;
        SetGold(HoldsStar);
        Signal(Constants.UI_GOLD_STAR_RESET);
    }

    private void SetGold(bool isGold)
    {
        StepsTakenText.Owner.IsActive = !isGold;
        GoldStarAnimator.SetBool(Constants.UI_GOLD_STAR_SET, isGold || !IsCounterEnabled);
    }

    /// <summary>Of the triggers set within one frame, the last one holds.</summary>
    private void Signal(string trigger)
    {
        GoldStarAnimator.ResetTrigger(Constants.UI_GOLD_STAR_LEVEL);
        GoldStarAnimator.ResetTrigger(Constants.UI_GOLD_STAR_FAIL);
        GoldStarAnimator.ResetTrigger(Constants.UI_GOLD_STAR_RESET);
        GoldStarAnimator.SetTrigger(trigger);
    }

    private Routine GoldStarLevel()
    {
        Signal(Constants.UI_GOLD_STAR_LEVEL);
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => GoldStarAnimator.NormalizedTime >= 1);
        SetGold(true);
    }

    private Routine ResetAfterCelebration()
    {
        yield return Wait.Seconds(CelebrationSeconds);
        ResetIndicator();
    }
}
