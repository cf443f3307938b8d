namespace Tarnhollow.Content;

/// <summary>Everything around the board: each room's banks, props and lanterns, and the level's water and air.</summary>
public static class Scenery
{
    /// <summary>How high above the floor the lanterns beside the board hang.</summary>
    private const float LanternHeight = 0.95f;

    /// <summary>The same on a stage, whose lanterns must stay below the cutscene's bars.</summary>
    private const float StageLanternHeight = 0.55f;

    private static readonly Mesh[] Waters = Diorama.Meshes(Enum.GetValues<Setting>().Length, (pen, setting) =>
    {
        var palette = SettingPalette.Of((Setting)setting);
        var dusk = Color.Lerp(palette.Water, palette.Night, 0.55f);
        pen.Disc(12, 0.6f, palette.Water, dusk);
        pen.Band(12, 0.6f, 1.3f, dusk, palette.Night);
        pen.Band(12, 1.3f, 9, palette.Night);
    });

    /// <summary>
    /// Furnishes a room, under an art root at the world's origin. Only the few lights are placed at once; the rest is
    /// worked out when it is first drawn, so a run without a window never pays for it.
    /// </summary>
    public static void BuildRoom(SceneObject artRoot, Setting setting, RoomPlan plan)
    {
        var (palette, clearance) = (SettingPalette.Of(setting), new Clearance(plan));
        var posts = plan.IsStage ? Festival.Poles(clearance) : LanternPosts(clearance);
        foreach (var post in posts)
        {
            var light = new SceneObject("Lantern", artRoot).Add(new Light { Color = palette.Lamp.Shade(0.42f), Range = 3 });
            light.Transform.LocalPosition = post.AtHeight(plan.IsStage ? StageLanternHeight : LanternHeight);
        }

        var site = new Lazy<Site>(() => Furnish(new Site(clearance, palette, plan.Seed), setting, plan, posts));
        for (var detail = 0; detail < Site.Details; detail++)
        {
            var level = detail;
            var mesh = new Mesh(pen => site.Value.Draw(pen, level));
            Material[] materials = [Diorama.Solid, Diorama.Veil, Diorama.Halo];
            new SceneObject("Scenery", artRoot).Add(new MeshRenderer(mesh, materials) { Detail = detail, IsPrelit = true });
        }
    }

    /// <summary>Gives a camera its setting's night and light, and water and motes wherever it looks.</summary>
    public static void BuildSurroundings(Camera camera, Setting setting)
    {
        var palette = SettingPalette.Of(setting);
        camera.Background = palette.Night;
        camera.Owner.Add(new Lighting
        {
            SunDirection = Vector3.Normalize(new Vector3(0.2f, -0.8f, 0.5f)),
            Sun = new Color(0.56f, 0.5f, 0.42f),
            Sky = Color.Lerp(new Color(0.52f, 0.57f, 0.7f), palette.Ripple, 0.15f),
            Ground = new Color(0.22f, 0.24f, 0.36f),
            Vignette = 0.35f,
        });

        var material = new Material(Shader.Water, "Water").SetColor(Material.RimColor, palette.Ripple.Shade(0.2f));
        var water = Diorama.Model("Water", null, Waters[(int)setting], material);
        water.Add(new UnderTheView(camera));
        water.Add(new ParticleSystem
        {
            PlaysOnEnable = true,
            Rate = 7,
            Life = 7,
            Source = new Bounds(new Vector3(0, 0.7f, 0), new Vector3(1.3f, 1.2f, 1.1f)),
            Velocity = new Vector3(0.05f, 0.08f, 0),
            Scatter = 0.14f,
            Size = (0.1f, 0.06f),
            Color = (palette.Mote, palette.Mote.WithAlpha(0.6f)),
        });
    }

    private static Site Furnish(Site site, Setting setting, RoomPlan plan, List<Vector2> posts)
    {
        if (plan.IsStage)
            Festival.Dress(site, posts, StageLanternHeight);
        else
            posts.ForEach(post => LanternProps.Post(site, post, LanternHeight, setting));
        foreach (var track in plan.Tracks)
            site.OnWater(pen => TileOutlines.Draw(pen.At(0, -Diorama.WaterLevel, 0), track));

        Action<Site> furnish = setting switch
        {
            Setting.forest => WildSettings.Forest,
            Setting.streets => TownSettings.Streets,
            Setting.trainStation => TownSettings.Station,
            Setting.ilvaneLair => StrangeSettings.Lair,
            Setting.wrenlowWake => StrangeSettings.Wake,
            Setting.practiceHall => StrangeSettings.Hall,
            _ => WildSettings.Lake,
        };
        furnish(site);
        if (plan.IsStage)
        {
            LanternProps.Afloat(site, 10);
            LanternProps.Aloft(site, 7);
        }
        return site;
    }

    /// <summary>Up to three places along the back of the board, each behind the corner of a space.</summary>
    private static List<Vector2> LanternPosts(Clearance clearance)
    {
        List<Vector2> posts = [];
        var count = clearance.Area.Width > 6 ? 3 : 2;
        for (var i = 0; i < count; i++)
        {
            var goal = clearance.Area.At(new Vector2((i + 0.3f) / (count - 0.4f), 1));
            Vector2? best = null;
            foreach (var cell in clearance.Cells)
            {
                var place = cell + new Vector2(-0.42f, 0.8f);
                var isNearer = best is null || Vector2.Distance(place, goal) < Vector2.Distance(best.Value, goal);
                if (isNearer && posts.TrueForAll(post => Vector2.Distance(post, place) > 1.9f)
                    && clearance.Headroom(place, 0.1f) > 1.4f)
                    best = place;
            }
            if (best is { } found)
                posts.Add(found);
        }
        return posts;
    }

    /// <summary>Keeps the water, which is palest in its middle, under the middle of the picture and in scale with it.</summary>
    private sealed class UnderTheView(Camera camera) : Component
    {
        private (Vector3 Place, Quaternion Turn, float Angle) _view;

        protected override void OnStart() => LateUpdate();

        protected override void LateUpdate()
        {
            var eye = camera.Transform;
            var view = (eye.Position, eye.LocalRotation, camera.FieldOfView);
            if (view == _view)
                return;
            _view = view;
            var distance = (eye.Position.Y - Diorama.WaterLevel) / Math.Max(0.2f, -eye.Forward.Y);
            var span = 3 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            Transform.LocalPosition = (eye.Position + eye.Forward * distance) with { Y = Diorama.WaterLevel };
            Transform.LocalScale = new Vector3(span, 1, span);
        }
    }
}
