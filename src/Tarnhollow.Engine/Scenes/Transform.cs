namespace Tarnhollow.Engine;

/// <summary>Where an object is. Space is left-handed with Y up; a yaw of 0 looks along +Z and one of 90 along +X.</summary>
public class Transform : IDestroyable
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private bool _isStale = true;

    internal Transform() { }

    public SceneObject Owner { get; private set; } = null!;

    public bool IsDestroyed => Owner.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    /// <summary>The world rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Rotations.Turn(Vector3.UnitZ, Rotation);

    public Vector3 Right => Rotations.Turn(Vector3.UnitX, Rotation);

    public Vector3 Up => Rotations.Turn(Vector3.UnitY, Rotation);

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Rotations.ToMatrix(_localRotation);
                local.Translation = _localPosition;
                _matrix = Parent is { } parent ? local * parent.Matrix : local;
                _isStale = false;
            }
            return ref _matrix;
        }
    }

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in this object's space; its origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about an axis given in the object's own frame.</summary>
    public void RotateLocal(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.About(axis, degrees));

    public void RotateWorld(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        OnParentChanged();
    }

    internal virtual void OnParentChanged() => Invalidate();

    /// <summary>A stale transform has only stale ones below it, which is what lets this stop early.</summary>
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }
}
