namespace Tarnhollow.Game;

/// <summary>The turning model of a costume that a popup shows.</summary>
internal sealed class CostumePreview
{
    private SceneObject? _currentModel;

    /// <summary>Replaces the model, which goes on turning from where the old one stood.</summary>
    public void Show(Template? costume, SceneObject root)
    {
        var rotation = _currentModel?.Transform.LocalRotation;
        Clear();
        _currentModel = costume?.Instantiate(root);
        _currentModel?.SetLayerOfAll(root.Layer);
        if (rotation is { } kept)
            _currentModel?.Transform.LocalRotation = kept;
    }

    /// <summary>One frame's turn: a degree, at normal speed.</summary>
    public void Turn() => _currentModel?.Transform.RotateLocal(Camera.Main?.Transform.Up ?? Vector3.UnitY, Time.Scale);

    public void Clear()
    {
        _currentModel?.DestroyNow();
        _currentModel = null;
    }
}
