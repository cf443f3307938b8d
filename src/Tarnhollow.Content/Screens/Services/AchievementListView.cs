/*
 * Shows the achievement list as a popup and brings it up to date whenever AchievementList raises
 * Changed. Refresh reads the list afresh each time: a closed list hides the popup, and an open one
 * has its cells rebuilt from the entries. The close button calls the list's Close and does not
 * hide the popup itself, since hiding is left to Refresh.
 */
namespace Tarnhollow.Content;

/// <summary>Draws the games service's <see cref="AchievementList"/> over whichever scene is showing.</summary>
public sealed class AchievementListView : Component
{
    private const int SortingOrder = 900;
    private const int Columns = 3;
    private const float CellWidth = 364;
    private const float CellHeight = 50;
    private const float TextLeft = CellHeight + 8;

    private Popup? _popup;
    private UIRect _grid = null!;

    /// <summary>Builds the view on a canvas of its own, which lasts for the whole run.</summary>
    public static void Build()
    {
        var canvas = Canvas.CreateOverlay("Achievements", SortingOrder).Owner;
        canvas.SurvivesLoads = true;
        canvas.Add(new AchievementListView());
    }

    protected override void OnEnable() => AchievementList.Current.Changed += Refresh;

    protected override void OnDisable() => AchievementList.Current.Changed -= Refresh;

    private void Refresh()
    {
        var list = AchievementList.Current;
        if (!list.IsOpen)
        {
            _popup?.Hide();
            return;
        }

        // Built at the first opening and then reused. BuildPopup also sets _grid, so the cells can
        // be touched only after this line.
        _popup ??= BuildPopup();
        // Walks a copy, so that destroying cells cannot disturb the loop.
        foreach (var cell in _grid.Owner.Children.ToArray())
            cell.DestroyNow();
        foreach (var entry in list.Entries)
            AddCell(entry);
        _popup.Show();
    }

    private Popup BuildPopup()
    {
        var popup = new Popup((UIRect)Transform, "AchievementsPopup", "Settings_Achievements", Icons.Trophy,
            width: 1200);
        popup.CloseButton().Does(AchievementList.Current.Close);
        // Three cells of 364 with two gaps of 8 need 3 * 372 - 8 = 1108.
        _grid = popup.Content.Row("Entries", 8, Anchor.TopLeft, Columns * (CellWidth + 8) - 8, Columns);
        return popup;
    }

    /// <summary>
    /// An unlocked entry shows a trophy, a started one its percentage and an untouched one a lock.
    /// The cast drops the fraction, so 42.9 is shown as 42% and 0.5 as 0%.
    /// </summary>
    private void AddCell(AchievementEntry entry)
    {
        var cell = _grid.Box(entry.Id, CellWidth, CellHeight);
        var badge = cell.Image("Badge", entry.IsUnlocked ? Shapes.HexLit : Shapes.HexDark, 46, 46).At(Anchor.Left).Rect;
        if (entry.IsUnlocked)
            badge.Icon(Icons.Trophy, 24, Theme.Night);
        else if (entry.Progress > 0)
            badge.Label(FormattableString.Invariant($"{(int)entry.Progress}%"),
                TextStyle.Strong.In(Theme.Amber) with { Size = 13 }, 36);
        else
            badge.Icon(Icons.Lock, 20, Theme.Line.Shade(1.3f));

        var name = TextStyle.Strong.Left.In(entry.IsUnlocked ? Theme.Amber : Theme.Parchment) with { Size = 16 };
        cell.Text(entry.NameTerm, name, CellWidth - TextLeft).At(Anchor.TopLeft, TextLeft, -3);
        cell.Text(entry.DescriptionTerm, TextStyle.Caption.Left with { Size = 14, Spacing = 0 }, CellWidth - TextLeft)
            .At(Anchor.BottomLeft, TextLeft, 5);
    }
}
