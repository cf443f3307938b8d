namespace Tarnhollow.Engine;

/// <summary>A view of the scene, along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window. Any other is seen only through a <see cref="CameraView"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Registry<Camera>.Live;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }
            return null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool IsOrthographic { get; init; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 200;

    public int CullingMask { get; set; } = Layers.All;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Shifts the picture, in shares of its height.</summary>
    public Vector2 ViewOffset { get; set; }

    /// <summary>While set, the finished picture is drawn once more through this material, as its main texture.</summary>
    public Material? ImageEffect { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>To clip space, with depths from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var lens = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return lens * Matrix4x4.CreateTranslation(2 * ViewOffset.X / aspect, 2 * ViewOffset.Y, 0);
    }

    /// <summary>Where a point appears, from (0, 0) at the window's bottom left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection(Screen.Aspect));
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    public Ray ScreenToRay(Vector2 position)
    {
        var offset = (position - Screen.Size / 2) / Screen.Size.Y - ViewOffset;
        var across = 2 * (Transform.Right * offset.X + Transform.Up * offset.Y);
        if (IsOrthographic)
            return new Ray(Transform.Position + across * OrthographicSize, Transform.Forward);
        var spread = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Ray(Transform.Position, Vector3.Normalize(Transform.Forward + across * spread));
    }

    internal float PixelsPerUnitAt(Vector3 point) => Screen.Size.Y / 2 / (IsOrthographic
        ? OrthographicSize
        : Math.Max(Near, Vector3.Distance(point, Transform.Position)) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnable() => Registry<Camera>.Add(this);

    protected override void OnDisable() => Registry<Camera>.Remove(this);
}
