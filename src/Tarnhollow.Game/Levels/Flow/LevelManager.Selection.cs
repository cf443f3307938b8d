namespace Tarnhollow.Game;

// What the menus selected last. Each arc keeps its own world and room; a stored value out of range reads as unset.
public sealed partial class LevelManager
{
    private static string WorldKey => Constants.MAIN_MENU_CURRENT_WORLD + ArcManager.Instance.ActiveStoryArc;

    private static string RoomKey => Constants.MAIN_MENU_CURRENT_ROOM + ArcManager.Instance.ActiveStoryArc;

    public void SetCurrentArc(int arc) => TolmPrefs.setInt(Constants.MAIN_MENU_CURRENT_ARC, arc);

    public int GetCurrentArc()
    {
        var arc = TolmPrefs.getInt(Constants.MAIN_MENU_CURRENT_ARC, 0);
        return Enum.IsDefined((StoryArc)arc) ? arc : 0;
    }

    /// <param name="level">A world's number, from 1.</param>
    public void SetCurrentLevel(int level) => TolmPrefs.setInt(WorldKey, level);

    public int GetCurrentLevel()
    {
        const int First = Constants.WORLD_NUMBER_MINIMUM;
        var world = TolmPrefs.getInt(WorldKey, First);
        return world >= First && world <= GetLevelCount(ActiveGroup) ? world : First;
    }

    public void SetCurrentRoom(int room) => TolmPrefs.setInt(RoomKey, room);

    public int GetCurrentRoom() =>
        Math.Max(Constants.ROOM_NUMBER_MINIMUM, TolmPrefs.getInt(RoomKey, Constants.ROOM_NUMBER_MINIMUM));

    public void SetCurrentSecret(bool secret) =>
        TolmPrefs.setString(Constants.MAIN_MENU_CURRENT_SECRET, secret.ToString());

    public bool GetCurrentSecret() =>
        TolmPrefs.getString(Constants.MAIN_MENU_CURRENT_SECRET, bool.FalseString) == bool.TrueString;

    /// <summary>Whether the selected room is its world's highest reached: in a completed world, the cutscene.</summary>
    public bool IsLastRoomSelected() => GetCurrentRoom() == GetLastRoom(GetCurrentLevel() - 1, GetCurrentSecret());
}
