namespace Tarnhollow.Game;

/// <summary>
/// The title's 3D intro: the camera sweeps while the clones fall, and the leading one comes to rest asleep.
/// </summary>
public sealed class TitleCharacterAnimations : Component
{
    public const string FALLING_ANIMATION_TRIGGER = "mm_fall";
    public const string SLEEPING_ANIMATION_TRIGGER = "mm_sleep";
    public const string SLEEPING_ANIMATION = "Sleeping";
    public const float SPLASH_SCREEN_DELAY = 3;

    private const float TurnPerFrame = 0.33f;
    private const float FollowerParticleShare = 0.25f;
    private const float ClosedFieldOfView = 0.01f;

    private FallingClone? _mainClone;

    public Camera? Camera3D { get; init; }

    /// <summary>Reordered as the fall begins: the leading clone first, the others shuffled.</summary>
    public List<FallingClone> Clones { get; init; } = [];

    public IReadOnlyList<UIRect> StartingPositions { get; init; } = [];

    public Vector3 StartCameraPosition { get; init; }

    public Vector3 EndCameraPosition { get; init; }

    public Vector3 ZoomCameraPosition { get; init; }

    public Vector3 EndCameraRotation { get; init; }

    public Vector3 ZoomCameraRotation { get; init; }

    public required float StartFoV { get; init; }

    public float FallingTime { get; init; }

    public float TransitionTime { get; init; }

    public float CameraDuration { get; init; }

    public float ZoomDuration { get; init; }

    /// <summary>Where the leading clone stops falling and begins to settle.</summary>
    public float SleepHeight { get; init; }

    public float EndHeight { get; init; }

    /// <summary>
    /// Where the last of the other clones ends; each earlier one is <see cref="CloneDistance"/> higher.
    /// </summary>
    public float CloneEndHeight { get; init; }

    public float CloneDistance { get; init; }

    public void OnMenuClosed() => Camera3D?.TweenFieldOfView(ClosedFieldOfView, TitleManager.CloseSeconds);

    /// <summary>Puts the camera and the leading clone where they end; the other clones finish their fall.</summary>
    public void SkipTitleIntro()
    {
        // Skipped during the splash, the intro would otherwise still begin, and snatch the sleeper back into the sky.
        MenuManager.Instance.TitleMenuInitialized(true);
        if (Camera3D is { } camera)
        {
            Tweens.KillTarget(camera.Transform);
            camera.Transform.EulerAngles = ZoomCameraRotation;
            camera.Transform.LocalPosition = ZoomCameraPosition;
            camera.FieldOfView = StartFoV;
        }
        if (_mainClone is null)
            SetFallingClone();
        if (_mainClone is not { } clone)
            return;
        Tweens.KillTarget(clone.Root);
        clone.Particles.Stop();
        clone.Root.LocalPosition = clone.Root.LocalPosition with { Y = EndHeight };

        // A fall that was asked for in this frame would wake the sleeper again.
        clone.CloneAnimator.ResetTrigger(FALLING_ANIMATION_TRIGGER);
        if (clone.CloneAnimator.Owner.IsActiveInScene)
            clone.CloneAnimator.Play(SLEEPING_ANIMATION);
    }

    protected override void OnCreate()
    {
        Camera3D?.Transform.LocalPosition = StartCameraPosition;
        Camera3D?.FieldOfView = StartFoV;
    }

    protected override void OnStart() => StartRoutine(Intro());

    protected override void Update()
    {
        for (var i = 1; i < Clones.Count; i++)
            Clones[i].Root.RotateWorld(Vector3.UnitY, TurnPerFrame * Time.Scale);
    }

    private Routine Intro()
    {
        yield return Wait.Seconds(SPLASH_SCREEN_DELAY);
        if (MenuManager.Instance.TitleInitialized)
            yield break;
        MenuManager.Instance.TitleMenuInitialized(true);
        if (Camera3D?.Transform is { } camera)
        {
            camera.TweenRotation(EndCameraRotation, CameraDuration)
                .OnComplete(() => camera.TweenRotation(ZoomCameraRotation, ZoomDuration).WithEase(Ease.OutQuad));
            camera.TweenLocalPosition(EndCameraPosition, CameraDuration)
                .OnComplete(() => camera.TweenLocalPosition(ZoomCameraPosition, ZoomDuration).WithEase(Ease.OutQuad));
        }
        SetFallingClone();
    }

    private void SetFallingClone()
    {
        OrderClones();
        for (var i = 0; i < Math.Min(Clones.Count, StartingPositions.Count); i++)
        {
            var (clone, start) = (Clones[i], StartingPositions[i]);

            // The fall runs once a run, from the intro or from an early skip, and starts from each clone's place.
            Tweens.KillTarget(clone.Root);
            (clone.Root.AnchorMin, clone.Root.AnchorMax) = (start.AnchorMin, start.AnchorMax);
            (clone.Root.LocalPosition, clone.Root.LocalRotation) = (start.LocalPosition, start.LocalRotation);
            clone.Root.SizeDelta = start.SizeDelta;
            clone.CloneAnimator.SetTrigger(FALLING_ANIMATION_TRIGGER);
            clone.Particles.Play();
            if (i == 0)
            {
                _mainClone = clone;
                clone.Root.TweenLocalY(SleepHeight, FallingTime).OnComplete(() => Settle(clone));
            }
            else
            {
                var height = CloneEndHeight + CloneDistance * (Clones.Count - 1 - i);
                clone.Root.TweenLocalY(height, FallingTime + TransitionTime);
                clone.Particles.Rate *= FollowerParticleShare;
            }
        }
    }

    private void OrderClones()
    {
        var costume = PlayerManager.Instance.CurrentCostume;
        if (costume == PlayerCostumes.Anouvel)
            costume = PlayerCostumes.Parvell;
        if (Clones.FindIndex(clone => clone.Costume == costume) is >= 0 and var leader)
            Swap(0, leader);
        for (var i = 1; i < Clones.Count; i++)
            Swap(i, Rng.Range(i, Clones.Count));

        void Swap(int a, int b) => (Clones[a], Clones[b]) = (Clones[b], Clones[a]);
    }

    private void Settle(FallingClone clone)
    {
        clone.Particles.Stop();
        clone.Root.TweenLocalY(EndHeight, TransitionTime).WithEase(Ease.OutSine);
        if (clone.CloneAnimator.Owner.IsActiveInScene)
            clone.CloneAnimator.SetTrigger(SLEEPING_ANIMATION_TRIGGER);
    }

    /// <summary>One of the figures that fall.</summary>
    public readonly record struct FallingClone(
        UIRect Root, Animator CloneAnimator, PlayerCostumes Costume, ParticleSystem Particles);
}
