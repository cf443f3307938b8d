namespace Tarnhollow.Game;

/// <summary>Writes the world's and the room's number on the label of its object.</summary>
public sealed class ActiveRoomDisplay : Component
{
    public static ActiveRoomDisplay? Instance => Scenes.Instance<ActiveRoomDisplay>();

    /// <param name="worldNum">From 1.</param>
    /// <param name="roomNum">From 1.</param>
    /// <param name="specialRoom">Whether this is the world's secret variant.</param>
    public void UpdateRoomText(int worldNum, int roomNum, bool specialRoom)
    {
        var world = $"{worldNum}{(specialRoom ? Constants.SECRET_ROOM_SUFFIX : "")}";
        if (Owner.Get<Label>() is not { } label)
        {
            Log.Info($"w{world}r{roomNum}");
            return;
        }
        var worldTitle = Localization.Translate(Constants.WORLD_STRING);
        label.Text = $"{worldTitle} {world} - {Localization.Translate(Constants.ROOM_STRING)} {roomNum}";
    }
}
