namespace Tarnhollow.Workshop;

/// <summary>One sitting of a player who clicks whatever can be clicked and presses Escape, from the title onward.</summary>
internal sealed class ScreenSoak(Random dice) : SoakSitting(dice)
{
    /// <summary>What a player presses to get back to the map, the most direct first: a control and what it is part of.</summary>
    private static readonly (string Screen, string Control)[] WaysOut =
    [
        ("Exit popup", "Confirm"), ("Death popup", "Undo"), ("", "Close"), ("", "Cancel"), ("", "Stay"),
        ("HUD", "Exit"), ("HUD", "Menu"), ("Options", "Back"), ("Title", "Play"),
    ];

    private readonly MemoryFolder _data = new();
    private MenuDriver _menus = null!;

    protected override Driver Driver => _menus.Driver;

    protected override bool IsOver => Application.HasQuit;

    protected override void Start()
    {
        _menus = MenuDriver.Start(data: _data);
        Driver.FrameRate = Dice.Pick(FrameRates);

        // Some progress, so that there are worlds to unlock and stars to spend.
        foreach (var level in Campaign.Shipped.Levels.Take(Dice.Next(Campaign.Shipped.Levels.Count + 1)))
        {
            LevelProfile.SetLocked(level.Name, false);
            LevelProfile.SetCompleted(level.Name, true);
            LevelProfile.SetInt(level.Name, Constants.LEVEL_DATA_LAST_ROOM, level.Rooms.Count + 1);
            for (var room = 1; room <= level.Rooms.Count; room++)
                LevelProfile.SetBool(level.Name, Constants.LEVEL_DATA_GOLD_STAR + room, true);
        }
    }

    protected override void GiveInput()
    {
        var roll = Dice.Next(10);
        if (roll < 6 && Pressable() is [_, ..] controls)
        {
            Press(Dice.Pick(controls));
        }
        else if (roll == 6)
        {
            Note("escape");
            Driver.Back();
        }
        else
        {
            var from = Anywhere();
            var to = roll == 7 ? from : Anywhere();
            Note($"drag:{from:0}{to:0}");
            Driver.Drag(from, to);
        }
        Pause();
    }

    /// <summary>From wherever the player has got to, there must be a way back to the map.</summary>
    protected override void CheckResponds()
    {
        Note("leaving:");
        for (var attempt = 0; attempt < 80; attempt++)
        {
            var controls = Pressable();
            if (_menus.IsMapReady && controls.Contains(MenuDriver.Find("Main menu", "Options button").Require<Control>()))
                return;
            var ways = WaysOut.SelectMany(way => controls.Where(control => control.Owner.Name == way.Control && IsPartOf(control.Owner, way.Screen)));
            if (ways.FirstOrDefault() is { } exit)
                Press(exit);
            Driver.Wait(1);
        }
        throw new InvalidOperationException($"A screen of \"{Scenes.Current}\" cannot be left.");
    }

    private static List<Control> Pressable() => Scenes.FindAll<Control>().FindAll(MenuDriver.CanPress);

    private static bool IsPartOf(SceneObject? part, string name) => name.Length == 0 || (part is not null && (part.Name == name || IsPartOf(part.Parent, name)));

    private Vector2 Anywhere() => Screen.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    private void Press(Control control)
    {
        Note($"[{control.Owner.Parent}/{control.Owner}]");
        Driver.Click(control);
    }
}
