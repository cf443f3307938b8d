namespace Tarnhollow.Game;

/// <summary>Reports quick swipes over its object by their direction on the screen.</summary>
public sealed class MenuEventManager : Component, IPointerHandler
{
    private float _touchTime;
    private Vector2 _touchStartPosition;
    private bool _touchActive;

    public event Action<WaypointSwipeDirection>? OnMenuSwipe;

    public static MenuEventManager? Instance => Scenes.Instance<MenuEventManager>();

    /// <summary>In seconds; a longer press is no swipe.</summary>
    public float SwipeTimeThreshold { get; init; } = 0.4f;

    /// <summary>In pixels, along either axis.</summary>
    public float SwipeDistanceThreshold { get; init; } = 50;

    public void OnPointerDown(Vector2 position) => (_touchTime, _touchActive, _touchStartPosition) = (0, true, position);

    public void OnPointerUp(Vector2 position)
    {
        _touchActive = false;
        var moved = position - _touchStartPosition;
        if (_touchTime <= SwipeTimeThreshold && Math.Max(Math.Abs(moved.X), Math.Abs(moved.Y)) >= SwipeDistanceThreshold)
            OnMenuSwipe?.Invoke(EventManager.GetMenuDirection(moved));
    }

    protected override void Update()
    {
        if (_touchActive)
            _touchTime += Time.Delta / Math.Max(1, Time.Scale);
    }
}
