namespace Tarnhollow.Game;

/// <summary>One of a trap lid's hinges; the lid opens about the one that suits the side on which the player stands.</summary>
public sealed class WaypointBombTrapAnchor : Component
{
    public required WaypointSwipeDirection AnchorDirection { get; init; }
}

/// <summary>A trap's model: its lid, warning light, outline and explosion. The model's tweens carry it as their id.</summary>
public sealed class WaypointTrapArt : Component
{
    private List<WaypointBombTrapAnchor> _anchors = [];
    private Material? _lidMaterial;
    private Material _lightMaterial = null!;
    private Material? _tutorialArrowMat;
    private BoxCollider _trapCollider = null!;
    private ScrollingTextureHighlight _glowtex = null!;
    private ParticleSystem _explosion = null!;
    private WaypointBase _waypointRef = null!;
    private RoutineHandle? _lightCoroutine;

    public SceneObject? Lid { get; init; }

    public SceneObject? LidExploded { get; init; }

    public required SceneObject Light { get; init; }

    public SceneObject? TutorialArrow { get; init; }

    public float LiftRotation { get; init; } = -30;

    public Color OffColour { get; init; } = Color.Black;

    public Color OnColour { get; init; } = Color.Red;

    /// <summary>The lid's alpha once the trap is armed.</summary>
    public float SetAlpha { get; init; } = 0.4f;

    public float EnableDelay { get; init; } = 0.87f;

    public float CloseDelay { get; init; } = 1.6f;

    public float LidFadeTime { get; init; } = 0.25f;

    public float BombBeepDelay { get; init; } = 1;

    public float LidRotateTime { get; init; } = 0.6f;

    public bool Detonated { get; set; }

    public void SetTrapIdle()
    {
        CloseLid(alpha: 1);
        _lightCoroutine?.Stop();
        _lightMaterial.SetColor(Constants.COLOUR_EMISSION, OffColour);
        _trapCollider.Enabled = false;
        UpdateTutorialArrow(false, snap: true);
    }

    public void SetTrapEnabled(bool snap)
    {
        if (snap)
        {
            CloseLid(SetAlpha);
            SetPulseActive(false);
            StartLight();
            return;
        }

        var side = GetAccessDirection();
        var hinge = _anchors.First(anchor => anchor.AnchorDirection == side).Transform;
        var lift = side is WaypointSwipeDirection.left or WaypointSwipeDirection.back ? -LiftRotation : LiftRotation;
        var axis = side is WaypointSwipeDirection.forward or WaypointSwipeDirection.back ? Vector3.UnitZ : Vector3.UnitX;
        hinge.TweenLocalRotation(axis * lift, LidRotateTime).WithDelay(EnableDelay).WithId(this).OnComplete(() =>
        {
            hinge.TweenLocalRotation(Vector3.Zero, LidRotateTime).WithDelay(CloseDelay).WithEase(Ease.OutBounce).WithId(this);
            _lidMaterial?.TweenAlpha(Constants.COLOUR_BASE, SetAlpha, LidFadeTime).WithId(this);
            StartLight();
        });
    }

    public void SetTrapKill()
    {
        Detonated = true;
        _explosion.Play();
        SoundManager.Instance.PlaySound(SoundName.SFX_TRAP_EXPLOSION);
    }

    public void SetTrapExploded(bool isExploded)
    {
        Lid?.IsActive = !isExploded;
        LidExploded?.IsActive = isExploded;
    }

    /// <summary>The pulse invites a tap, and only a pulsing trap can be hit by one.</summary>
    public void SetPulseActive(bool isActive)
    {
        _glowtex.SetScrollingActive(isActive, forceState: false);
        _trapCollider.Enabled = isActive;
        UpdateTutorialArrow(isActive, snap: false);
    }

    public void UpdateTutorialArrow(bool isActive, bool snap)
    {
        if (_tutorialArrowMat is null)
            return;
        Tweens.KillTarget(_tutorialArrowMat);
        _tutorialArrowMat.TweenAlpha(Constants.COLOUR_BASE, isActive ? 1 : 0, snap ? 0 : isActive ? 0.5f : 0.25f).WithEase(Ease.OutCubic);
    }

    /// <summary>The way from the player to the trap.</summary>
    public WaypointSwipeDirection GetAccessDirection() => _waypointRef.Node.Neighbours
        .Where(neighbour => neighbour.Space.CheckSpaceForPlayers())
        .Select(neighbour => Constants.GetOppositeDirection(neighbour.DirectionFromCurrent))
        .FirstOrDefault(WaypointSwipeDirection.forward);

    public void StartLight()
    {
        _lightCoroutine?.Stop();
        _lightCoroutine = StartRoutine(Beep());
    }

    protected override void OnCreate()
    {
        _anchors = Owner.GetAllInChildren<WaypointBombTrapAnchor>();
        _lidMaterial = Lid?.Require<MeshRenderer>().OwnMaterial();
        _lightMaterial = Light.Require<MeshRenderer>().OwnMaterial();
        _tutorialArrowMat = TutorialArrow?.GetInChildren<MeshRenderer>()?.OwnMaterial();
        _explosion = Owner.GetInChildren<ParticleSystem>()!;
        _glowtex = Owner.GetInChildren<ScrollingTextureHighlight>()!;
        _trapCollider = Owner.GetInChildren<BoxCollider>()!;
        _waypointRef = Owner.GetInParents<WaypointBase>()!;
    }

    /// <summary>The first player phase begins before this step, and may already have found the player beside the trap.</summary>
    protected override void OnStart() => SetPulseActive(_waypointRef.TrapTile is { CanBeSet: true });

    protected override void OnDestroy() => Tweens.KillId(this);

    private void CloseLid(float alpha)
    {
        Tweens.KillId(this);
        _lidMaterial?.SetAlpha(Constants.COLOUR_BASE, alpha);
        foreach (var anchor in _anchors)
            anchor.Transform.LocalRotation = Quaternion.Identity;
    }

    private Routine Beep()
    {
        _lightMaterial.SetColor(Constants.COLOUR_EMISSION, OffColour);
        yield return Wait.Seconds(EnableDelay);
        while (!Detonated)
        {
            // A trap left armed behind the player goes on blinking, but is not heard through the whole level.
            if (_waypointRef.IsInCurrentRoom)
                SoundManager.Instance.PlaySound(SoundName.SFX_TRAP_BEEP);
            yield return Wait.For(BlendLight(OnColour));

            // An explosion on the way up leaves the light at its brightest rather than letting it die away.
            if (Detonated)
                yield break;
            yield return Wait.For(BlendLight(OffColour));
        }
    }

    private Routine BlendLight(Color target)
    {
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Time.Delta / BombBeepDelay);
            _lightMaterial.SetColor(Constants.COLOUR_EMISSION, Color.Lerp(_lightMaterial.GetColor(Constants.COLOUR_EMISSION), target, t));
            yield return Wait.NextFrame;
        }
    }
}
