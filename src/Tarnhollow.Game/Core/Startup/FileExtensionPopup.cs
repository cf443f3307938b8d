/*
 * Appears and disappears with OBBManager's missing-file event. Its download button closes it and
 * hands over to OBBManager, which polls for the file and then loads the first scene.
 */
namespace Tarnhollow.Game;

/// <summary>Offers to download a missing expansion file, or to quit.</summary>
public sealed class FileExtensionPopup() : StartupPopup("Startup_File")
{
    public required Button DownloadButton { get; init; }

    public required Button QuitButton { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        OBBManager.OnExpensionFileMissing += SetShown;
        DownloadButton.OnClick += Download;
        QuitButton.OnClick += Application.Quit;
    }

    protected override void OnDestroy()
    {
        // The event is static, so a handler left on it would outlast this popup.
        OBBManager.OnExpensionFileMissing -= SetShown;
        DownloadButton.OnClick -= Download;
        QuitButton.OnClick -= Application.Quit;
    }

    private void Download()
    {
        SetShown(false);
        OBBManager.Instance.OnDownloadConfirmed();
    }
}
