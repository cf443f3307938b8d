namespace Tarnhollow.Content;

/// <summary>How the map's pieces come into view.</summary>
internal static class MapAnimations
{
    public static AnimationClip PopIn() =>
        UIAnimations.FadeIn(0.25f).Track("", Channel.Scale, t => new Vector3(0.5f + 0.5f * Ease.OutBack.Apply(t)));

    /// <summary>Keeps its object unseen until the trigger "Show" plays the clip.</summary>
    public static StateMachine ShownBy(AnimationClip clip) => new StateMachine()
        .State("Hidden", new AnimationClip(0).Keys("", Channel.Alpha, (0, 0)))
        .State(Constants.POPUP_SHOW_TRIGGER, clip)
        .On(Constants.POPUP_SHOW_TRIGGER, Constants.POPUP_SHOW_TRIGGER);
}
