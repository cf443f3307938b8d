namespace Tarnhollow.Game;

/// <summary>What the map shows of the selected world: its background, its title and the play button.</summary>
public sealed class UIWorldSpecifics : Component
{
    public const string START_ANIMATION = "Start";

    /// <summary>Holds the previous background while the new one fades in.</summary>
    public required Image FadeInImage { get; init; }

    public required Image BackgroundImage { get; init; }

    public required LocalizedText TitleText { get; init; }

    /// <summary>Shown only in the arc <see cref="StoryArc.vr"/>.</summary>
    public required SceneObject VrWorldImage { get; init; }

    public required Animator BackgroundAnimator { get; init; }

    public required UIHexButton PlayButton { get; init; }

    /// <summary>
    /// The scene leaves the background transparent, so that the first picture appears without a cross-fade.
    /// </summary>
    public void SetBackground(Texture? picture)
    {
        FadeInImage.Texture = BackgroundImage.Texture;
        BackgroundImage.Texture = picture;
        VrWorldImage.IsActive = ArcManager.Instance.ActiveStoryArc == StoryArc.vr;
        if (BackgroundImage.Alpha == 1)
            BackgroundAnimator.SetTrigger(START_ANIMATION);
        else
            BackgroundImage.Alpha = 1;
    }

    public void SetTitle(string term) => TitleText.Term = term;

    protected override void OnStart()
    {
        PlayButton.SetPulse(true);
        PlayerManager.Instance.OnCostumeChange += OnCostumeChange;
    }

    protected override void OnDestroy() => Scenes.Instance<PlayerManager>()?.OnCostumeChange -= OnCostumeChange;

    private void OnCostumeChange(bool isPlayable)
    {
        PlayButton.SetPulse(isPlayable);
        PlayButton.Button?.Interactable = isPlayable;
    }
}
