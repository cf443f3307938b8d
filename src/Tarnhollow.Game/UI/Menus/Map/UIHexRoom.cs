/*
 * Shows one room as a hexagon with its number, a cutscene picture or a lock, and reports when it
 * is switched on. UIRoomSelection creates it and has to call SetRoomInfo before Lock, since the
 * visuals read the room's data. It then starts AnimateRoom, and afterwards locks or hides the
 * room.
 */
using System.Globalization;

namespace Tarnhollow.Game;

/// <summary>The hexagon of one room in the map's chain.</summary>
public sealed class UIHexRoom : Component
{
    /// <summary>Seconds by which the line to a room appears before the room.</summary>
    private const float LineLead = 0.1f;

    private RoomInformation? _roomInfo;
    private bool _isLocked;
    private Animator? _lineAnimator;
    private Transform? _rootTransform;

    public event Action<RoomInformation>? OnRoomSelected;

    public required Toggle Toggle { get; init; }

    public required Label RoomNumber { get; init; }

    public required Image LockImage { get; init; }

    public required Image CutsceneImage { get; init; }

    public required Image StarImage { get; init; }

    public required Animator RoomAnimator { get; init; }

    public RoomInformation RoomInfo => _roomInfo ?? throw new InvalidOperationException("It stands for no room.");

    public void SetRoomInfo(RoomInformation roomInfo)
    {
        _roomInfo = roomInfo;
        UpdateVisuals();
    }

    public void SetLineAnimator(Animator? animator) => _lineAnimator = animator;

    public void SetToggleGroup(ToggleGroup group) => Toggle.Group = group;

    public void Lock(bool isLocked)
    {
        _isLocked = isLocked;
        Toggle.Interactable = !isLocked;
        UpdateVisuals();
    }

    /// <summary>
    /// The rooms that follow hang inside this object, so they disappear with it.
    /// </summary>
    public void Hide() => Owner.IsActive = false;

    public void Star(bool isStarred) => StarImage.Enabled = isStarred;

    public void ToggleRoom() => Toggle.IsOn = true;

    /// <summary>The element that holds the hexagon and the line to the next room.</summary>
    public Transform GetRoot() => _rootTransform ??= Owner.Children[^1].Transform;

    public void AnimateRoom(float delay) => StartRoutine(TriggerAnimation(delay));

    /// <summary>
    /// UIRoomSelection selects a room right after making the chain, before this step has run, so it
    /// calls its own handler instead of relying on the event.
    /// </summary>
    protected override void OnStart() => Toggle.OnValueChanged += OnRoomClicked;

    protected override void OnDestroy() => Toggle.OnValueChanged -= OnRoomClicked;

    private Routine TriggerAnimation(float delay)
    {
        // With a delay of 0.6 the line appears after 0.5 seconds and the room after 0.6. The first
        // room has no line but waits just as long.
        yield return Wait.Seconds(delay - LineLead);
        _lineAnimator?.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
        yield return Wait.Seconds(LineLead);
        RoomAnimator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
    }

    private void OnRoomClicked(bool selected)
    {
        if (selected)
            OnRoomSelected?.Invoke(RoomInfo);
    }

    /// <summary>
    /// Exactly one of the three shows: the lock if the room is locked, else the picture for a
    /// cutscene, else the number.
    /// </summary>
    private void UpdateVisuals()
    {
        LockImage.Enabled = _isLocked;
        RoomNumber.Text = RoomInfo.Room.ToString(CultureInfo.InvariantCulture);
        RoomNumber.Enabled = !RoomInfo.IsCutscene && !_isLocked;
        CutsceneImage.Enabled = RoomInfo.IsCutscene && !_isLocked;
    }
}
