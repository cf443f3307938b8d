using System.Runtime.InteropServices;

namespace Tarnhollow.Content;

/// <summary>
/// The water around one room, while it is being furnished. It hands out only places where a prop hides no space,
/// and afterwards draws what was put there in the light of the lamps.
/// </summary>
internal sealed class Site
{
    public const int Details = 3;

    private const float Step = 0.3f;

    private readonly List<(Vector2 Place, float Gap, float Foot)> _places = [];
    private readonly List<(Vector2 Place, float Radius)> _claims = [];
    private readonly List<(Vector3 Place, float Strength, Color Color)> _lamps = [];
    private readonly List<(int Detail, Vector3 Place, Action<MeshBuilder> Draw)> _props = [];
    private readonly List<Action<MeshBuilder>> _onWater = [];
    private Bank? _bank;

    public Site(Clearance clearance, SettingPalette palette, int seed)
    {
        (Clearance, Palette, Dice) = (clearance, palette, new Random(seed));
        var (min, max) =
            (clearance.Area.Min - new Vector2(Clearance.Reach), clearance.Area.Max + new Vector2(Clearance.Reach));
        for (var z = min.Y; z <= max.Y; z += Step)
        {
            for (var x = min.X; x <= max.X; x += Step)
            {
                var place = new Vector2(x, z);
                if (clearance.Gap(place) is > 0.3f and < Clearance.Reach and var gap && gap <= clearance.GapToOthers(place))
                    _places.Add((place, gap, Diorama.WaterLevel));
            }
        }
        Dice.Shuffle(CollectionsMarshal.AsSpan(_places));
    }

    public Clearance Clearance { get; }

    public SettingPalette Palette { get; }

    public Random Dice { get; }

    /// <summary>Raises land; it must come before any prop that is to stand on it or keep off it.</summary>
    public void Raise(Color shore, Color top, float cover)
    {
        _bank = new Bank(Clearance, Palette, shore, top, cover);
        foreach (ref var place in CollectionsMarshal.AsSpan(_places))
            place.Foot = Math.Max(place.Foot, _bank.HeightAt(place.Place));
    }

    /// <summary>Claims places for up to so many props for each hundred cells of the site, one by one.</summary>
    public IEnumerable<Vector3> Places(Footprint need, float perHundredCells)
    {
        var left = (int)MathF.Ceiling(perHundredCells * _places.Count * Step * Step / 100);
        var places = need.Crowds ? _places.OrderBy(candidate => candidate.Gap) : _places.AsEnumerable();
        foreach (var (place, gap, foot) in places)
        {
            var isRightGround = need.OnLand ? foot > Diorama.WaterLevel + 0.04f : foot == Diorama.WaterLevel;
            if (!isRightGround || gap < need.Radius + need.Near || gap > need.Far || !IsIn(need.Zone, place))
                continue;
            if (!IsFree(place, need.Radius) || !Fits(place, need.Radius, foot + need.Height))
                continue;
            Claim(place, need.Radius);
            yield return place.AtHeight(foot);
            if (--left == 0)
                yield break;
        }
    }

    /// <summary>Scatters props, each turned at random by up to an angle.</summary>
    public void Scatter(
        Footprint need, float perHundredCells, Action<MeshBuilder, Random> draw, int detail = 0, float turn = 180)
    {
        foreach (var place in Places(need, perHundredCells))
        {
            Add(place, draw, Dice.Between(-turn, turn), detail);
            if (!need.OnLand && need.Radius >= 0.3f && detail == 0)
                Ripples(place, need.Radius);
        }
    }

    public bool Fits(Vector2 place, float radius, float top) =>
        Clearance.GapToOthers(place) > radius + 0.3f && Clearance.Gap(place) > radius + 0.2f
            && Clearance.Headroom(place, radius) >= top;

    private bool IsFree(Vector2 place, float radius)
    {
        foreach (var claim in _claims)
        {
            if (Vector2.Distance(claim.Place, place) < claim.Radius + radius)
                return false;
        }
        return true;
    }

    public void Claim(Vector2 place, float radius) => _claims.Add((place, radius));

    public void Add(Vector3 place, Action<MeshBuilder, Random> draw, float yaw = 0, int detail = 0)
    {
        var seed = Dice.Next();
        var haze = HazeAt(new Vector2(place.X, place.Z));
        _props.Add((detail, place, pen => draw(pen.Shaded(InLamplight).At(place).Turned(yaw: yaw), new Random(seed))));

        Color InLamplight(Vector3 point, Color color) => Lit(point, color, haze, foot: place.Y);
    }

    /// <summary>A source of light: it has a halo, warms what is near and shows in the water.</summary>
    public void Lamp(Vector3 place, float strength = 1, Color? color = null) =>
        _lamps.Add((place, strength, color ?? Palette.Lamp));

