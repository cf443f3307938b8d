/*
 * Makes templates for the see-through figures, choosing the model by type and the colour by side.
 * The public Of sends players through the wardrobe to Friend and enemies straight to Foe; both
 * ways end in the private Of, whose callback builds the figure when it is given a parent.
 */
namespace Tarnhollow.Content;

/// <summary>The translucent figures with which a hint shows where somebody must be.</summary>
public static class Ghosts
{
    /// <summary>
    /// One material serves all friendly ghosts and another all foes, so a change made to either
    /// while running would show on each ghost that uses it.
    /// </summary>
    private static readonly Material Friend = Spectral(0x1E9BFF);
    private static readonly Material Foe = Spectral(0xF5384E);

    /// <summary>
    /// Two stalker types share one figure. A type without a case of its own falls through to
    /// Quade's costume instead of failing.
    /// </summary>
    public static Template Of(ModelType model) => model switch
    {
        ModelType.PlayerKelvy => Of(PlayerCostumes.Kelvy),
        ModelType.PlayerWrenlow => Of(PlayerCostumes.Wrenlow),
        ModelType.PlayerIlvane => Of(PlayerCostumes.Ilvane),
        ModelType.PlayerParvell => Of(PlayerCostumes.Parvell),
        ModelType.EnemyStalker or ModelType.EnemyMultiPathStalker => Of(StalkerModel.Model, Foe),
        ModelType.EnemyPatrol => Of(PatrolModel.Model, Foe),
        ModelType.EnemyCharger => Of(ChargerModel.Model, Foe),
        ModelType.EnemySniper => Of(SniperModel.Model, Foe),
        ModelType.EnemyNightmareIlvane => Of(DasherModel.Model, Foe),
        _ => Of(PlayerCostumes.Quade),
    };

    private static Template Of(PlayerCostumes costume) => Of(Wardrobe.Find(costume).Model, Friend);

    private static Template Of(FigureModel model, Material material) => new(parent =>
    {
        // A ghost takes its space's rotation, which would turn its back on the camera.
        var ghost = new SceneObject("Ghost", parent);
        // The yaw sits on an inner object, so a rotation given to the outer one adds to it and
        // doesn't replace it: a space at 90 shows the figure at 260.
        var turned = new SceneObject("Turned", ghost);
        turned.Transform.LocalEulerAngles = new Vector3(0, 170, 0);
        model.BuildApparition(turned, material);
        return ghost;
    });

    private static Material Spectral(int rgb) =>
        new Material(Shader.Ghost, "mat_ghost").SetColor(Material.MainColor, Color.Hex(rgb));
}
