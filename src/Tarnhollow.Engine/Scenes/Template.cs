namespace Tarnhollow.Engine;

/// <summary>A recipe for an object and all below it.</summary>
/// <param name="build">Makes the object under the parent that it is given, and returns it.</param>
public sealed class Template(Func<SceneObject?, SceneObject> build)
{
    /// <summary>Builds a copy whole, and only then runs its creation steps.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject? made = null;
        Scenes.Build(() => made = build(parent));
        if (!Scenes.IsBuilding)
            made!.RefreshComponents();
        return made!;
    }
}
