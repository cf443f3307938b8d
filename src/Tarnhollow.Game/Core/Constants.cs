/*
 * Ties together components that meet only through a shared string or number, as when one writes a
 * save key and another reads it. Being compile-time constants, most values can serve in patterns
 * and switch cases, as GameManager and GameLayers use them; the attack distances are readonly
 * fields because a struct cannot be const. A const is copied into the code that uses it, so a
 * changed value reaches another assembly only when that is rebuilt.
 */
namespace Tarnhollow.Game;

/// <summary>The names and numbers that the whole game shares.</summary>
public static partial class Constants
{
    // Timings in seconds, speeds and distances
    public const float CROSS_FADE_DURATION = 0.25f;
    public const float END_POPUP_DELAY = 1;
    public const float GLITCH_TILE_START_DELAY = 1.2f;
    public const float ENEMY_CHARGER_TURN_DELAY = 0.4f;
    public const float ENEMY_TRAP_DEATH_DELAY = 2;
    public const float ENEMY_ILVANE_DEATH_DELAY = 0.7f;
    public const float ENEMY_ILVANE_FLY_DELAY = 1.5f;
    public const float ENEMY_ATTACK_OFFSET_SPEED = 5;
    public const float PLAYER_LEVER_ANIM_DELAY = 0.5f;
    public const float TRAP_FADE_DELAY = 0.2f;
    public const float HAND_SWITCH_MOVE_SPEED = 0.6f;
    public const float PRESSURE_SWITCH_MOVE_SPEED = 0.3f;
    public const float TWEEN_DEFAULT_SPEED = 1;
    public const float TWEEN_GLOBAL_SPEED = 1;
    public const float CAMERA_MOVEMENT_DURATION = 1;
    public const float CAMERA_MENU_MOVEMENT_DURATION = 1.5f;
    public const float CHARACTER_MIN_MOVE_SPEED = 0.01f;
    public const float CHARACTER_MAX_MOVE_SPEED = 2;
    public const float CHARACTER_MAX_ROTATE_SPEED = 2;
    /// <summary>
    /// EventManager.GetMenuDirection tests X against this first and goes by the sign of Y only when
    /// X falls short. A travel of (100, -300) is therefore right, while (80, -60) is back and (80,
    /// 0) is none.
    /// </summary>
    public const float MENU_SWIPE_VARIANCE = 100;
    public static readonly Vector3 ENEMY_STALKER_ATTACK_DISTANCE = new(0.16f, 0, 0.06f);
    public static readonly Vector3 ENEMY_CHARGER_ATTACK_DISTANCE = new(0.12f, 0, 0);
    public static readonly Vector3 ENEMY_PATROLLER_ATTACK_DISTANCE = new(0.1f, 0, 0);

    public const int ROOM_NUMBER_MINIMUM = 1;
    public const int WORLD_NUMBER_MINIMUM = 1;
    /// <summary>
    /// AchievementManager builds one id per number, World01 to World10, and reports GameCompleted
    /// instead of the last one when that world is secret. Raising the maximum adds an id to the
    /// list registered with the games service and moves this special case to the new last world.
    /// </summary>
    public const int WORLD_NUMBER_MAXIMUM = 10;
    /// <summary>
    /// The highest index that QualityManager uses in QualityLevel.All, so a level must exist there
    /// for each of 0 to 3. A stored 7 is clamped to 3, which is also the default when nothing is
    /// stored.
    /// </summary>
    public const int MAX_QUALITY_LEVEL = 3;

    // Scenes and level groups
    public const string PRELOADER_SCENE = "Preloader";
    public const string LOADING_SCENE = "LoadingScene";
    public const string SCENE_NAME_MAIN_MENU = "MainMenu";
    public const string LEVEL_GROUP_NAME = "Prologue";
    public const string LEVEL_GROUP_NAME_SECRET = "Epilogue";
    public const string LEVEL_GROUP_NAME_VR = "Quade Levels";
    public const string LEVEL_GROUP_NAME_LANTERNFALL = "Lanternfall";
    public const string SECRET_ROOM_SUFFIX = "B";

