namespace Tarnhollow.Game;

/// <summary>Sends a message the first time that the player steps onto the space on its object.</summary>
public sealed class PhoneTrigger : Component
{
    private bool _triggered;

    public required Contacts Contact { get; init; }

    /// <summary>The term of the message's text.</summary>
    public required string Message { get; init; }

    public bool FadeAutomatically { get; init; } = true;

    public void TriggerMessage()
    {
        if (_triggered)
            return;
        _triggered = true;
        ClonePhoneManager.Instance.TriggerMessage(Contact, Message, FadeAutomatically);
    }

    protected override void OnCreate() => Owner.Get<WaypointBase>()?.OnSpaceOccupied += OnSpaceOccupied;

    protected override void OnDestroy() => Owner.Get<WaypointBase>()?.OnSpaceOccupied -= OnSpaceOccupied;

    private void OnSpaceOccupied(CharacterBase character)
    {
        if (character is Player)
            TriggerMessage();
    }
}
