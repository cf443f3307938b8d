/*
 * Compares the bounds of its collider with the player's at each fixed update, and raises the hit
 * only on the step in which contact begins. Contact that ends and begins again is a new hit.
 */
namespace Tarnhollow.Game;

/// <summary>Something thrown, which reports when its collider reaches the player.</summary>
public sealed class ProjectileBase : Component
{
    private bool _isTouching;

    public event Action? OnPlayerHit;

    public BoxCollider? Colldier { get; private set; }

    public void SetDirection(WaypointSwipeDirection dir) => Transform.EulerAngles = Constants.PlayerRotations[dir];

    protected override void OnCreate() => Colldier = Owner.GetInChildren<BoxCollider>();

    protected override void FixedUpdate()
    {
        var wasTouching = _isTouching;
        // A missing collider or player counts as not touching.
        _isTouching = Colldier.Exists()
            && Scenes.FindWithTag(Constants.TAG_PLAYER) is { } player && Touches(Colldier, player);
        if (_isTouching && !wasTouching)
            OnPlayerHit?.Invoke();
    }

    /// <summary>An object without a collider counts as a point.</summary>
    private static bool Touches(BoxCollider collider, SceneObject other)
    {
        var own = collider.Bounds;
        var theirs = other.Get<BoxCollider>()?.Bounds ?? new(other.Transform.Position, default);
        // Boxes touch when their centres are no further apart on each axis than half their summed
        // sizes: widths 2 and 1 meet at 1.5, edges included.
        return Vector3.LessThanOrEqualAll(Vector3.Abs(own.Center - theirs.Center), (own.Size + theirs.Size) / 2);
    }
}
