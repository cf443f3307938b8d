namespace Tarnhollow.Content;

// PENDING: delete this file when the real campaign is added.
public sealed class Campaign
{
    public static Campaign Shipped { get; } = new();

    public LevelConfiguration Configuration { get; } =
        new([new() { Name = Constants.PRELOADER_SCENE }, new() { Name = Constants.SCENE_NAME_MAIN_MENU }], Constants.LOADING_SCENE);

    public IReadOnlyList<ArcInformation> Arcs => [];

    public void RegisterScenes() { }
}
