/*
 * Fires one trigger on an animator, once, when HandleSpaceOccupied is called, provided the
 * animator's first parameter has the expected name. Without an animator it only logs a warning at
 * start.
 */
namespace Tarnhollow.Game;

/// <summary>Sets off an animation in the scenery when the player first steps on this space.</summary>
public sealed class AnimateEnvironment : Component
{
    private bool _hasRun;

    public Animator? ToAnimate { get; init; }

    public void HandleSpaceOccupied()
    {
        if (_hasRun || ToAnimate is null)
            return;
        switch (ToAnimate.Parameters.FirstOrDefault())
        {
            case null:
                Log.Error("Animator Has No Parameters. #002");
                break;
            case Constants.ENVIROMENT_ANIM_ADVANCE_STATE:
                ToAnimate.SetTrigger(Constants.ENVIROMENT_ANIM_ADVANCE_STATE);
                // Set only after the trigger has been fired, so a failed name check logs again on
                // the next call.
                _hasRun = true;
                break;
            case var other:
                Log.Error("Check parameter names. #003 " + other);
                break;
        }
    }

    protected override void OnStart()
    {
        if (ToAnimate is null)
            Log.Warning("#001 No Animator on: " + Owner.Name);
    }
}
