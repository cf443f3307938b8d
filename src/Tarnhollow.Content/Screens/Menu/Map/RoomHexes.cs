namespace Tarnhollow.Content;

/// <summary>
/// The templates of the room chain. Each room hangs below the one before it, so the animators sit on the leaves,
/// where they move nothing further along the chain.
/// </summary>
internal static class RoomHexes
{
    public const float Size = 84;

    private const float LineLength = 170;

    private static readonly StateMachine Popping = MapAnimations.ShownBy(MapAnimations.PopIn());

    private static readonly StateMachine Growing =
        MapAnimations.ShownBy(new AnimationClip(0.15f).Track("", Channel.Scale, t => new Vector3(1, t, 1)));

    public static Template Room { get; } = new(parent =>
    {
        var room = UIRect.Create("Room", parent).Place(Anchor.Bottom, default, default, Anchor.Center);
        var hexagon = room.Box("Root", 0, 0).Box("Hexagon", Size, Size);
        hexagon.Owner.Add(new CanvasGroup { Alpha = 0 });

        // A locked face is translucent, and the line must not show through it.
        hexagon.Image("Backing", Shapes.Hex, Size, Size, Theme.Night);
        var toggle = hexagon.HexToggle("Body", Size);
        var secret = hexagon.Image("Secret", Shapes.HexOutline, Size * 0.84f, Size * 0.84f, MapPictures.Secret);
        var hex = room.Owner.Add(new UIHexRoom
        {
            Toggle = toggle,
            RoomNumber = hexagon.Label("", TextStyle.Strong with { Size = 28 }, Size * 0.6f),
            LockImage = hexagon.Icon(Icons.Lock, 28, Theme.Line.Shade(1.3f)).Named("Lock"),
            CutsceneImage = hexagon.Icon(Icons.Film, 36).Named("Cutscene"),
            StarImage = hexagon.Image("Star", MapPictures.GoldStar, 44, 44).At(Anchor.Bottom, 0, -18),
            RoomAnimator = hexagon.Owner.Add(new Animator(Popping)),
        });
        secret.Enabled = false;
        room.Owner.Add(new SecretMark(hex, secret));
        return room.Owner;
    });

    public static Template Line { get; } = new(parent =>
    {
        var line = UIRect.Create("Line", parent).Place(Anchor.Center, default, new Vector2(3, LineLength), Anchor.Top);
        var stroke = line.Image("Stroke", MapPictures.Thread, 0, 0, Theme.Mist.WithAlpha(0.7f)).Stretch(-1.5f);
        stroke.Rect.Pivot = Anchor.Top;
        stroke.Owner.Add(new CanvasGroup { Alpha = 0 });
        stroke.Owner.Add(new Animator(Growing));
        return line.Owner;
    });

    /// <summary>Gives a secret room its own rim, once the map has said which room this is.</summary>
    private sealed class SecretMark(UIHexRoom room, Image rim) : Component
    {
        protected override void OnStart() => rim.Enabled = room.RoomInfo.IsSecret;
    }
}
