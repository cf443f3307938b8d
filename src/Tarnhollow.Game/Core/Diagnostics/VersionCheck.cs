namespace Tarnhollow.Game;

/// <summary>Marks the save with the version of the build that uses it.</summary>
public sealed class VersionCheck : Component
{
    /// <summary>Does nothing: no version so far has had to discard an older save.</summary>
    public void ClearData() { }

    protected override void OnCreate() =>
        TolmPrefs.setString(Constants.PLAYER_PREFS_VERSION_NUMBER, Constants.BUILD_VERSION);
}
