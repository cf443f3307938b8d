namespace Tarnhollow.Content;

/// <summary>
/// The level-select map: the world's background and name, the row of worlds, the rooms and the play button.
/// </summary>
internal static class MapView
{
    private const float PlaySize = 104;

    /// <summary>The old picture lies over the new one, and fades away.</summary>
    private static readonly StateMachine CrossFade = new StateMachine()
        .State("Idle", new AnimationClip(0).Keys("", Channel.Alpha, (0, 0)))
        .State(UIWorldSpecifics.START_ANIMATION, UIAnimations.FadeOut(0.5f))
        .On(UIWorldSpecifics.START_ANIMATION, UIWorldSpecifics.START_ANIMATION);

    /// <summary>
    /// The title's button is nearly in the same place, and a double click on that must not start a level.
    /// </summary>
    private static readonly StateMachine LateEntry = UIAnimations.Playing(new AnimationClip(0.6f)
        .Keys("", Channel.Alpha, (0.3f, 0), (1, 1))
        .Track("", UIAnimations.Touchable, t => t < 1 ? Vector3.Zero : Vector3.One));

    public static UIWorldSelection Build(UIRect content)
    {
        var map = content.Group("Map");
        var background = Background(map, "Background");
        background.Alpha = 0;
        var previous = Background(map, "Previous background");
        var grid = map.Group("Practice grid").Owner;
        grid.Add(new Image(MapPictures.Lattice) { Crops = true });
        grid.IsActive = false;
        Shade(map, Anchor.Top, 300, 0.8f);
        Shade(map, Anchor.Bottom, 200, 0.7f);

        var worlds = map.Row("Worlds", 14).At(Anchor.Center, 0, 168);
        var title = map.Text(Constants.EMPTY_STRING, TextStyle.Display with { Size = 40, Spacing = 0.06f }, 1000)
            .Named("World name").At(Anchor.Center, 0, 84);
        map.Ornament(420).At(Anchor.Center, 0, 46);

        var chain = map.Box("Room area", 1180, 220).At(Anchor.Center, 0, -74).Box("Rooms", 0, 0).Owner;
        var rooms = chain.Add(new UIRoomSelection { RoomPrefab = RoomHexes.Room, LinePrefab = RoomHexes.Line });
        chain.Add(new RoomChainFitter(rooms));

        var play = BuildPlayButton(map);
        var selection = map.Owner.Add(new UIWorldSelection
        {
            WorldRoot = worlds.Owner,
            WorldPrefab = WorldHexes.World,
            RoomSelection = rooms,
            WorldSpecifics = map.Owner.Add(new UIWorldSpecifics
            {
                BackgroundImage = background,
                FadeInImage = previous,
                BackgroundAnimator = previous.Owner.Add(new Animator(CrossFade)),
                VrWorldImage = grid,
                TitleText = title,
                PlayButton = play.Owner.Add(
                    new UIHexButton { ButtonAnimator = play.Owner.Add(new Animator(UIAnimations.HexButton)) }),
            }),
        });
        play.Does(selection.LoadLevel).Does(() =>
        {
            if (selection.IsReady)
                Shield(content, 2 * UIWorldSelection.LoadDelay);
        });
        return selection;
    }

    /// <summary>Holds the pointer off, or a level that is about to load could get another world's costume.</summary>
    private static void Shield(UIRect content, float seconds) =>
        Tweens.Timer(seconds, content.Backdrop(alpha: 0).Owner.Destroy);

    private static Button BuildPlayButton(UIRect map)
    {
        var holder = map.Box("Play holder", PlaySize, PlaySize).At(Anchor.Center, 0, -268);
        holder.Owner.Add(new Animator(LateEntry));
        return holder.IconButton("Play", Icons.Play, PlaySize, ButtonStyle.Primary);
    }

    private static Image Background(UIRect map, string name) => map.Group(name).Owner.Add(new Image { Crops = true });

    /// <summary>Darkens the background toward an edge, to keep what stands there legible.</summary>
    private static void Shade(UIRect map, Vector2 edge, float height, float alpha)
    {
        var shade = map.Image("Shade", Shapes.Fade, 0, height, Theme.Night.WithAlpha(alpha)).At(edge);
        (shade.Rect.AnchorMin, shade.Rect.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        if (edge == Anchor.Bottom)
            shade.Uv = new Rect(0, 1, 1, -1);
    }
}
