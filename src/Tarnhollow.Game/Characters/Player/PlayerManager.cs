using System.Globalization;

namespace Tarnhollow.Game;

/// <summary>Makes the level's player, and keeps the costumes: which is worn, which was chosen, which are bought.</summary>
public sealed class PlayerManager : Component, IManager
{
    private (PlayerCostumes Costume, int Number) _shopCart;
    private PlayerCostumes _userCostume;
    private int _costumeNumber;
    private PlayerCostumes _defaultCostumeForWorld;
    private bool _hasMapSettled;

    public event Action<Player>? OnPlayerActive;

    /// <summary>The costume in use was set; the flag says whether the selected world may be played in it.</summary>
    public event Action<bool>? OnCostumeChange;

    /// <summary>The costume for the selected world has been settled.</summary>
    public event Action? OnCostumeUpdate;

    public event Action<PlayerCostumes>? OnCostumeUnlocked;

    /// <summary>A costume that the player can afford has been put in the shop cart.</summary>
    public event Action<PlayerCostumes>? OnCostumePurchase;

    /// <summary>The names are part of stored keys.</summary>
    public enum PlayerCostumes { Quade, Kelvy, Wrenlow, Ulmira, Dorvina, Parvell, Ilvane, Belmira, Imbrey, Emrick, Anouvel }

    public static PlayerManager Instance => Scenes.Require<PlayerManager>();

    public required IReadOnlyList<PlayerInstance> PlayerInstances { get; init; }

    /// <summary>The player of the running level, or of the last one; null until a level has started.</summary>
    public Player ActivePlayer { get; private set; } = null!;

    public PlayerCostumes CurrentCostume { get; private set; }

    public int CurrentCostumeNumber { get; private set; }

    /// <summary>The gold stars left to spend. Stars are never deducted; what is owned is set against them.</summary>
    public int AvailableStars => LevelManager.Instance.GetGoldStarsAmount(true, Constants.LEVEL_GROUP_NAME) - GetUnlockedCostumesCost();

    public void SetupVariables() { }

    public void Init()
    {
        // A level is played in the costume, and with the world default, that the map settled on.
        if (_hasMapSettled && Scenes.Current != Constants.SCENE_NAME_MAIN_MENU)
            return;
        _hasMapSettled = false;
        ReadUserCostume();
        (CurrentCostume, CurrentCostumeNumber) = (_userCostume, _costumeNumber);
        _defaultCostumeForWorld = GetDefaultCostumeForWorld(LevelManager.Instance.GetCurrentLevel());
    }

    public void LevelStarted() =>
        ActivePlayer.Init(TileManager.Instance.GetSpawnPoint(RoomManager.Instance.CurrentRoom.RoomNumber)!.Node);

    public void Cleanup() { }

    public void SetupActivePlayer()
    {
        ActivePlayer = Find(CurrentCostume, CurrentCostumeNumber)!.PlayerPrefab.Instantiate(Owner).Require<Player>();
        OnPlayerActive?.Invoke(ActivePlayer);
        ActivePlayer.HideCutsceneObjects();
    }

    public void LoadCheckpoint() => ActivePlayer.LoadCheckpoint();

    public void SetCostume(PlayerCostumes costume, int costumeNumber, bool overrideUserCostume)
    {
        if (overrideUserCostume)
            (_userCostume, _costumeNumber) = (costume, costumeNumber);
        (CurrentCostume, CurrentCostumeNumber) = (costume, costumeNumber);
        TolmPrefs.setString(Constants.SETTINGS_CURRENT_COSTUME, _userCostume.ToString());
        TolmPrefs.setInt(Constants.SETTINGS_CURRENT_COSTUME_NUMBER, _costumeNumber);
        OnCostumeChange?.Invoke(overrideUserCostume || (costume == _defaultCostumeForWorld && costumeNumber == 0));
    }

    /// <summary>A world is first played, and its closing scene always, in its own costume; the practice hall takes any.</summary>
    public void SetWorldCostume(int worldNumber, bool isSecret)
    {
        // A sign-in may have loaded another choice since the scene began, and it must not be written over.
        ReadUserCostume();
        _hasMapSettled = true;
        _defaultCostumeForWorld = GetDefaultCostumeForWorld(worldNumber);

        var levels = LevelManager.Instance;
        var isOpen = ArcManager.Instance.ActiveStoryArc == StoryArc.vr
            || (!levels.IsLastRoomSelected() && levels.GetLevelCompleted(worldNumber - 1, isSecret));
        if (isOpen && IsCostumeUnlocked(_userCostume, _costumeNumber))
            SetCostume(_userCostume, _costumeNumber, overrideUserCostume: true);
        else
            SetCostume(_defaultCostumeForWorld, 0, overrideUserCostume: false);
        OnCostumeUpdate?.Invoke();
    }

