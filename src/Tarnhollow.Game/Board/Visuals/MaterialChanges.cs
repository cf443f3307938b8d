namespace Tarnhollow.Game;

/// <summary>What the glowing parts of tiles and enemies all do with their materials.</summary>
internal static class MaterialChanges
{
    /// <summary>The renderer's own material in this slot, or in the nearest slot that it has.</summary>
    public static Material OwnMaterialNearest(this MeshRenderer renderer, int slot) =>
        renderer.OwnMaterial(Math.Clamp(slot, 0, renderer.Materials.Count - 1));

    /// <summary>Drops any change under way and goes to a colour: at once when forced, else over time.</summary>
    public static void ChangeColor(this Material material, string property, Color color, bool isForced, float seconds, float delay = 0)
    {
        Tweens.KillTarget(material);
        if (isForced)
            material.SetColor(property, color);
        else
            material.TweenColor(property, color, seconds).WithDelay(delay);
    }
}
