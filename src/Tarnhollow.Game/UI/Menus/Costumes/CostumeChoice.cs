namespace Tarnhollow.Game;

/// <summary>A costume variant, and what may be done with it in the world and room selected on the map.</summary>
public readonly record struct CostumeChoice(PlayerCostumes Costume, int Number)
{
    public int Price => Players.GetCostumeCost(Costume, Number);

    /// <summary>Whether this is the world's own character, in whichever variant.</summary>
    public bool IsDefault => Costume == Players.GetDefaultCostume();

    public bool IsOwned => Players.IsCostumeUnlocked(Costume, Number);

    /// <summary>The world's own character is lent to the player who has not bought it.</summary>
    public bool IsSelectable => IsOwned || (IsDefault && Number == 0);

    public bool IsPlayable => IsSelectable && (IsDefault || IsWorldOpenToOthers);

    /// <summary>A variant is sold only after its base costume.</summary>
    public bool CanBeBought => Price <= Players.AvailableStars && !NeedsBaseCostume;

    /// <summary>The term that explains why the choice cannot be played.</summary>
    public string Warning =>
        IsWorldCompleted && Levels.IsLastRoomSelected() ? Constants.COSTUMES_CUTSCENE_CHARACTER_STRING
        : IsSelectable && !IsDefault && !IsWorldCompleted ? Constants.COSTUMES_BEAT_LEVEL_STRING
        : Players.AvailableStars < Price ? Constants.COSTUMES_INSUFFICENT_STARS_STRING
        : NeedsBaseCostume ? Constants.COSTUMES_UNLOCK_FIRST_COSTUME_STRING
        : Constants.COSTUMES_UNLOCK_CHARACTER_STRING;

    private static LevelManager Levels => LevelManager.Instance;

    private static PlayerManager Players => PlayerManager.Instance;

    private static bool IsWorldCompleted =>
        Levels.GetLevelCompleted(Levels.GetCurrentLevel() - 1, Levels.GetCurrentSecret());

    private static bool IsWorldOpenToOthers =>
        (IsWorldCompleted && !Levels.IsLastRoomSelected()) || ArcManager.Instance.ActiveStoryArc == StoryArc.vr;

    private bool NeedsBaseCostume => Number != 0 && !Players.IsCostumeUnlocked(Costume, 0);
}
