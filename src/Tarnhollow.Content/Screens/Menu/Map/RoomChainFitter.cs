namespace Tarnhollow.Content;

/// <summary>Centres the chain of rooms in its parent, and shrinks a long one until it fits.</summary>
internal sealed class RoomChainFitter(UIRoomSelection chain) : UIComponent
{
    private UIHexRoom? _fitted;

    protected override void LateUpdate()
    {
        // The map remakes every room whenever it changes the chain.
        if (chain.Rooms.Count == 0 || chain.Rooms[0] == _fitted)
            return;
        _fitted = chain.Rooms[0];

        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var room in chain.Rooms.Where(room => room.Owner.IsActiveInScene))
        {
            var place = Rect.ToLocal(room.Transform.Position).AsVector2();
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        var share = ((UIRect)Owner.Parent!.Transform).Size / (max - min + new Vector2(RoomHexes.Size));
        var scale = Math.Min(1, Math.Min(share.X, share.Y));
        Rect.LocalScale = new Vector3(scale);
        Rect.AnchoredPosition = -scale * (min + max) / 2;
    }
}
