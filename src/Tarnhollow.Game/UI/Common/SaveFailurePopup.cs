namespace Tarnhollow.Game;

/// <summary>
/// Tells the player, once a run, that the data folder refuses the save and where it is. Play goes on; the popup
/// lasts across scenes, since the refusal may come in a level as well as in the menu.
/// </summary>
public sealed class SaveFailurePopup : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The folder that could not be written, under the sentence.</summary>
    public required Label FolderText { get; init; }

    public required Button OkButton { get; init; }

    public bool IsShown => Animator.State == Constants.POPUP_SHOW_TRIGGER;

    public void Hide() => Animator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);

    /// <summary>The first save may fail before any start step has run.</summary>
    protected override void OnEnable() => GooglePlayCloud.OnSaveFailed += Show;

    protected override void OnDisable() => GooglePlayCloud.OnSaveFailed -= Show;

    protected override void OnStart() => OkButton.OnClick += Hide;

    protected override void OnDestroy() => OkButton.OnClick -= Hide;

    private void Show(string? folder)
    {
        FolderText.Text = folder ?? "";
        Animator.ResetTrigger(Constants.POPUP_HIDE_TRIGGER);
        Animator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
    }
}