    // Keys of the save store. Players' saves hold these spellings, so they never change.
    public const string MAIN_MENU_CURRENT_ARC = "MainMenuArc";
    public const string MAIN_MENU_CURRENT_WORLD = "MainMenuWorld";
    public const string MAIN_MENU_CURRENT_ROOM = "MainMenuRoom";
    public const string MAIN_MENU_CURRENT_SECRET = "MainMenuSecret";
    /// <summary>
    /// EventManager stores its ControlType here as a number whenever it is created, so reordering
    /// that enum would change what stored values mean.
    /// </summary>
    public const string PLAYER_PREFS_CONTROL_TYPE = "controls";
    public const string PLAYER_PREFS_AUDIO = "audio";
    public const string PLAYER_PREFS_VERSION_NUMBER = "storedVersion";
    public const string PLAYER_PREFS_TIME_PLAYED = "timePlayed";
    public const string SOCIAL_AUTH_INIT = "socialAuthInit";
    public const string SOCIAL_LOGGED_IN = "socialLoggedIn";
    public const string PLAYER_INVENTORY_COSTUME_PREFIX = "CostumeUnlocked_";
    public const string SETTINGS_CURRENT_COSTUME = "CurrentCostume";
    public const string SETTINGS_CURRENT_COSTUME_NUMBER = "CurrentCostumeNumber";
    public const string SETTINGS_MUSIC_VALUE = "MusicSettings";
    public const string SETTINGS_SFX_VALUE = "SFXSettings";
    public const string SETTINGS_STEP_COUNTER = "StepCounterEnabled";
    public const string SETTINGS_CLOUD_SAVE = "CloudSaveEnabled";
    /// <summary>
    /// Only a stored 1 counts as on. QualityManager reads other numbers as 0, so its toggle, 1
    /// minus the reading, always stores 0 or 1.
    /// </summary>
    public const string SETTINGS_VSYNC_VALUE = "Vsync_Enabled";
    public const string SETTINGS_QUALITY_LEVEL = "Current_Quality_Level";
    public const string POPUP_WARNING_PASSED = "PopupWarningPassed";

    // Properties of a level in the profile; stored as well
    public const string LEVEL_DATA_CHECKPOINT = "checkpoint";
    public const string LEVEL_DATA_LAST_ROOM = "lastRoom";
    public const string LEVEL_DATA_GOLD_STAR = "goldStar";
    /// <summary>
    /// Neither this prefix nor the next begins with the other, as the fifth character is an
    /// underscore here and a C there. A search by prefix can therefore tell them apart.
    /// </summary>
    public const string LEVEL_COLLECTIBLE = "star_";
    public const string LEVEL_COLLECTIBLE_CHECKPOINT = "starCheckpoint_";
    public const string LEVEL_NUMBER_OF_SHARDS_PROPERTY = "numShards";

    // Layers and tags
    public const string LAYER_WAYPOINT = "Waypoint";
    /// <summary>
    /// GameLayers.Named maps the layer names to numbers and throws for a name without a case, so a
    /// new layer needs a case there too.
    /// </summary>
    public const string LAYER_PLAYER = "Player";
    public const string LAYER_ENEMIES = "Enemies";
    public const string LAYER_GLITCH = "GlitchLayer";
    public const string TAG_WAYPOINT = "Waypoint";
    public const string TAG_PLAYER = "Player";
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_EVENT_MANAGER = "EventManager";
    public const string PLAYER_PHONE_TAG = "Phone";
    public const string CUTSCENE_OBJECT_TAG_GUN = "Gun";
    public const string CUTSCENE_OBJECT_TAG_PIPE = "Pipe";
    public const string CUTSCENE_OBJECT_TAG_BAG = "Bag";
    public const string CUTSCENE_OBJECT_TAG_KNIFE = "Knife";

    // Animators
    public const string POPUP_SHOW_TRIGGER = "Show";
    public const string POPUP_HIDE_TRIGGER = "Hide";
    public const string UI_GOLD_STAR_LEVEL = "Star";
    public const string UI_GOLD_STAR_FAIL = "Fail";
    public const string UI_GOLD_STAR_RESET = "Reset";
    public const string UI_GOLD_STAR_SET = "IsStarred";
    public const string ENVIROMENT_ANIM_ADVANCE_STATE = "AdvanceAnimation";
    public const string CUTSCENE_ANIM_NONE = "cutscene";
    public const int CUTSCENE_ANIM_LAYER = 1;

