/*
 * Turns the ray ends found by the eyes into a flat fan around the object's own origin, and colours
 * it by the status that other code sets.
 */
namespace Tarnhollow.Game;

/// <summary>Shows what the <see cref="FOV2DEyes"/> on its object see, as a fan drawn by the renderer there.</summary>
public sealed class FOV2DVisionCone : Component
{
    private FOV2DEyes _eyes = null!;
    private Vector3[] _rim = [];

    /// <summary>
    /// The numbers index the materials, so both must keep the same order.
    /// </summary>
    public enum Status { Idle, Suspicious, Alert }

    public Status CurrentStatus { get; set; }

    /// <summary>One for each status.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    private MeshRenderer Renderer => field ??= Owner.Require<MeshRenderer>();

    /// <summary>
    /// Disabling the component alone would leave its last fan on screen.
    /// </summary>
    public void SetEnabled(bool enabled) => Enabled = Renderer.Enabled = enabled;

    protected override void OnStart()
    {
        _eyes = Owner.Require<FOV2DEyes>();
        Renderer.SetMaterial(0, Materials[0]);
    }

    /// <summary>
    /// Runs after every Update, so the fan shows this frame's rays.
    /// </summary>
    protected override void LateUpdate()
    {
        if (GameManager.Instance.State != GameState.game)
            return;
        UpdateMesh();
        UpdateMeshMaterial();
    }

    private void UpdateMesh()
    {
        var rim = _eyes.Hits.Select(hit => Transform.ToLocal(hit.Point)).ToArray();
        // Without hits the old fan stays; an unchanged rim needs no new mesh.
        if (rim.Length == 0 || rim.SequenceEqual(_rim))
            return;
        _rim = rim;
        Renderer.Mesh = new Mesh(pen =>
        {
            // Neighbouring rays share a triangle: 22 rays give 21.
            for (var i = 1; i < rim.Length; i++)
                pen.Triangle(Corner(Vector3.Zero), Corner(rim[i - 1]), Corner(rim[i]));
        });

        static (Vector3, Color, Vector2) Corner(Vector3 point) => (point, Color.White, new Vector2(point.X, point.Z));
    }

    private void UpdateMeshMaterial() => Renderer.SetMaterial(0, Materials[(int)CurrentStatus]);
}
