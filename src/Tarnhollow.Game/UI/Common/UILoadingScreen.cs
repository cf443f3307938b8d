namespace Tarnhollow.Game;

/// <summary>The sign-in overlay: it says what the save store is doing, and lets the player give up waiting.</summary>
public sealed class UILoadingScreen : Component
{
    private GooglePlayCloud.CloudActions? _shown;

    public required LocalizedText LoadingText { get; init; }

    public required Button CancelButton { get; init; }

    protected override void OnStart() => CancelButton.OnClick += Cancel;

    protected override void Update()
    {
        if (_shown == GooglePlayCloud.CurrentAction)
            return;
        _shown = GooglePlayCloud.CurrentAction;
        LoadingText.Term = Constants.LOADING_SCREEN_PREFIX + _shown;
    }

    protected override void OnDestroy() => CancelButton.OnClick -= Cancel;

    private void Cancel()
    {
        SocialManager.Instance.CancelAuthentication();
        Owner.IsActive = false;
    }
}
