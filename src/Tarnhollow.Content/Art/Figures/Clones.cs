/*
 * Assembles clone figures from an outfit, either as bare animated models or as the playable
 * character. Both ways go through BuildFigure, which has the outfit's model build the figure and
 * adds sound and identity beside its animator. BuildPlayer then adds the light, phone, effects and
 * the Player component, which needs the finished figure's art and body.
 */
namespace Tarnhollow.Content;

/// <summary>Builds clones.</summary>
public static class Clones
{
    /// <summary>A small hand mirror, through which reflections write to each other.</summary>
    private static readonly Mesh Phone = new(pen =>
    {
        var mirror = pen.At(0, -0.07f, 0.04f).Turned(pitch: 112).Scaled(1.15f);
        mirror.At(0, -0.012f, 0).Cone(6, 0.085f, 0.085f, 0.024f, CloneBody.Brass);
        // Narrower but thicker than the brass, so the glass stands out by 0.004 on both faces and
        // the brass is left as a rim.
        mirror.At(0, -0.016f, 0).Glowing().Cone(6, 0.066f, 0.066f, 0.032f, Color.Hex(0xB5F4FF));
    });

    private static readonly Material PhoneMaterial = new(Shader.Lit, "mat_phone");

    /// <summary>An animated clone without game logic, for the menus and cutscenes. Its animator is on a child.</summary>
    public static SceneObject Build(SceneObject? parent, PlayerCostumes costume, int variant = 0)
    {
        var root = new SceneObject(costume.ToString(), parent);
        BuildFigure(root, Wardrobe.Find(costume, variant));
        return root;
    }

    internal static SceneObject BuildPlayer(SceneObject? parent, Outfit outfit)
    {
        var root = new SceneObject("Player", parent);
        var figure = BuildFigure(root, outfit);
        var flame = outfit.Look.Flame;
        figure.Flame.Add(new Light { Color = flame.Shade(0.35f), Range = 2.4f });
        AddPhone(figure);
        FigureEffects.AddGlitchPlanes(root, outfit.Model, figure);
        root.Add(FigureEffects.Embers(flame));
        root.Add(Pace.Brisk());
        root.Add(new Player
        {
            CurrentClone = NameOf(outfit),
            ClonePhonePrefab = PhoneViews.Bubble,
            Art = figure.Art,
            BodyRenderer = figure.Body,
            DissolveMainMat = FigureEffects.Dissolving(flame),
            TileHeightOffset = 1.05f,
        });
        return root;
    }

    private static Figure BuildFigure(SceneObject root, Outfit outfit)
    {
        var figure = outfit.Model.Build(root);
        figure.Animator.Owner.Add(new AnimationSound());
        figure.Animator.Owner.Add(new PlayerClone { Clone = NameOf(outfit) });
        return figure;
    }

    private static void AddPhone(Figure figure)
    {
        // Relies on Joints being in the order of the rig's indices. As a child of the hand's
        // joint, the phone follows the animation.
        var hand = figure.Body.Joints[CloneRig.Rig.IndexOf(CloneRig.RightHand)].Owner;
        var phone = new SceneObject("Phone", hand) { Tag = Constants.PLAYER_PHONE_TAG };
        // Both places are in the rig's space; their difference is the palm as seen from the joint.
        phone.Transform.LocalPosition = CloneRig.RightPalm - CloneRig.Rig.PlaceOf(CloneRig.RightHand);
        phone.Add(new MeshRenderer(Phone, PhoneMaterial));
        phone.Add(new Halo { Size = 0.4f, Color = Color.Hex(0x7DE3FF, 0.45f) });
    }

    /// <summary>
    /// Matches by name, regardless of case. Enum.Parse throws if a costume has no CloneName of the
    /// same name, so a new costume needs one.
    /// </summary>
    private static CloneName NameOf(Outfit outfit) => Enum.Parse<CloneName>(outfit.Costume.ToString(), ignoreCase: true);
}
