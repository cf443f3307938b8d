/*
 * Builds the hexagon that stands for one world on the map, and the two state machines that move
 * it. Its template assembles the images, toggle and numeral, then hands them to a UIHexWorld on
 * the root. The root's animator runs both machines at once: one shows and unlocks the world, the
 * other enlarges it while selected. Unlocking goes through the animation, whose events call back
 * into UIHexWorld when the rattle is over.
 */
using static Tarnhollow.Game.UIHexWorld;

namespace Tarnhollow.Content;

/// <summary>The template of a world's hexagon, with its animations.</summary>
internal static class WorldHexes
{
    private const float Size = 68;
    /// <summary>
    /// These names serve both as animation paths and as the names of the template's objects, so the
    /// two uses must stay the same.
    /// </summary>
    private const string Body = "Body", Padlock = "Lock", Flash = "Flash", Shown = "Shown";

    /// <summary>
    /// Unlock triggers count only from Shown. Rattle ends at scale 1.25 with the flash fully lit,
    /// exactly where Burst begins, so changing one end alone would make the hexagon jump.
    /// </summary>
    private static readonly StateMachine Appearance = new StateMachine()
        .State("Hidden", new AnimationClip(0).Keys("", Channel.Alpha, (0, 0)))
        .State(Constants.POPUP_SHOW_TRIGGER, MapAnimations.PopIn().Keys(Flash, Channel.Alpha, (0, 0)))
        .State(Shown, new AnimationClip(0).Keys(Flash, Channel.Alpha, (0, 0)))
        .State(UnlockTrigger, Rattle().Event(1, owner => owner.Require<UIHexWorld>().Unlock()))
        .State(UnlockSecretTrigger, Rattle().Event(1, owner => owner.Require<UIHexWorld>().UnlockSecret()))
        .State("Burst", new AnimationClip(0.6f)
            .Track(Flash, Channel.Scale, t => new Vector3(1 + Ease.OutCubic.Apply(t)))
            .Keys(Flash, Channel.Alpha, (0, 1), (1, 0))
            .Keys("", Channel.Scale, (0, 1.25f), (0.5f, 1)))
        .On(Constants.POPUP_SHOW_TRIGGER, Constants.POPUP_SHOW_TRIGGER)
        .AtEnd(Constants.POPUP_SHOW_TRIGGER, Shown)
        .On(UnlockTrigger, UnlockTrigger, from: Shown)
        .On(UnlockSecretTrigger, UnlockSecretTrigger, from: Shown)
        .AtEnd(UnlockTrigger, "Burst")
        .AtEnd(UnlockSecretTrigger, "Burst")
        .AtEnd("Burst", Shown);

    /// <summary>
    /// Selection scales only the body, while Appearance scales the root, so a selected world can
    /// rattle without either layer overwriting the other.
    /// </summary>
    private static readonly StateMachine Selection = new StateMachine()
        .State("Plain", UIAnimations.Still)
        .State("Selected", new AnimationClip(0).Keys(Body, Channel.Scale, (0, 1.16f)))
        .When(SelectedBoolean, true, "Selected", fade: 0.12f)
        .When(SelectedBoolean, false, "Plain", fade: 0.12f);

    public static Template World { get; } = new(parent =>
    {
        var root = UIRect.Create("World", parent).Sized(Size, Size);
        root.Owner.Add(new CanvasGroup { Alpha = 0 });
        root.Image("Backing", Shapes.Hex, Size, Size, Theme.Night.WithAlpha(0.85f));
        var toggle = root.HexToggle(Body, Size);
        var body = toggle.Rect;

        var open = body.Image("Open", Shapes.HexOutline, Size * 0.82f, Size * 0.82f, Theme.Amber.WithAlpha(0.45f));
        var secret = body.Image("Secret", Shapes.HexOutline, Size * 0.82f, Size * 0.82f, MapPictures.Secret);
        secret.Rect.Icon(Shapes.Hex, 13, MapPictures.Secret).At(Anchor.Bottom, 0, -6);
        var number = body.Label("", TextStyle.Strong, Size * 0.62f);

        var padlock = body.Icon(Icons.Lock, 20, Theme.Mist).Named(Padlock).At(Anchor.Bottom, 0, -4);
        root.Image(Flash, Shapes.HexGlow, Size * Shapes.GlowScale, Size * Shapes.GlowScale);
        root.Owner.Add(new TintFollower(toggle, number));
        // The unlock events look for UIHexWorld on the owner they are given, so it shares the root
        // with the animator.
        return root.Owner.Add(new UIHexWorld
        {
            Toggle = toggle,
            LockImage = padlock,
            UnlockedRef = open.Owner,
            UnlockedSecretRef = secret.Owner,
            WorldNumber = number,
            WorldAnimator = root.Owner.Add(new Animator(Appearance, Selection)),
        }).Owner;
    });

    /// <summary>The hexagon swells and shakes until its lock gives.</summary>
    private static AnimationClip Rattle() => new AnimationClip(0.6f)
        .Track("", Channel.Rotation, t => new Vector3(0, 0, 9 * t * float.SinPi(10 * t)))
        .Keys("", Channel.Scale, (0, 1), (1, 1.25f))
        .Keys(Padlock, Channel.Scale, (0, 1), (1, 1.6f))
        .Keys(Flash, Channel.Alpha, (0, 0), (1, 1));

    /// <summary>Dims a locked world's numeral along with its face.</summary>
    private sealed class TintFollower(Toggle toggle, Graphic follower) : Component
    {
        /// <summary>
        /// Copies the tint in LateUpdate, so a change made during the frame's Update shows at once.
        /// The toggle must have at least one tinted graphic.
        /// </summary>
        protected override void LateUpdate() => follower.Tint = toggle.Tinted[0].Tint;
    }
}
