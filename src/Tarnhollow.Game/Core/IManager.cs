namespace Tarnhollow.Game;

/// <summary>A manager that lives for the whole run and is driven through scene loads by the <c>GameManager</c>.</summary>
public interface IManager
{
    /// <summary>Gathers the manager's own references. Only the manager itself calls it.</summary>
    void SetupVariables();

    /// <summary>Runs at every load of the menu or a level.</summary>
    void Init();

    /// <summary>Runs when a level starts, before any of its objects' start steps.</summary>
    void LevelStarted();

    /// <summary>Runs when a level unloads, and may run again without an <see cref="Init"/> in between.</summary>
    void Cleanup();
}
