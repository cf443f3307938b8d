namespace Tarnhollow.Game;

/// <summary>Turns a trigger into a message, and tells every phone view and the player when it opens and closes.</summary>
public sealed class ClonePhoneManager : Component, IManager
{
    public event Action<ContactInformation, string, bool>? OnMessageReceived;

    public event Action? OnMessageOpened;

    public event Action? OnMessageClosed;

    public event Action? OnTutorialComplete;

    /// <summary>Who can send a message. The names are part of localization terms.</summary>
    public enum Contacts
    {
        Tutorial = -1,
        Wrenlow,
        Parvell,
        Dorvina,
        Ilvane,
        Imbrey,
        Kelvy,
        Ulmira,
        Brannoc,
        Garvett,
        Ternwyn,
        Pellam,
        Drevin,
        Anouvel,
        Kessick,
        Haldeck,
        Quade,
        Belmira,
        Emrick,
        Fenwold,
    }

    public static ClonePhoneManager Instance => Scenes.Require<ClonePhoneManager>();

    /// <summary>Whoever is not listed, the tutorial included, rings as Wrenlow without a portrait.</summary>
    public required IReadOnlyList<ContactInformation> ContactList { get; init; }

    /// <summary>Turns each written backslash and "n" into a line break.</summary>
    public static string FormatMessage(string message) => message.Replace("\\n", "\n", StringComparison.Ordinal);

    public void SetupVariables() { }

    public void Init() { }

    public void LevelStarted() { }

    public void Cleanup() { }

    /// <summary>Sends the text of a term. The story's messages reach only the world's own character.</summary>
    public void TriggerMessage(Contacts contact, string message, bool fadeAutomatically)
    {
        var players = PlayerManager.Instance;
        if (contact != Contacts.Tutorial && players.CurrentCostume != players.GetDefaultCostume())
            return;

        var sender = ContactList.FirstOrDefault(entry => entry.contact == contact);
        OnMessageReceived?.Invoke(sender, FormatMessage(Localization.Translate(message)), fadeAutomatically);
    }

    public void OpenMessage() => OnMessageOpened?.Invoke();

    public void FadeMessage() => OnMessageClosed?.Invoke();

    public void OnRoomExit() => OnTutorialComplete?.Invoke();

    /// <summary>A contact and its portrait.</summary>
    public readonly record struct ContactInformation(Contacts contact, Texture? avatar);
}
