/*
 * Builds the start-up scene in a fixed order: the managers, the shared views that do not exist
 * yet, the camera, input and downloader, and last the check, whose Preloader takes both finished
 * popups.
 */
namespace Tarnhollow.Content;

/// <summary>The scene that the application opens on: the managers, and the start-up check with its two popups.</summary>
internal static class PreloaderScene
{
    public static void Build(Campaign campaign)
    {
        Managers.Build(campaign);
        // An instance left by an earlier load is kept, so loading this scene again adds no second
        // view.
        if (Scenes.Instance<AchievementListView>() is null)
            AchievementListView.Build();
        if (Scenes.Instance<SaveFailurePopup>() is null)
            SaveFailureView.Build();

        new SceneObject("Camera").Add(new Camera { Background = Theme.Night });
        InputHub.Build();
        new SceneObject("Downloader").Add(new GooglePlayDownloader());

        var (filePopup, permissionPopup) = StartupPopups.Build();
        var check = new SceneObject("Start-up check");
        check.Add(new VersionCheck());
        check.Add(new OBBManager());
        check.Add(new Preloader { FileExtensionPopup = filePopup, StoragePermissionsPopup = permissionPopup });
    }
}
