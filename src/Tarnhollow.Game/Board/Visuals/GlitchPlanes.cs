namespace Tarnhollow.Game;

/// <summary>The torn pictures below an object, which stand in for it by turns while it glitches.</summary>
internal sealed class GlitchPlanes(SceneObject root, Action<bool> showBody)
{
    private readonly List<GlitchPlaneRotation> _planes = root.GetAllInChildren<GlitchPlaneRotation>(includeInactive: true);
    private int _lastGlitch = -1;

    public bool Any => _planes.Count > 0;

    /// <summary>Stutters twice, rests a few seconds, and so on until it is stopped.</summary>
    public Routine GlitchEffect(bool firstGlitch)
    {
        if (firstGlitch)
            yield return Wait.Seconds(Constants.GLITCH_TILE_START_DELAY);
        while (true)
        {
            SetRandomGlitch();
            yield return Wait.Seconds(Rng.Range(0.05f, 0.1f));
            DisableGlitch(showArt: false);
            yield return Wait.Seconds(0.2f);
            SetRandomGlitch();
            yield return Wait.Seconds(Rng.Range(0.05f, 0.1f));
            DisableGlitch(showArt: true);
            yield return Wait.Seconds(1 + Rng.Range(2f, 3f));
        }
    }

    public void DisableGlitch(bool showArt)
    {
        showBody(showArt);
        foreach (var plane in _planes)
            plane.Owner.IsActive = false;
    }

    /// <summary>Shows one plane alone, never the same twice running if there is a choice.</summary>
    private void SetRandomGlitch()
    {
        var previous = _lastGlitch;
        do
            _lastGlitch = Rng.Range(0, _planes.Count);
        while (_lastGlitch == previous && _planes.Count > 1);

        DisableGlitch(showArt: false);
        _planes[_lastGlitch].Owner.IsActive = true;
    }
}
