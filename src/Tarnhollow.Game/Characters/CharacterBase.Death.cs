/*
 * Takes a character from a blow to its removal, and back to life on an undo. Traps and snipers go
 * through Fall, InstantKill goes straight to StartKill, and both start the Kill routine, whose
 * handle in _kill bars a second start. ForceKill skips that routine. Init calls
 * RememberBodyMaterials, and LoadCheckpoint later calls RestoreLife, which needs those materials
 * to undo a dissolve.
 */
namespace Tarnhollow.Game;

public enum DeathType { instant, trap, stalker, patrol, charger, ilvaneSniper, ilvaneFlares, glitch }

// Dying, and being brought back by an undo.
public abstract partial class CharacterBase
{
    private const string _animTrapped = "trapped";
    private const float DissolveStart = 0.45f;

    private Material[] _defaultMaterials = [];
    private RoutineHandle? _kill;
    private bool _hasDissolved;

    /// <summary>The body, with one material or two.</summary>
    public MeshRenderer? BodyRenderer { get; init; }

    public Material? DissolveMainMat { get; init; }

    public Material? DissolveExtraMat { get; init; }

    public Color RimColor { get; init; } = new(2.8625f, 5, 3.3335f);

    public bool IsDead { get; protected set; }

    /// <summary>The death is decided and under way.</summary>
    public bool WillDie { get; protected set; }

    /// <summary>An enemy has chosen the character as its victim.</summary>
    public bool IsAttacked { get; set; }

    public bool IsAttacking { get; protected set; }

    public bool IsHarmed => IsAttacked || WillDie || IsDead;

    /// <summary>Whether the kill routine has begun.</summary>
    protected bool HasFallen => _kill is not null;

    /// <summary>
    /// Marks the victim only; WillDie and IsDead stay as they are until the blow lands.
    /// </summary>
    public void HandleCharacterWillDie() => IsAttacked = true;

    public virtual void HandleCharacterTrapped(DeathType death)
    {
        if (IsDead)
            return;
        IsMoving = false;
        Fall(death);
    }

    public virtual void HandleCharacterSniped(WaypointSwipeDirection direction)
    {
        if (!IsDead)
            Fall(DeathType.ilvaneSniper);
    }

    public void InstantKill()
    {
        if (!IsDead)
            StartKill(DeathType.instant);
    }

    /// <summary>
    /// Removes the character at once, stopping a kill routine that is already running so that it
    /// cannot act later.
    /// </summary>
    public void ForceKill()
    {
        _kill?.Stop();
        IsDead = true;
        Owner.IsActive = false;
    }

    protected static float GetKillDelay(DeathType death) => Constants.ENEMY_TRAP_DEATH_DELAY;

    protected void Fall(DeathType death)
    {
        IsAttacked = false;
        CharacterAnimator.SetBool(_animTrapped, true);
        StartKill(death);
    }

    /// <summary>Nobody dies twice, however many blows land in one turn.</summary>
    protected void StartKill(DeathType death) => _kill ??= StartRoutine(Kill(death));

    /// <summary>
    /// Waits for the end of the frame before switching the object off, so IsDead is already true
    /// while the object is still active.
    /// </summary>
    protected virtual Routine Kill(DeathType death)
    {
        IsDead = true;
        yield return Wait.EndOfFrame;
        Owner.IsActive = false;
    }

    protected virtual void DyingSound(DeathType death) { }

    /// <summary>Dissolves the body over <paramref name="killDelay"/> seconds; when forced, only after as long a wait.</summary>
    protected Routine AnimateDeath(float killDelay, bool forceDelay)
    {
        Owner.Get<ParticleSystem>()?.Play();
        if (BodyRenderer is not null && !_hasDissolved)
        {
            // A forced delay doubles the total: with killDelay 1, one second of waiting comes
            // before one second of dissolving.
            if (forceDelay)
                yield return Wait.Seconds(killDelay);
            _hasDissolved = true;
            BodyRenderer.CastsShadow = false;
            Dissolve(BodyRenderer, 0, DissolveMainMat, 0.575f, killDelay);
            if (BodyRenderer.Materials.Count > 1)
                Dissolve(BodyRenderer, 1, DissolveExtraMat, 0.585f, killDelay)?.SetColor(Constants.COLOUR_RIM, RimColor);
        }
        yield return Wait.Seconds(killDelay);
    }

    private static Material? Dissolve(MeshRenderer body, int slot, Material? look, float end, float seconds)
    {
        // Works on a copy, so the tween leaves the configured look unchanged. Without a look the
        // slot keeps its material.
        if (look?.Copy() is not { } material)
            return null;
        body.SetMaterial(slot, material);
        // The body is the tween's id, by which RevertDeath stops it.
        material.SetFloat(Material.DissolveAmount, DissolveStart).TweenFloat(Material.DissolveAmount, end, seconds).WithId(body);
        return material;
    }

    private void RememberBodyMaterials()
    {
        if (BodyRenderer is { } body)
            _defaultMaterials = [.. Enumerable.Range(0, body.Materials.Count).Select(body.OwnMaterial)];
    }

    private void RestoreLife(bool isDead)
    {
        // Only a living record undoes a death. LoadCheckpoint has stopped the routines by now, so
        // RevertDeath need only forget the handle, which lets the character die again.
        if (!isDead && (IsDead || WillDie))
            RevertDeath();
        IsDead = WillDie = isDead;
    }

    private void RevertDeath()
    {
        (_kill, _hasDissolved) = (null, false);
        CharacterAnimator.SetBool(_animTrapped, false);
        Owner.Get<ParticleSystem>()?.Stop();
        if (BodyRenderer is null)
            return;
        // Ends the dissolve before the remembered materials return to their slots.
        Tweens.KillId(BodyRenderer);
        BodyRenderer.CastsShadow = true;
        for (var slot = 0; slot < _defaultMaterials.Length; slot++)
            BodyRenderer.SetMaterial(slot, _defaultMaterials[slot]);
    }
}
