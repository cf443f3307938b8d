namespace Tarnhollow.Game;

public delegate void TouchDelegate(WaypointSwipeDirection direction);

/// <summary>The control schemes that saves can name. Only <see cref="swipePerTile"/> is ever in effect.</summary>
public enum ControlType { swipePerTile, realtimeSwipe, realtimeTouchRegion, realtimeTouchButtons, swipePerTileHybrid }

/// <summary>A scene's input hub: turns the pointer into swipes and taps, and passes on the back key.</summary>
public sealed class EventManager : Component, IPointerHandler
{
    // The bounds between the board's directions on the screen, in degrees counter-clockwise from the right.
    // They lean with the board, which the camera sees at an angle.
    private const float forwardLeftAngle = 65;
    private const float backLeftAngle = 155;
    private const float backRightAngle = 245;
    private const float forwardRightAngle = 335;

    private const int TouchableLayers = (1 << GameLayers.Default) | (1 << GameLayers.Surface);

    private Vector2 _touchStartPosition;
    private TouchableSpace? _storedTouchdownSpace;
    private bool _touchActive;
    private PlaceholderText? _placeholder;

    /// <summary>A click that reached no <see cref="TouchableSpace"/>.</summary>
    public event TouchDelegate? OnClick;

    /// <summary>A swipe, along the board's axes.</summary>
    public event TouchDelegate? OnSwipe;

    /// <summary>A swipe, along the screen's axes.</summary>
    public event TouchDelegate? OnMenuSwipe;

    public event Action? OnBack;

    public static EventManager? Instance => Scenes.Instance<EventManager>();

    public ControlType ActiveControlType { get; } = ControlType.swipePerTile;

    /// <summary>In pixels.</summary>
    public float SwipeDistanceThreshold { get; init; } = 50;

    /// <summary>While set, new touches are ignored.</summary>
    public bool IsSuspended { get; set; }

    public static WaypointSwipeDirection GetBoardDirection(Vector2 travel)
    {
        var angle = (float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)) + 360) % 360;
        return MathF.Round(angle, 3) switch
        {
            < forwardLeftAngle or >= forwardRightAngle => WaypointSwipeDirection.forward,
            < backLeftAngle => WaypointSwipeDirection.left,
            < backRightAngle => WaypointSwipeDirection.back,
            _ => WaypointSwipeDirection.right,
        };
    }

    public static WaypointSwipeDirection GetMenuDirection(Vector2 travel) => travel switch
    {
        { X: >= Constants.MENU_SWIPE_VARIANCE } => WaypointSwipeDirection.right,
        { X: <= -Constants.MENU_SWIPE_VARIANCE } => WaypointSwipeDirection.left,
        { Y: > 0 } => WaypointSwipeDirection.forward,
        { Y: < 0 } => WaypointSwipeDirection.back,
        _ => WaypointSwipeDirection.none,
    };

    public void EnablePlaceholder()
    {
        if (_placeholder.Exists())
            _placeholder.EnablePlaceholder();
    }

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        if (IsSuspended)
            return;
        _touchActive = true;
        _touchStartPosition = position;
        _storedTouchdownSpace = RelayInWorld(position);
    }

    void IPointerHandler.OnPointerUp(Vector2 position)
    {
        var tapped = _touchActive ? _storedTouchdownSpace : null;
        _storedTouchdownSpace = null;
        _touchActive = false;
        if (tapped.Exists())
            tapped.SendTouchDownEvent();
    }

    void IPointerHandler.OnPointerClick(Vector2 position)
    {
        if (TurnManager.Instance.State != TurnState.player)
            return;
        var inWorld = RelayInWorld(position);
        inWorld?.SendTouchEvent();
        var inInterface = RelayInInterface(position);
        inInterface?.SendTouchEvent();
        if (inWorld is null && inInterface is null)
            OnClick?.Invoke(WaypointSwipeDirection.click);
    }

    protected override void OnCreate()
    {
        TolmPrefs.setInt(Constants.PLAYER_PREFS_CONTROL_TYPE, (int)ActiveControlType);
        _placeholder = Owner.GetInChildren<PlaceholderText>(includeInactive: true);
    }

    protected override void Update()
    {
        if (_touchActive)
            FollowTouch(Input.PointerPosition - _touchStartPosition);
        if (!Input.BackPressed)
            return;

        // The save failure and the games service's list lie over the game, so the key is meant for them.
        if (Scenes.Instance<SaveFailurePopup>() is { IsShown: true } saveFailure)
            saveFailure.Hide();
        else if (AchievementList.Current.IsOpen)
            AchievementList.Current.Close();
        else
            OnBack?.Invoke();
    }

    private static TouchableSpace? RelayInWorld(Vector2 position) => Camera.Main is { } camera
        ? Physics.Raycast(camera.ScreenToRay(position), TouchableLayers)?.Object.Get<TouchableSpace>()
        : null;

    private static TouchableSpace? RelayInInterface(Vector2 position) => Canvas.GraphicsAt(position)
        .Select(graphic => graphic.Owner.Get<TouchableSpace>())
        .FirstOrDefault(relay => relay is not null);

    private void FollowTouch(Vector2 travel)
    {
        if (travel.Length() < SwipeDistanceThreshold)
            return;
        _touchActive = false;
        OnSwipe?.Invoke(GetBoardDirection(travel));
        if (Math.Max(Math.Abs(travel.X), Math.Abs(travel.Y)) >= SwipeDistanceThreshold)
            OnMenuSwipe?.Invoke(GetMenuDirection(travel));
    }
}
