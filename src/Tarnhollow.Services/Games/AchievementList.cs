namespace Tarnhollow.Services;

/// <summary>An achievement and how far the player has come with it, in percent.</summary>
public sealed record AchievementEntry(string Id, double Progress)
{
    public string NameTerm => $"Achievement_{Id}_Name";

    public string DescriptionTerm => $"Achievement_{Id}_Description";

    public bool IsUnlocked => Progress >= 100;
}

/// <summary>The local games service's own screen, as state for a view to draw.</summary>
public sealed class AchievementList
{
    /// <summary>Raised when the list opens or closes.</summary>
    public event Action? Changed;

    public static AchievementList Current => Run.Shared<AchievementList>();

    public bool IsOpen { get; private set; }

    /// <summary>Every achievement, as it stood when the list was last opened.</summary>
    public IReadOnlyList<AchievementEntry> Entries { get; private set; } = [];

    public void Open(IReadOnlyList<AchievementEntry> entries)
    {
        (Entries, IsOpen) = (entries, true);
        Changed?.Invoke();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Changed?.Invoke();
    }
}
