namespace Tarnhollow.Content;

/// <summary>
/// Put on a menu screen's content, it fades that in when shown, and out when another menu is asked for.
/// </summary>
public sealed class MenuFade(MenuType menu) : Component
{
    private Animator _animator = null!;

    protected override void OnCreate() => _animator = Owner.Add(new Animator(UIAnimations.Appear));

    protected override void OnEnable() => MenuManager.Instance.OnMenuRequested += HandleMenuRequest;

    protected override void OnDisable() => Scenes.Instance<MenuManager>()?.OnMenuRequested -= HandleMenuRequest;

    private void HandleMenuRequest(MenuType requested)
    {
        if (requested != menu)
            _animator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);
    }
}
