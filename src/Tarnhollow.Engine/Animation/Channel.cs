namespace Tarnhollow.Engine;

/// <summary>One property of an object that clips can drive. Content may define further ones.</summary>
/// <param name="neutral">The value shown while the current clip leaves the channel alone.</param>
/// <param name="bind">Looks at an object in its rest pose and returns the step that shows a value on it.</param>
public sealed class Channel(Vector3 neutral, Func<SceneObject, Action<Vector3>> bind)
{
    /// <summary>An offset from the rest position.</summary>
    public static Channel Position { get; } = new(Vector3.Zero, target =>
    {
        if (target.Transform is UIRect rect)
        {
            var anchored = rect.AnchoredPosition;
            return offset => rect.AnchoredPosition = anchored + offset.AsVector2();
        }
        var rest = target.Transform.LocalPosition;
        return offset => target.Transform.LocalPosition = rest + offset;
    });

    /// <summary>Euler angles added to the rest rotation, in the object's own frame.</summary>
    public static Channel Rotation { get; } = new(Vector3.Zero, target =>
    {
        var rest = target.Transform.LocalRotation;
        return angles => target.Transform.LocalRotation = rest * Rotations.FromEuler(angles);
    });

    /// <summary>A factor of the rest scale.</summary>
    public static Channel Scale { get; } = new(Vector3.One, target =>
    {
        var rest = target.Transform.LocalScale;
        return factor => target.Transform.LocalScale = rest * factor;
    });

    /// <summary>The opacity of the object's canvas group, which is added if need be.</summary>
    public static Channel Alpha { get; } = new(Vector3.One, target =>
    {
        var group = target.GetOrAdd<CanvasGroup>();
        return value => group.Alpha = value.X;
    });

    internal Vector3 Neutral => neutral;

    internal Action<Vector3> Bind(SceneObject target) => bind(target);
}
