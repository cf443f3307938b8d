namespace Tarnhollow.Game;

/// <summary>A button of the pop-out menu, and the way it slides out: left, right, up or down.</summary>
public sealed record ExpandableButton(UIRect Root, SpaceDirection MenuDirection);

/// <summary>The HUD's pop-out menu, whose buttons slide out from under the one that opens it.</summary>
public sealed class ExpandableMenu : Component
{
    private readonly Dictionary<SpaceDirection, int> _counters = [];
    private Vector2 _startPosition;
    private bool _moving;
    private bool _isEnabled = true;

    public required Label WorldText { get; init; }

    public required Image Background { get; init; }

    public required Button MenuOpenButton { get; init; }

    /// <summary>Anchored like the open button.</summary>
    public required IReadOnlyList<ExpandableButton> Buttons { get; init; }

    /// <summary>Extra room between the open button and the first of each direction.</summary>
    public float BaseOffset { get; init; }

    public float Xoffset { get; init; } = 100;

    public float Yoffset { get; init; } = 100;

    public float TweenTime { get; init; } = 0.8f;

    public float AlphaTime { get; init; } = 0.4f;

    public bool IsOpen { get; private set; }

    /// <summary>Opens or closes the menu, unless it is moving.</summary>
    public void ActivateMenu()
    {
        if (_moving)
            return;
        if (IsOpen)
            Collapse();
        else
            Expand();
    }

    public void EnableMenu(bool isEnabled)
    {
        _isEnabled = isEnabled;
        SetMoving(_moving);
    }

    public void CloseMenu()
    {
        if (IsOpen)
            Collapse();
    }

    protected override void OnCreate() => _startPosition = MenuOpenButton.Rect.AnchoredPosition;

    protected override void OnStart()
    {
        Background.Alpha = WorldText.Alpha = 0;
        foreach (var (root, _) in Buttons)
        {
            FadeButton(root, 0, 0, 0);
            root.Owner.IsActive = false;
        }
    }

    private static void Fade(Graphic graphic, float alpha, float seconds)
    {
        Tweens.KillTarget(graphic);
        if (seconds > 0)
            graphic.TweenAlpha(alpha, seconds);
        else
            graphic.Alpha = alpha;
    }

    private static void FadeButton(UIRect root, float alpha, float imageSeconds, float textSeconds)
    {
        foreach (var graphic in root.Owner.GetAllInChildren<Graphic>())
            Fade(graphic, alpha, graphic is Label ? textSeconds : imageSeconds);
    }

    private static Tween Slide(UIRect root, Vector2 end, float seconds)
    {
        Tweens.KillTarget(root);
        return root.TweenAnchoredPosition(end, seconds).WithEase(Ease.OutCubic);
    }

    private void Expand()
    {
        _counters.Clear();
        IsOpen = true;
        SetMoving(true);
        Fade(Background, 1, AlphaTime);
        Fade(WorldText, 1, AlphaTime);
        foreach (var (root, direction) in Buttons)
        {
            root.Owner.IsActive = true;
            FadeButton(root, 1, AlphaTime, 2 * AlphaTime);
            Slide(root, _startPosition + IncreaseDirectionCounter(direction), TweenTime).OnComplete(() => SetMoving(false));
        }
    }

    private void Collapse()
    {
        IsOpen = false;
        SetMoving(true);
        Fade(Background, 0, AlphaTime / 2);
        Fade(WorldText, 0, AlphaTime / 2);
        foreach (var (root, _) in Buttons)
        {
            FadeButton(root, 0, AlphaTime / 2, 0);
            Slide(root, _startPosition, TweenTime / 2).OnComplete(() =>
            {
                root.Owner.IsActive = false;
                SetMoving(false);
            });
        }
    }

    /// <summary>Takes the next free place in a direction, as an offset from the open button.</summary>
    private Vector2 IncreaseDirectionCounter(SpaceDirection dir)
    {
        var place = _counters[dir] = _counters.GetValueOrDefault(dir) + 1;
        var (x, y) = (BaseOffset + Xoffset * place, BaseOffset + Yoffset * place);
        return dir switch
        {
            SpaceDirection.left => new Vector2(-x, 0),
            SpaceDirection.right => new Vector2(x, 0),
            SpaceDirection.up => new Vector2(0, y),
            SpaceDirection.down => new Vector2(0, -y),
            _ => Vector2.Zero,
        };
    }

    private void SetMoving(bool moving)
    {
        _moving = moving;
        MenuOpenButton.Interactable = _isEnabled && !moving;
    }
}
