namespace Tarnhollow.Game;

/// <summary>
/// The bubble that marks a waiting message. It hangs below the player's object, faces the camera, and keeps to the
/// side of the player that is towards the middle of the screen.
/// </summary>
public sealed class UISpeechBubble : UIComponent
{
    /// <summary>The move that closes a waiting message.</summary>
    public const int MAX_NUMBER_STEPS = 5;

    private Player? _currentPlayer;
    private bool _playerInMotion;
    private int _playerSteps;
    private float _width;
    private float _height;

    public required ClonePhone ClonePhone { get; init; }

    public required TouchableSpace TouchableSpace { get; init; }

    public Image? SpeechBubbleImage { get; init; }

    /// <summary>Degrees by which the bubble is turned away from the camera.</summary>
    public float yRotation { get; init; } = 2;

    protected override void OnStart()
    {
        _currentPlayer = Owner.GetInParents<Player>();
        TouchableSpace.OnTouchReceived += OnTouchReceived;
        (_width, _height) = (Rect.LocalPosition.X, Rect.LocalPosition.Z);
    }

    protected override void LateUpdate()
    {
        if (!_currentPlayer.Exists())
            return;
        if (Camera.Main is { } camera)
            Place(_currentPlayer, camera);
        CountMoves(_currentPlayer);
    }

    protected override void OnDestroy() => TouchableSpace.OnTouchReceived -= OnTouchReceived;

    private void OnTouchReceived() => ClonePhone.OnMessageClicked();

    private void Place(Player player, Camera camera)
    {
        var facing = Rotations.ToEuler(Rotations.Looking(camera.Transform.Forward));
        Rect.EulerAngles = facing + new Vector3(0, yRotation, 0);

        var isMirrored = camera.WorldToViewport(player.Transform.Position).X >= 0.5f;
        var across = isMirrored ? -_width : _height;

        // The offset is in the player's own frame, so it is turned back as the player turns.
        var (x, z) = player.CurrentDirection switch
        {
            WaypointSwipeDirection.left => (across, -_width),
            WaypointSwipeDirection.back => (-_width, -across),
            WaypointSwipeDirection.right => (-across, _width),
            _ => (_width, across),
        };
        Rect.Pivot = isMirrored ? Anchor.Right : Anchor.Left;
        Rect.LocalPosition = new Vector3(x, Rect.LocalPosition.Y, z);
        SpeechBubbleImage?.Uv = isMirrored ? new Rect(1, 0, -1, 1) : Engine.Rect.Unit;
    }

    private void CountMoves(Player player)
    {
        if (!ClonePhone.MessageReceived)
        {
            _playerSteps = 0;
        }
        else if (player.InMotion != _playerInMotion)
        {
            _playerInMotion = player.InMotion;
            if (_playerInMotion && ++_playerSteps >= MAX_NUMBER_STEPS)
                ClonePhoneManager.Instance.FadeMessage();
        }
    }
}