    /// <summary>Draws something translucent, with a pen at the water's surface.</summary>
    public void OnWater(Action<MeshBuilder> draw) => _onWater.Add(draw);

    public void Ripples(Vector3 place, float radius) => OnWater(pen =>
    {
        var (centre, ripple) = (pen.At(place with { Y = 0 }), Palette.Ripple);
        centre.Disc(10, radius * 1.25f, Palette.Night.WithAlpha(0.9f), Palette.Night.WithAlpha(0));
        centre.Band(18, radius * 0.8f, radius * 1.15f, ripple.WithAlpha(0), ripple.WithAlpha(0.11f));
    });

    /// <summary>Draws what belongs to one level of detail: solids in slot 0, veils in slot 1, light in slot 2.</summary>
    public void Draw(MeshBuilder pen, int detail)
    {
        // Front to back, so that a renderer shades as few hidden pixels as it can.
        var solid = pen.SeenAlong(Diorama.Sight);
        var props = _props.Where(prop => prop.Detail == detail);
        foreach (var prop in props.OrderBy(prop => Vector3.Dot(prop.Place, Diorama.Sight)))
            prop.Draw(solid);

        var water = pen.At(0, Diorama.WaterLevel + 0.012f, 0);
        if (detail == 0)
        {
            _bank?.Draw(solid, water.InSlot(1), Ground);
            _onWater.ForEach(draw => draw(water.InSlot(1)));
        }
        foreach (var (place, strength, color) in _lamps)
        {
            if (detail == 0)
                pen.InSlot(2).At(place).Glare(0.35f + 0.85f * strength, color.WithAlpha(0.5f));
            else if (detail == 1)
                Reflection(water.InSlot(2), place, strength, color);
        }
    }

    private static void Reflection(MeshBuilder water, Vector3 lamp, float strength, Color color)
    {
        var height = lamp.Y - Diorama.WaterLevel;
        var image = water.At(lamp with { Y = 0 }).Turned(yaw: Diorama.Yaw).At(0, 0, -height * 0.85f);
        var size = 0.45f + 0.55f * strength;
        image.Plane(size * 1.5f, size * 1.9f, color.WithAlpha(0.17f));
        for (var i = 0; i < 5; i++)
        {
            var sway = MathF.Sin(i * 2.4f + lamp.X * 7) * 0.05f;
            image.At(sway, 0, size * (0.06f - i * 0.17f))
                .Plane(size * (0.62f - i * 0.08f), size * 0.13f, color.WithAlpha(0.62f - i * 0.1f));
        }
    }

    private bool IsIn(Zone zone, Vector2 place) =>
        zone == Zone.Anywhere || zone == (place.Y > Clearance.Area.Center.Y ? Zone.Behind : Zone.InFront);

    private float HazeAt(Vector2 place) =>
        0.62f * DioramaShapes.Ramp(Math.Min(Clearance.Gap(place), Clearance.GapToOthers(place)), 1, Clearance.Reach + 0.5f);

    private Color Ground(Vector3 point, Color color)
    {
        var place = new Vector2(point.X, point.Z);
        foreach (var (claim, radius) in _claims)
        {
            color = color.Shade(
                1 - 0.3f * DioramaShapes.Ramp(Vector2.Distance(claim, place), radius * 1.5f, radius * 0.3f));
        }
        return Lit(point, color, HazeAt(place), foot: Diorama.WaterLevel - 0.25f);
    }

    private Color Lit(Vector3 point, Color color, float haze, float foot)
    {
        // What shines is far brighter than anything that is lit, and the haze hardly dims it.
        if (Math.Max(color.R, color.B) > 0.95f)
            return Color.Lerp(color, Palette.Water, haze * 0.4f);

        var pool = Vector3.Zero;
        foreach (var (place, strength, lamp) in _lamps)
        {
            if (1 - Vector3.Distance(point, place) / (0.7f + 1.6f * strength) is > 0 and var near)
                pool += new Vector3(lamp.R, lamp.G * 0.85f, lamp.B * 0.5f) * ((0.9f + 1.7f * strength) * near * near);
        }

        // However many lamps crowd together, the scenery stays darker than the board.
        pool /= 1 + 0.55f * pool.Length();
        var light = pool + new Vector3(0.62f + 0.38f * DioramaShapes.Ramp(point.Y, foot - 0.1f, foot + 0.5f));
        var warmth = (pool.X - pool.Z) * 0.08f;
        var lit = new Color(color.R * light.X + warmth, color.G * light.Y + warmth * 0.4f, color.B * light.Z, color.A);
        return Color.Lerp(lit, Color.Lerp(Palette.Water, Palette.Night, 0.35f), haze);
    }
}
