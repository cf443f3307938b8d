namespace Tarnhollow.Game;

/// <summary>Tells a player who refused the storage permission why it is needed, before they are asked again.</summary>
public sealed class StoragePermissionsPopup() : StartupPopup("Startup_Permission")
{
    public required Button OkButton { get; init; }

    public void Confirm()
    {
        SetShown(false);
        OBBManager.Instance.CheckingFileCompleted();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OBBManager.OnStoragePermissionsMissing += SetShown;
        OkButton.OnClick += Confirm;
    }

    protected override void OnDestroy()
    {
        OBBManager.OnStoragePermissionsMissing -= SetShown;
        OkButton.OnClick -= Confirm;
    }
}
