/*
 * Checks what a space shows, by reading the art objects of a running room: which icons, lines and
 * arrows are enabled, how full a ring is, and which colour a material emits. Each test starts a
 * room from a drawn picture, most play moves to change it, and some wait on the driver for an
 * animation to reach a given point. Two tests then call the art directly, to put a request at a
 * moment that moves alone would not reliably give.
 */
namespace Tarnhollow.Tests;

/// <summary>The markings and glyphs of the board's spaces, on rooms built with their real art.</summary>
public class TileVisualsTests
{
    /// <summary>
    /// The number of lines follows the neighbours: b1 in "S . E" has two, and a third space above
    /// or below makes it three. The icon is large at such a junction and also at a corner, as c1
    /// shows with two lines, but not on a straight run.
    /// </summary>
    [Theory]
    [InlineData("S . E", "", "b1", true, 2, false)]
    [InlineData("_ . _/S . E", "", "b2", true, 3, true)]
    [InlineData("S . E/_ . _", "", "b1", true, 3, true)]
    [InlineData("S . ./_ _ E", "", "c1", true, 2, true)]
    [InlineData("S A . E/_ _ a _", "A: lever a; a: move south 1", "A", true, 0, false)]
    [InlineData("S A . E/_ _ a _", "A: lever a; a: move south 1", "a", true, 0, false)]
    [InlineData("S A r E", "A: lever r; r: rotate cw", "r", true, 0, false)]
    [InlineData("S P . E/_ _ a _", "P: plate a; a: move south 1", "P", false, 2, false)]
    [InlineData("S o E", "", "o", false, 2, false)]
    [InlineData("S x E", "", "x", false, 2, false)]
    [InlineData("S . E", "", "E", false, 1, false)]
    [InlineData("3 . 2 _/. _ . _/d x 1 _/_ . _ _/S . O E", "d: dasher 1 2 3; 1: light", "1", false, 2, false)]
    public void ASpaceShowsItsIconAndPathLinesAsItsKindAllows(
        string picture, string legend, string space, bool showsIcon, int lines, bool isLarge)
    {
        var room = Start(picture, legend);
        var art = room.Room.Space(space).TileArt;

        Assert.Equal(showsIcon, art.MainHex.Enabled);
        Assert.Equal(lines, new[] { art.NeighbourLineForward, art.NeighbourLineBack, art.NeighbourLineLeft, art.NeighbourLineRight }
            .Count(line => line.Enabled));
        // The size is compared only where the icon is shown, so isLarge means nothing in the other
        // rows.
        if (showsIcon)
            Assert.Equal(isLarge ? art.CornerSize : art.BaseSize, art.MainHex.Rect.Size.X);
    }

    [Fact]
    public void ATileThatTwoLeversWorkShowsTheColourOfTheOneThatLitItUntilThatOneLetsGo()
    {
        var room = Start("S A B E/_ a _ _", "A: lever a; B: lever a; a: move south 1");
        var (first, second) = (room.Room.Space("A"), room.Room.Space("B"));
        var art = room.Room.Space("a").TileArt;
        // If the two levers shared a colour, the checks below could not tell which of them lit the
        // glyph.
        Assert.NotEqual(first.IconColor, second.IconColor);

        room.Play("e");
        // The glyph is read 0.1 s after the lever's delay has passed. No pull is made: stepping
        // onto the lever is enough to light it.
        room.Driver.Wait(Constants.PLAYER_LEVER_ANIM_DELAY + 0.1f);
        Assert.Equal(first.IconColor, Glyph(art));

        // Another switch can neither take the glyph over nor put it out.
        art.SetLightEnabled(true, second.IconColor, isForced: true, second);
        // The last argument says who is asking. The glyph belongs to the first lever while she
        // stands there, so the second one's requests are ignored even when forced.
        art.SetLightEnabled(false, second.IconColor, isForced: true, second);
        Assert.Equal(first.IconColor, Glyph(art));

        // Leaving A lets the glyph go and B takes it; the step back west then shows that this
        // works in both directions.
        room.Play("e");
        room.Driver.Wait(Constants.PLAYER_LEVER_ANIM_DELAY + 0.1f);
        Assert.Equal(second.IconColor, Glyph(art));

        room.Play("w");
        room.Driver.Wait(Constants.PLAYER_LEVER_ANIM_DELAY + 0.1f);
        Assert.Equal(first.IconColor, Glyph(art));
    }

