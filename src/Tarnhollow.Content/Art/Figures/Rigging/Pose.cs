using System.Collections.Immutable;

namespace Tarnhollow.Content;

/// <summary>How some joints differ from a rig's rest. Each operation returns a changed pose and keeps this one.</summary>
internal sealed class Pose
{
    private static readonly Channel Revealed = new(Vector3.Zero, joint => size => joint.Transform.LocalScale = size);

    private readonly ImmutableDictionary<(string Joint, Channel Channel), Vector3> _values;

    private Pose(ImmutableDictionary<(string, Channel), Vector3> values) => _values = values;

    public static Pose Rest { get; } = new(ImmutableDictionary<(string, Channel), Vector3>.Empty);

    /// <summary>A clip that passes once through poses, at times from 0 to 1, and holds the last.</summary>
    public static AnimationClip Once(float seconds, params (float Time, Pose Pose)[] keys) =>
        Through(new AnimationClip(seconds), keys);

    /// <summary>A clip that goes round evenly spaced poses.</summary>
    public static AnimationClip Loop(float seconds, params Pose[] poses) => Through(
        new AnimationClip(seconds, loops: true),
        [.. poses.Append(poses[0]).Select((pose, index) => ((float)index / poses.Length, pose))]);

    /// <summary>A positive pitch leans a body forward and swings a hanging limb back; a positive roll lifts +X.</summary>
    public Pose Turn(string joint, float pitch = 0, float yaw = 0, float roll = 0) =>
        With(joint, Channel.Rotation, new Vector3(pitch, yaw, roll));

    public Pose Move(string joint, float x = 0, float y = 0, float z = 0) =>
        With(joint, Channel.Position, new Vector3(x, y, z));

    public Pose Size(string joint, float x, float y, float z) => With(joint, Channel.Scale, new Vector3(x, y, z));

    public Pose Size(string joint, float factor) => Size(joint, factor, factor, factor);

    /// <summary>Taller and thinner above 1, flatter and wider below.</summary>
    public Pose Stretch(string joint, float height) =>
        Size(joint, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Gives a size to a joint that is hidden at rest.</summary>
    public Pose Reveal(string joint, float size = 1) => With(joint, Revealed, new Vector3(size));

    private static AnimationClip Through(AnimationClip clip, (float Time, Pose Pose)[] keys)
    {
        foreach (var track in keys.SelectMany(key => key.Pose._values.Keys).Distinct())
        {
            var atRest = track.Channel == Channel.Scale ? Vector3.One : Vector3.Zero;
            clip.Keys(track.Joint, track.Channel,
                Array.ConvertAll(keys, key => (key.Time, key.Pose._values.GetValueOrDefault(track, atRest))));
        }
        return clip;
    }

    private Pose With(string joint, Channel channel, Vector3 value) => new(_values.SetItem((joint, channel), value));
}
