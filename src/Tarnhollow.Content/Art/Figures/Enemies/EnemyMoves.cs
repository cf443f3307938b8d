namespace Tarnhollow.Content;

/// <summary>What the enemies' state machines and models have in common.</summary>
internal static class EnemyMoves
{
    /// <summary>A hidden joint above the head, which carries the mark of alarm.</summary>
    public const string Alarm = "Alarm";

    public static readonly Color Brass = Color.Hex(0xD99A3D);
    public static readonly Color Iron = Color.Hex(0x3A3648);
    public static readonly Color Ember = Color.Hex(0xFF5030);

    /// <summary>Just short of the rules' own timer, so that it is the clip's event that ends the attack.</summary>
    private const float AttackSeconds = 1.15f;

    /// <summary>The states that every enemy has. Being trapped overrides all else, so it is the first transition.</summary>
    public static StateMachine Basics(AnimationClip idle, AnimationClip attack, AnimationClip fall) => new StateMachine()
        .State("idle", idle)
        .State("finish", attack)
        .State("trapped", fall)
        .When("trapped", true, "trapped", fade: 0.08f)
        .When("trapped", false, "idle", from: "trapped")
        .AtEnd("finish", "idle", 0.2f);

    /// <summary>Uses triggers up in every state that has no earlier use for them, so that none lingers to fire later.</summary>
    public static StateMachine Ignoring(this StateMachine machine, params string[] triggers) =>
        triggers.Aggregate(machine, (result, trigger) => result.On(trigger, to: null));

    /// <summary>An attack, whose blow should land at about 0.35.</summary>
    public static AnimationClip Attack(params (float Time, Pose Pose)[] keys) =>
        Pose.Once(AttackSeconds, keys).Event(1, model => model.Get<AnimationLink>()?.AttackComplete());

    /// <summary>An enemy's cutscene layer.</summary>
    public static StateMachine Acting(AnimationClip walk, AnimationClip alert, AnimationClip attack, AnimationClip fall) =>
        new StateMachine()
            .State(Constants.CUTSCENE_ANIM_NONE, new AnimationClip(1))
            .State("idle", new AnimationClip(1))
            .State("walk", walk)
            .State("alert", alert)
            .State("attack", attack).AtEnd("attack", "idle", 0.2f)
            .State("collapse", fall);

    /// <summary>An exclamation mark standing on the pen.</summary>
    public static void DrawAlarm(MeshBuilder pen)
    {
        var color = Color.Hex(0xFF2E2A);
        pen.Glowing().Ball(0.06f, color, sides: 6);
        pen.Glowing().Lathe(6, color, (0.13f, 0.028f), (0.4f, 0.078f), (0.45f, 0.035f));
    }
}
