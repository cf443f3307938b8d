/*
 * Shows and hides the phone in step with the player's animation, through a single routine at a
 * time. AnswerPhone stops the previous routine before it starts DelayEnablePhone, and
 * _phoneAnswered keeps it from repeating what has been done. Kill calls DropPhone, so that no
 * waiting routine brings the phone out on a dying player.
 */
namespace Tarnhollow.Game;

// Taking the phone out and putting it away, as messages open and close.
public sealed partial class Player
{
    private const string _animPhone = "phone";
    private const string _animPhoneEnd = "phone_end";

    private SceneObject? _phoneMesh;
    private RoutineHandle? _phoneCoroutine;
    private bool _phoneAnswered;

    /// <summary>The phone view that travels with the player.</summary>
    public Template? ClonePhonePrefab { get; init; }

    private bool IsHandlingPhone => CharacterAnimator.State is _animPhone or _animPhoneEnd;

    private void SetupPhone()
    {
        _phoneMesh = Scenes.FindWithTag(Constants.PLAYER_PHONE_TAG);
        _phoneMesh?.IsActive = false;
        ClonePhonePrefab?.Instantiate(Owner).GetInChildren<ClonePhone>()?.PlaySounds = false;
    }

    private void OpenPhone() => AnswerPhone(1.6f, enabled: true);

    private void EndPhone() => AnswerPhone(0.27f, enabled: false);

    private void AnswerPhone(float delay, bool enabled)
    {
        if (IsHarmed || _phoneAnswered == enabled)
            return;
        _phoneCoroutine?.Stop();
        _phoneCoroutine = StartRoutine(DelayEnablePhone(delay, enabled));
    }

    private Routine DelayEnablePhone(float delay, bool enabled)
    {
        // The mesh changes only after the animation has had its time: opening keeps it hidden for
        // 1.6 seconds, closing keeps it in view for 0.27.
        _phoneMesh?.IsActive = !enabled;
        yield return Wait.While(() => CharacterAnimator.State is _animStep0 or _animStep1);
        yield return Wait.While(() => IsHandlingPhone);
        // Changed only once both waits are over, so the flag tells what has begun to play, not
        // what was asked for.
        _phoneAnswered = enabled;
        CrossFadeAnimation(enabled ? _animPhone : _animPhoneEnd, Constants.CROSS_FADE_DURATION);
        yield return Wait.Seconds(delay);
        _phoneMesh?.IsActive = enabled;
    }

    private void DropPhone()
    {
        _phoneCoroutine?.Stop();
        _phoneAnswered = false;
        _phoneMesh?.IsActive = false;
    }
}
