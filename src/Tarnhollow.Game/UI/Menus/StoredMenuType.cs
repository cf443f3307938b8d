namespace Tarnhollow.Game;

/// <summary>The note that a level leaves for the menu scene, to say which menu it should open on.</summary>
public sealed class StoredMenuType : Component
{
    public required MenuType MenuToLoad { get; init; }

    protected override void OnCreate() => Owner.SurvivesLoads = true;
}