    // Material colours
    public const string COLOUR_BASE = Material.MainColor;
    public const string COLOUR_EMISSION = Material.EmissionColor;
    public const string COLOUR_RIM = Material.RimColor;

    // Localization terms and their parts
    public const string CHARACTER_NAME_PREFIX = "Character_";
    public const string WORLD_NAME_SUFFIX = "_Name";
    public const string WORLD_INTRO_SUFFIX = "_Intro_";
    public const string WORLD_OUTRO_SUFFIX = "_Outro_";
    public const string WORLD_STRING = "World_Title";
    public const string ROOM_STRING = "Room_Title";
    public const string EMPTY_STRING = "Empty";
    public const string LOADING_SCREEN_PREFIX = "SocialLoading_";
    public const string COSTUMES_BEAT_LEVEL_STRING = "Popup_Costume_BeatLevel";
    public const string COSTUMES_CUTSCENE_CHARACTER_STRING = "Popup_Costume_CutsceneCharacter";
    public const string COSTUMES_UNLOCK_CHARACTER_STRING = "Popup_Costume_UnlockCharacter";
    public const string COSTUMES_UNLOCK_FIRST_COSTUME_STRING = "Popup_Costume_UnlockFirstCostume";
    public const string COSTUMES_INSUFFICENT_STARS_STRING = "Popup_Costume_InsufficentStars";
    public const string SETTINGS_CONTACT_US_EMAIL = "Email_Contact";
    public const string SETTINGS_CONTACT_US_SUBJECT = "Email_Subject";
    public const string SETTINGS_CONTACT_US_BODY = "Email_Body";
    public const string SETTINGS_TERMS_OF_SERVICE_SITE = "Website_TermsOfService";
    public const string SETTINGS_PRIVACY_POLICY_SITE = "Website_PrivacyPolicy";
    public const string SETTINGS_FACEBOOK_SITE = "Website_Facebook";
    public const string SETTINGS_TWITTER_SITE = "Website_Twitter";
    public const string SETTINGS_INSTAGRAM_SITE = "Website_Instagram";
    /// <summary>
    /// A term, unlike the save key SETTINGS_STEP_COUNTER, whose value is StepCounterEnabled. Both
    /// are plain strings, so the compiler cannot catch one used for the other.
    /// </summary>
    public const string SETTINGS_STEP_COUNTER_ENABLED = "Settings_StepCounter_Enable";
    public const string SETTINGS_STEP_COUNTER_DISABLED = "Settings_StepCounter_Disable";
    /// <summary>
    /// The name gives the state, but the term gives the action that ends it: enabled goes with
    /// Logout, disabled with Login.
    /// </summary>
    public const string SETTINGS_GOOGLE_PLAY_ENABLED = "Settings_GooglePlay_Logout";
    public const string SETTINGS_GOOGLE_PLAY_DISABLED = "Settings_GooglePlay_Login";
    public const string SETTINGS_CLOUD_SAVE_ENABLED = "Settings_CloudSaveEnabled";
    public const string SETTINGS_CLOUD_SAVE_DISABLED = "Settings_CloudSaveDisabled";
    public const string SETTINGS_FULLSCREEN = "SETTINGS_FULLSCREEN";
    public const string SETTINGS_WINDOWED = "SETTINGS_WINDOWED";
    public const string OPTION_YES = "OPTION_YES";
    public const string OPTION_NO = "OPTION_NO";
    /// <summary>
    /// QualityManager recognises the lowest level by comparing the current level's name with this.
    /// If the level at index 0 were named differently, the watchdog would never retire and
    /// DeviceTypeDisable would leave its components on.
    /// </summary>
    public const string LOW_QUALITY_LEVEL = "LowQuality";
    public const string MEDIUM_QUALITY_LEVEL = "MedQuality";
    public const string HIGH_QUALITY_LEVEL = "HighQuality";
    public const string HIGHEST_QUALITY_LEVEL = "HighestQuality";

    /// <summary>
    /// VersionCheck writes this spelling into the save. The next constant repeats the number
    /// without the v, so the two must change together.
    /// </summary>
    public const string BUILD_VERSION = "v1.2.2";
    public const string BUILD_VERSION_OPTIONS = "1.2.2";
}
