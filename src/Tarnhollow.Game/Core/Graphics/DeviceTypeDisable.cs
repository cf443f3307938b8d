namespace Tarnhollow.Game;

/// <summary>Switches costly components off, for the rest of their scene, once the lowest quality is in force.</summary>
public sealed class DeviceTypeDisable : Component
{
    public required IReadOnlyList<Component> ScriptsToDisable { get; init; }

    protected override void OnCreate() => HandleQualityChanged();

    protected override void OnStart() => QualityManager.Instance.OnQualityLevelChanged += HandleQualityChanged;

    protected override void OnDestroy() => QualityManager.Instance.OnQualityLevelChanged -= HandleQualityChanged;

    private void HandleQualityChanged()
    {
        if (!QualityManager.Instance.IsLowestResolution())
            return;
        foreach (var script in ScriptsToDisable)
            script.Enabled = false;
    }
}