    [Fact]
    public void AMovingTilesArrowIsHiddenWhereItWouldPointAtAnotherMovingTile()
    {
        var room = Start("S A E/_ a _/_ b _/_ _ _", "A: lever a b; a: move south 1; b: move south 1");

        // The a tile would slide onto b's space, so its arrow is hidden, while b slides towards an
        // empty place. Inactive objects must be included, or the hidden arrow would not be found
        // at all.
        Assert.Equal([false, true], new[] { "a", "b" }.Select(space =>
            room.Room.Space(space).Owner.GetInChildren<WaypointMoveArrow>(includeInactive: true)!.Owner.IsActive));
    }

    [Fact]
    public void TheRingFillsUnderThePlayerAloneAndEmptiesBehindHer()
    {
        var room = Start("S . E/_ _ s", "s: stalker south");
        room.Play("e");
        room.Driver.Wait(0.5f);

        // The values are compared exactly, so the half second has to be enough for the rings to
        // finish. The stalker's space must stay at 0 although it is occupied.
        Assert.Equal(new float[] { 0, 1, 0 }, new[] { "S", "b1", "s" }.Select(Ring));

        float Ring(string space) => room.Room.Space(space).Owner.GetInChildren<WaypointHighlight>()!
            .Owner.Require<Image>().FillAmount;
    }

    [Fact]
    public void AGlitchFigureSwitchedOffInTheMiddleOfAFlickerStaysHidden()
    {
        var room = Start("S A g E", "A: lever g; g: glitch");
        var figure = room.Room.Space("g").Owner.GetInChildren<WaypointGlitchArt>(includeInactive: true)!;
        // Fetched with the inactive ones, because the planes are switched on only during a
        // flicker.
        var planes = figure.Owner.GetAllInChildren<GlitchPlaneRotation>(includeInactive: true);

        room.Play("e tap:A");
        // An active plane is the sign that a flicker is under way, and the body is hidden
        // meanwhile. The second pull has to come at this point.
        room.Driver.WaitUntil(() => planes.Any(plane => plane.Owner.IsActive), 5);
        Assert.False(figure.BodyRenderer.Enabled);

        room.Play("tap:A");
        // Watches for 6 s, since a flicker left running would bring the body or a plane back only
        // later.
        Assert.False(room.Driver.TryWaitUntil(() => figure.BodyRenderer.Enabled || planes.Any(plane => plane.Owner.IsActive), 6));
    }

    [Fact]
    public void AnArmedTrapsLightStopsAtTheTopOfItsBeepWhenTheTrapGoesOffOnTheWayUp()
    {
        var room = Start("S . x E", "");
        room.Play("e tap:x");
        var art = room.Room.Space("x").Owner.GetInChildren<WaypointTrapArt>()!;
        var light = art.Light.Require<MeshRenderer>().Materials[0];

        // A third of the way up, and still rising: the first half of a beep.
        var red = 1f;
        // The left side reads the old value before the assignment replaces it, so each check
        // compares two successive readings. Starting at 1 keeps the first check from passing as a
        // rise.
        room.Driver.WaitUntil(() => red < (red = light.GetColor(Material.EmissionColor).R) && red > 0.3f);

        art.SetTrapKill();
        // Two beep delays are long enough for a light that had not stopped to have changed again.
        room.Driver.Wait(2 * art.BombBeepDelay);

        Assert.Equal(art.OnColour, light.GetColor(Material.EmissionColor));
    }

    /// <summary>
    /// Takes the first material whose emission is switched on. A glyph that is not lit has none,
    /// and First then throws, so an unlit glyph fails the test instead of giving a stale colour.
    /// </summary>
    private static Color Glyph(WaypointArt art) =>
        art.TileRockArt!.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials)
            .First(material => material.Has(Material.EmissionKeyword)).GetColor(Material.EmissionColor);

    private static Playthrough Start(string picture, string legend) =>
        Rooms.Play(picture.Replace('/', '\n'), legend.Split("; ", StringSplitOptions.RemoveEmptyEntries));
}
