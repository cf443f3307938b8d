/*
 * Swaps a hint's text into a label that tutorial messages also use. A hint's arrival stores the
 * text it replaces; clearing the hint or running out of time puts that text back, while a
 * completed tutorial empties the box instead. Comparing _hintText with the label tells whether the
 * hint still holds the box.
 */
namespace Tarnhollow.Game;

/// <summary>Shows a hint's text for a few seconds in the tutorial's box, and then gives the box back.</summary>
public sealed class VerboseHints : Component
{
    private string? _hintText;
    private string _previousTextMessage = "";
    private float _timeElapsed;

    public required Label HintsMessage { get; init; }

    public required Animator HintsAnimator { get; init; }

    /// <summary>The animator boolean that shows the box.</summary>
    public string MessageTrigger { get; init; } = "Tutorial";

    /// <summary>Seconds for which a hint's text stays.</summary>
    public float TimeShown { get; init; } = 4;

    /// <summary>False once a tutorial message has taken the box over again.</summary>
    private bool IsHintShown => HintsMessage.Text == _hintText;

    public void OnHintUsed(HintStep hint)
    {
        if (hint.DisplayedHint is null or HintStep.NoText)
            return;
        // The text is stored just when no hint holds the box; otherwise a second hint would store
        // the first and bring it back later.
        if (!IsHintShown)
        {
            // The translated blank counts as no text, so that giving it back hides the box: Show
            // goes by length.
            var isBlank = Localization.TryTranslate(Constants.EMPTY_STRING, out var blank) && HintsMessage.Text == blank;
            _previousTextMessage = isBlank ? "" : HintsMessage.Text;
        }
        _hintText = Localization.Translate(hint.DisplayedHint);
        _timeElapsed = 0;
        Show(_hintText);
    }

    public void RemoveHintMessage()
    {
        // A tutorial message that has replaced the hint stays. The hint is forgotten either way,
        // which stops the clock in Update.
        if (IsHintShown)
            Show(_previousTextMessage);
        _hintText = null;
    }

    public void ClearMessage()
    {
        Show("");
        _hintText = null;
    }

    protected override void OnCreate()
    {
        HintManager.Instance.OnHintUsed += OnHintUsed;
        HintManager.Instance.OnHintCleared += RemoveHintMessage;
        ClonePhoneManager.Instance.OnTutorialComplete += ClearMessage;
    }

    protected override void Update()
    {
        if (HintsMessage.Text.Length == 0)
            HintsAnimator.SetBool(MessageTrigger, false);
        if (_hintText is not null && (_timeElapsed += Time.Delta) >= TimeShown)
            RemoveHintMessage();
    }

    protected override void OnDestroy()
    {
        HintManager.Instance.OnHintUsed -= OnHintUsed;
        HintManager.Instance.OnHintCleared -= RemoveHintMessage;
        ClonePhoneManager.Instance.OnTutorialComplete -= ClearMessage;
    }

    private void Show(string text)
    {
        HintsMessage.Text = text;
        HintsAnimator.SetBool(MessageTrigger, text.Length > 0);
    }
}