    /// <summary>Puts a costume in the shop cart; nothing is bought until <see cref="UnlockCostume"/>.</summary>
    public void PurchaseCostume(PlayerCostumes costume, int costumeNumber)
    {
        if (!CanBuy(costume, costumeNumber))
            return;
        _shopCart = (costume, costumeNumber);
        OnCostumePurchase?.Invoke(costume);
    }

    public void UnlockCostume()
    {
        var (costume, number) = _shopCart;
        if (CanBuy(costume, number))
        {
            if (number == 0)
                AchievementManager.Instance.ReportCharacterUnlocked(costume);
            TolmPrefs.setString(UnlockKey(costume, number), bool.TrueString);
            (CurrentCostume, CurrentCostumeNumber) = _shopCart;
            OnCostumeUnlocked?.Invoke(costume);
            AnalyticsManager.Instance.LogCreditsSpent(costume.ToString(), number, GetCostumeCost(costume, number));
        }
        if (PlayerInstances.All(variant => IsCostumeUnlocked(variant.Costume, variant.CostumeNumber)))
            AchievementManager.Instance.ReportProgress(AchievementManager.AllCostumesId, 100);
    }

    public bool IsCostumeUnlocked(PlayerCostumes costume, int costumeNumber) =>
        TolmPrefs.getString(UnlockKey(costume, costumeNumber), bool.FalseString) == bool.TrueString;

    public int GetUnlockedCostumesCost() =>
        PlayerInstances.Where(variant => IsCostumeUnlocked(variant.Costume, variant.CostumeNumber)).Sum(variant => variant.StarCost);

    public Texture? GetCostumeSprite(PlayerCostumes costume, int costumeNumber) => Find(costume, costumeNumber)?.CostumeSprite;

    public Template? GetCostumePrefab(PlayerCostumes costume, int costumeNumber) => Find(costume, costumeNumber)?.CostumePrefab;

    public int GetCostumeCost(PlayerCostumes costume, int costumeNumber) => Find(costume, costumeNumber)?.StarCost ?? 0;

    public Texture? GetCurrentCostumeSprite() => GetCostumeSprite(CurrentCostume, CurrentCostumeNumber);

    public PlayerCostumes GetDefaultCostume() => _defaultCostumeForWorld;

    public PlayerCostumes GetDefaultCostumeForWorld(int worldNumber) =>
        ArcManager.Instance.GetWorldInformation().FirstOrDefault(world => world.World == worldNumber)?.DefaultCostume ?? PlayerCostumes.Quade;

    private static string UnlockKey(PlayerCostumes costume, int number) =>
        Constants.PLAYER_INVENTORY_COSTUME_PREFIX + costume + (number == 0 ? "" : number.ToString(CultureInfo.InvariantCulture));

    private PlayerInstance? Find(PlayerCostumes costume, int number) =>
        PlayerInstances.FirstOrDefault(variant => variant.Costume == costume && variant.CostumeNumber == number);

    private bool CanBuy(PlayerCostumes costume, int number) =>
        Find(costume, number) is { } variant && !IsCostumeUnlocked(costume, number) && AvailableStars >= variant.StarCost;

    /// <summary>A stored choice that names no costume of ours reads as the default.</summary>
    private void ReadUserCostume()
    {
        var name = TolmPrefs.getString(Constants.SETTINGS_CURRENT_COSTUME, "");
        var number = TolmPrefs.getInt(Constants.SETTINGS_CURRENT_COSTUME_NUMBER, 0);
        _userCostume = Enum.GetNames<PlayerCostumes>().Contains(name) ? Enum.Parse<PlayerCostumes>(name) : PlayerCostumes.Wrenlow;
        _costumeNumber = Find(_userCostume, number) is null ? 0 : number;
    }

    /// <summary>One variant of a costume; number 0 is the base one.</summary>
    public sealed record PlayerInstance
    {
        public required PlayerCostumes Costume { get; init; }

        public int CostumeNumber { get; init; }

        public required Template PlayerPrefab { get; init; }

        /// <summary>The model shown in the menus.</summary>
        public required Template CostumePrefab { get; init; }

        public required Texture CostumeSprite { get; init; }

        public required int StarCost { get; init; }
    }
}
