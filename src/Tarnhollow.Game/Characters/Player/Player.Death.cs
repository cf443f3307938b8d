/*
 * Kills the player once, by whichever cause comes first. Each cause claims the death through
 * BeginDying, which sets WillDie; Kill sets IsDead only at its end, after the animation. Traps,
 * glitches and snipers start the kill in the same call, whereas an enemy's attack takes two:
 * HandlePlayerAttacked claims the death and sets off the animation, and TriggerPlayerDeath starts
 * the kill when the attack ends.
 */
namespace Tarnhollow.Game;

// The player's deaths. The body stays on its space, where only an undo or a restart can revive it.
public sealed partial class Player
{
    private const string _animDeath = "death";

    private ParticleSystem? _deathParticles;

    /// <summary>Raised once for each death, as it begins.</summary>
    public event Action<DeathType>? OnPlayerDied;

    /// <summary>An enemy's attack has reached the player.</summary>
    public void HandlePlayerAttacked(EnemyBase e)
    {
        if (!BeginDying())
            return;
        e.OnAttackedPlayerStarted -= HandlePlayerAttacked;
        // The player turns to face the attacker, opposite to the way it is heading: an enemy
        // facing east is met facing west. For a sniper the player is not turned.
        if (e.EnemyType != EnemyType.ilvaneSniper)
            StartRoutine(Rotate(Constants.GetOppositeDirection(e.CurrentDirection)));

        if (e.EnemyType == EnemyType.ilvaneDash)
        {
            StartRoutine(AnimateDasherDeath());
            return;
        }
        var animation = e.EnemyType switch
        {
            EnemyType.stalker => "stalker_death",
            EnemyType.patrol => "spoder_death",
            EnemyType.charger => "charger_death",
            _ => _animDeath,
        };
        CrossFadeAnimation(animation, Constants.CROSS_FADE_DURATION);
    }

    /// <summary>An enemy's attack is over.</summary>
    public void TriggerPlayerDeath(EnemyBase e)
    {
        e.OnAttackCompleted -= TriggerPlayerDeath;
        // WillDie is not tested here, since HandlePlayerAttacked sets it at the start of the
        // attack and the kill would then never begin.
        if (IsDead)
            return;
        _deathParticles?.Play();
        StartKill(e.DeathType);
    }

    public override void HandleCharacterTrapped(DeathType death)
    {
        if (!BeginDying())
            return;
        // A glitch death has neither particles nor the death animation; HandleTileGlitched has
        // applied the glitch to the player instead.
        if (death != DeathType.glitch)
        {
            _deathParticles?.Play();
            PlayAnimation(_animDeath);
        }
        StartKill(death);
    }

    public override void HandleCharacterSniped(WaypointSwipeDirection direction)
    {
        if (!BeginDying())
            return;
        _deathParticles?.Play();
        CrossFadeAnimation("sniper_death", Constants.CROSS_FADE_DURATION);
        StartKill(DeathType.ilvaneSniper);
    }

    public override void HandleTileGlitched()
    {
        if (!Space.CheckGlitchActive())
            return;
        ApplyGlitch(true);
        HandleCharacterTrapped(DeathType.glitch);
    }

    protected override void DyingSound(DeathType death) => PlaySound(death switch
    {
        DeathType.trap => SoundName.SFX_PLAYER_DEATH_TRAP,
        DeathType.stalker => SoundName.SFX_PLAYER_DEATH_STALKER,
        DeathType.patrol => SoundName.SFX_PLAYER_DEATH_PATROLLER,
        DeathType.charger => SoundName.SFX_PLAYER_DEATH_CHARGER,
        DeathType.glitch => SoundName.SFX_PLAYER_DEATH_GLITCH,
        _ => SoundName.SFX_PLAYER_DEATH_SNIPER,
    });

    protected override Routine Kill(DeathType death)
    {
        DyingSound(death);
        SendDeathEvent(death);
        CharacterAnimator.Speed = Constants.TWEEN_DEFAULT_SPEED;
        ClonePhoneManager.Instance.FadeMessage();
        DropPhone();
        // Listeners have heard of the death and the phone is gone before this first wait. A trap
        // or a sniper goes on without the pause.
        if (death is not (DeathType.trap or DeathType.ilvaneSniper))
            yield return Wait.Seconds(Constants.END_POPUP_DELAY);
        yield return Wait.For(AnimateDeath(GetKillDelay(death), forceDelay: false));
        // Set last, so WillDie alone holds off a second death while the animation runs.
        IsDead = true;
    }

    /// <summary>Answers false when another death got there first.</summary>
    private bool BeginDying()
    {
        if (IsDead || WillDie)
            return false;
        (WillDie, IsAttacked) = (true, false);
        return true;
    }

    private Routine AnimateDasherDeath()
    {
        yield return Wait.Seconds(Constants.ENEMY_ILVANE_DEATH_DELAY);
        CrossFadeAnimation("dasher_death", Constants.CROSS_FADE_DURATION);
    }

    private void SendDeathEvent(DeathType death) => OnPlayerDied?.Invoke(death);
}
