namespace Tarnhollow.Services;

/// <summary>What one figure or prop does in a cutscene. While the track has no actor, its cues do nothing.</summary>
public sealed class ActorTrack : CutsceneTrack
{
    /// <summary>May be set at any time before the cues are due.</summary>
    public Transform? Actor { get; set; }

    /// <summary>The layer of the actor's animator on which <see cref="Animate"/> plays.</summary>
    public int AnimatorLayer { get; set; }

    /// <summary>Moves to a world position; with no duration the actor is put there.</summary>
    public ActorTrack MoveTo(float at, Vector3 position, float seconds, Ease ease = Ease.Linear) =>
        Direct(at, seconds, actor => actor.TweenPosition(position, seconds).WithEase(ease));

    /// <summary>Turns to a world yaw in degrees, by the shorter way.</summary>
    public ActorTrack TurnTo(float at, float yaw, float seconds = 0.2f) =>
        Direct(at, seconds, actor => actor.TweenRotation(new Vector3(0, yaw, 0), seconds));

    /// <summary>Cross-fades the first animator on or below the actor to a state.</summary>
    public ActorTrack Animate(float at, string state, float fade = 0.2f) =>
        Direct(at, 0, actor => actor.Owner.GetInChildren<Animator>()?.CrossFade(state, fade, AnimatorLayer));

    public ActorTrack Show(float at, bool isShown) => Direct(at, 0, actor => actor.Owner.IsActive = isShown);

    private ActorTrack Direct(float at, float seconds, Action<Transform> direction)
    {
        Add(at, seconds, () =>
        {
            if (Actor.Exists())
                direction(Actor);
        });
        return this;
    }
}
