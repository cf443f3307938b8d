namespace Tarnhollow.Engine;

/// <summary>Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first and yaw last.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = ToMatrix(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation without roll whose forward axis is <paramref name="direction"/>.</summary>
    public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()),
        0);

    public static Vector3 Turn(Vector3 vector, Quaternion rotation) => Vector3.TransformNormal(vector, ToMatrix(rotation));

    /// <summary>The rotation's matrix, with rounding dust removed so that quarter turns give exact axes.</summary>
    public static Matrix4x4 ToMatrix(Quaternion rotation)
    {
        if (rotation.IsIdentity)
            return Matrix4x4.Identity;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        (m.X, m.Y, m.Z) = (Clean(m.X), Clean(m.Y), Clean(m.Z));
        return m;

        static Vector4 Clean(Vector4 axis)
        {
            var whole = Vector4.Round(axis);
            return Vector4.DistanceSquared(axis, whole) < 1e-11f ? whole + Vector4.Zero : axis;
        }
    }
}
