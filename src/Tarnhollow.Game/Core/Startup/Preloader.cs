/*
 * Repeats OBBManager's check from a routine until the application is ready, then loads the main
 * menu. A refused permission keeps the check open until the permission popup is confirmed, and the
 * loop then asks again.
 */
namespace Tarnhollow.Game;

/// <summary>Runs the start-up check until it passes, and then loads the menu.</summary>
public sealed class Preloader : Component
{
    public required FileExtensionPopup FileExtensionPopup { get; init; }

    public required StoragePermissionsPopup StoragePermissionsPopup { get; init; }

    protected override void OnStart()
    {
        StartRoutine(Check());
        EventManager.Instance?.OnBack += HandleBack;
    }

    protected override void OnDestroy() => EventManager.Instance?.OnBack -= HandleBack;

    private static Routine Check()
    {
        var manager = OBBManager.Instance;
        while (!manager.IsApplicationReady)
        {
            manager.CheckExpansionFile();
            yield return Wait.While(() => manager.CheckingExpansionFile);
            // Keeps a frame between attempts, as a check can end at once without success, for
            // example while the storage is not mounted.
            yield return Wait.NextFrame;
        }
        Scenes.LoadInBackground(Constants.SCENE_NAME_MAIN_MENU);
    }

    private void HandleBack()
    {
        if (FileExtensionPopup.IsShown)
            Application.Quit();
        else if (StoragePermissionsPopup.IsShown)
            StoragePermissionsPopup.Confirm();
    }
}
