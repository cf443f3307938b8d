/*
 * Shows and hides one menu's content in answer to MenuManager's events, and tells listeners when
 * each fade is done. A request for another menu starts FadeOut on the active screen; MenuManager's
 * OnNextMenu, carrying this screen's own MenuType, starts FadeIn. Subclasses extend the virtual
 * steps and call the base versions to keep these subscriptions and events.
 */
namespace Tarnhollow.Game;

/// <summary>A menu screen. It must stand outside its own content, which it shows and hides.</summary>
public class SubMenuBase : Component
{
    public const float FadeSeconds = 0.5f;

    /// <summary>The screen has faded in.</summary>
    public event Action? OnMenuReady;

    /// <summary>The next menu may come.</summary>
    public event Action? OnNextMenu;

    /// <summary>The screen has faded out.</summary>
    public event Action<MenuType>? OnMenuRemoved;

    public required MenuType MenuType { get; init; }

    public required SceneObject ContentContainer { get; init; }

    private bool IsActive => ContentContainer.IsActiveInScene;

    public void BackClicked() => OnBackClicked();

    protected override void OnCreate() => SetupVariables();

    protected override void OnStart()
    {
        SubscribeToEvents();
        // Content that is already active when the scene starts fades in without a request, once
        // the subscriptions are made.
        if (IsActive)
            StartRoutine(FadeIn());
    }

    protected override void OnDestroy() => UnsubscribeToEvents();

    protected virtual void SetupVariables() { }

    protected virtual void SubscribeToEvents()
    {
        MenuManager.Instance.OnMenuRequested += HandleMenuRequest;
        MenuManager.Instance.OnNextMenu += HandleNextMenu;
    }

    /// <summary>When the application quits, the menu manager may already be gone.</summary>
    protected virtual void UnsubscribeToEvents()
    {
        if (Scenes.Instance<MenuManager>() is not { } manager)
            return;
        manager.OnMenuRequested -= HandleMenuRequest;
        manager.OnNextMenu -= HandleNextMenu;
    }

    protected virtual Routine FadeIn()
    {
        EventManager.Instance?.OnBack += OnBackClicked;
        ContentContainer.IsActive = true;
        yield return Wait.Seconds(FadeSeconds);
        SendMenuReadyEvent();
    }

    protected virtual Routine FadeOut()
    {
        // Back is dropped before the wait, so a press during the half second of fading out is not
        // handled.
        EventManager.Instance?.OnBack -= OnBackClicked;
        yield return Wait.Seconds(FadeSeconds);
        ContentContainer.IsActive = false;
        // The content is hidden first, so listeners to either event find this screen inactive.
        SendNextMenuEvent();
        SendMenuRemovedEvent();
    }

    protected virtual void OnBackClicked() { }

    protected void SendMenuReadyEvent() => OnMenuReady?.Invoke();

    protected void SendNextMenuEvent() => OnNextMenu?.Invoke();

    protected void SendMenuRemovedEvent() => OnMenuRemoved?.Invoke(MenuType);

    private void HandleMenuRequest(MenuType menu)
    {
        if (this.Exists() && IsActive && menu != MenuType)
            StartRoutine(FadeOut());
    }

    private void HandleNextMenu(MenuType menu)
    {
        // The check on IsActive prevents a second FadeIn, which would add OnBackClicked to OnBack
        // twice.
        if (menu == MenuType && !IsActive)
            StartRoutine(FadeIn());
    }
}
