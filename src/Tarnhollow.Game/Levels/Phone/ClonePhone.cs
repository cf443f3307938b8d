/*
 * Follows the phone manager's events, so that the views subscribed to it open and close together:
 * a tap or an expired clock calls the manager, whose event comes back to this view's private
 * handlers. A message goes from received to opened to closed, or closes unopened. One clock serves
 * both the automatic closing and the pause on taps, and starts again at arrival and at opening.
 * Tutorial messages take a separate path that touches neither the flags nor the clock.
 */
namespace Tarnhollow.Game;

/// <summary>A view of the phone: it announces a message, opens and closes it, and may hold the tutorial's box.</summary>
public sealed class ClonePhone : Component
{
    public const string ReceiveMessageTrigger = "Receive";
    public const string OpenMessageTrigger = "Open";
    public const string CloseMessageTrigger = "Close";

    /// <summary>The boolean that shows the tutorial's box.</summary>
    public const string TutorialMessageTrigger = "Tutorial";

    private const float ArrivalDelay = 0.25f;
    private const float ReplacementDelay = 0.75f;

    private float _timeElapsed;
    private bool _fadeAutomatically = true;
    private bool _blockClick;

    public Label? ContactName { get; init; }

    public required Image ContactAvatar { get; init; }

    public Label? Message { get; init; }

    public Label? TutorialMessage { get; init; }

    public required Animator Animator { get; init; }

    public Animator? TutorialAnimator { get; init; }

    /// <summary>Seconds from a message's arrival, or its last opening, to its closing by itself.</summary>
    public float TimeShown { get; init; } = 15;

    /// <summary>Seconds after an opening during which taps are ignored.</summary>
    public float TimeBlocked { get; init; } = 1;

    /// <summary>Off for all views but one, so that each sound is heard once.</summary>
    public bool PlaySounds { get; set; } = true;

    /// <summary>
    /// Turns true when the arrival delay is over, not when the message is sent, so a tap during the
    /// delay does nothing.
    /// </summary>
    public bool MessageReceived { get; private set; }

    public bool MessageOpened { get; private set; }

    /// <summary>A tap opens a waiting message and closes an open one, in every view.</summary>
    public void OnMessageClicked()
    {
        if (_blockClick || !MessageReceived)
            return;
        if (MessageOpened)
            ClonePhoneManager.Instance.FadeMessage();
        else
            ClonePhoneManager.Instance.OpenMessage();
    }

    protected override void OnCreate()
    {
        var manager = ClonePhoneManager.Instance;
        manager.OnMessageReceived += ShowMessage;
        manager.OnMessageOpened += OpenMessage;
        manager.OnMessageClosed += FadeMessage;
        manager.OnTutorialComplete += ClearTutorialMessage;
    }

    protected override void Update()
    {
        var isTimed = MessageReceived && _fadeAutomatically;
        // The clock must also run for a message that does not close by itself, or the pause on
        // taps after its opening would never end.
        if (!_blockClick && !isTimed)
            return;
        _timeElapsed += Time.Delta;
        if (_timeElapsed >= TimeBlocked)
            _blockClick = false;
        // With the default times, a message opened 10 seconds after its arrival takes taps again
        // at 11 and closes at 25.
        if (isTimed && _timeElapsed >= TimeShown)
            ClonePhoneManager.Instance.FadeMessage();
    }

    protected override void OnDestroy()
    {
        var manager = ClonePhoneManager.Instance;
        manager.OnMessageReceived -= ShowMessage;
        manager.OnMessageOpened -= OpenMessage;
        manager.OnMessageClosed -= FadeMessage;
        manager.OnTutorialComplete -= ClearTutorialMessage;
    }

    private void ShowMessage(ContactInformation contactInfo, string message, bool fadeAutomatically)
    {
        // A tutorial contact missing from the manager's list arrives as the default sender,
        // Wrenlow, and so does not come this way.
        if (contactInfo.contact == Contacts.Tutorial)
        {
            TutorialAnimator?.SetBool(TutorialMessageTrigger, true);
            TutorialMessage?.Text = message;
            return;
        }
        _fadeAutomatically = fadeAutomatically;
        Animator.ResetTrigger(CloseMessageTrigger);
        Animator.ResetTrigger(OpenMessageTrigger);
        Animator.ResetTrigger(ReceiveMessageTrigger);
        // The delay is chosen before FadeMessage clears MessageReceived: 0.75 seconds if an
        // earlier message has to close first, otherwise 0.25.
        var delay = MessageReceived ? ReplacementDelay : ArrivalDelay;
        FadeMessage();
        StartRoutine(Receive(contactInfo, message, delay));
    }

    private Routine Receive(ContactInformation sender, string message, float delay)
    {
        yield return Wait.Seconds(delay);
        Animator.SetTrigger(ReceiveMessageTrigger);
        // The contact's enum name completes the term, so renaming a member changes which
        // translation is looked up.
        ContactName?.Text = Localization.Translate(Constants.CHARACTER_NAME_PREFIX + sender.contact).ToUpperInvariant();
        ContactAvatar.Texture = sender.avatar;
        ContactAvatar.Enabled = sender.avatar is not null;
        Message?.Text = message;
        MessageReceived = true;
        _timeElapsed = 0;
        Play(SoundName.SFX_UI_MESSAGE_RECEIVED);
    }

    private void OpenMessage()
    {
        if (_blockClick || !MessageReceived)
            return;
        Play(SoundName.SFX_UI_MESSAGE_OPENED);
        Animator.SetTrigger(OpenMessageTrigger);
        (MessageOpened, _blockClick, _timeElapsed) = (true, true, 0);
    }

    private void FadeMessage()
    {
        // ShowMessage calls this even when nothing is waiting; without the check, that would play
        // the closing sound and set the close trigger for no message.
        if (!MessageReceived)
            return;
        Play(SoundName.SFX_UI_MESSAGE_CLOSED);
        Animator.SetTrigger(CloseMessageTrigger);
        (MessageOpened, MessageReceived) = (false, false);
    }

    private void ClearTutorialMessage() => TutorialAnimator?.SetBool(TutorialMessageTrigger, false);

    private void Play(SoundName sound)
    {
        if (PlaySounds)
            SoundManager.Instance.PlaySound(sound);
    }
}
