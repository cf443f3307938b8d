namespace Tarnhollow.Game;

/// <summary>Passes the events of an enemy's attack clip from its model to the enemy.</summary>
public sealed class AnimationLink : Component
{
    public required EnemyBase EnemyReference { get; init; }

    public void AttackStarted() => EnemyReference.OnAttackStarted();

    public void AttackComplete()
    {
        Log.Info("complere");
        EnemyReference.OnAttackComplete();
    }
}
