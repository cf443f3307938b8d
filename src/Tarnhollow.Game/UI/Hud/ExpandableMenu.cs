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
        _moving = true;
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

    /// <summary>Closes the menu, even a closed one: buttons that stand at the open button are put away at once.</summary>
    public void CloseMenu()
    {
        _moving = true;
        Collapse();
    }

    /// <summary>Slides the buttons out, each to the next free place in its direction.</summary>
    public void Expand()
    {
        ResetCounters();
        IsOpen = true;
        MenuOpenButton.Interactable = false;
        Fade(Background, 1, AlphaTime);
        Fade(WorldText, 1, AlphaTime);
        foreach (var (root, direction) in Buttons)
        {
            var offset = IncreaseDirectionCounter(direction);
            root.Owner.IsActive = true;
            FadeButton(root, 1, AlphaTime, 2 * AlphaTime);
            Slide(root, _startPosition + offset, TweenTime).OnComplete(() =>
            {
                IsOpen = true;
                SetMoving(false);
            });
        }
    }

    /// <summary>Takes the buttons back under the open button, twice as fast as they came out.</summary>
    public void Collapse()
    {
        IsOpen = false;
        MenuOpenButton.Interactable = false;
        Fade(Background, 0, AlphaTime / 2);
        Fade(WorldText, 0, AlphaTime / 2);
        foreach (var (root, _) in Buttons)
        {
            FadeButton(root, 0, AlphaTime / 2, 0);
            if (root.AnchoredPosition == _startPosition)
            {
                Tweens.KillTarget(root);
                PutAway(root);
            }
            else
            {
                Slide(root, _startPosition, TweenTime / 2).OnComplete(() => PutAway(root));
            }
        }
    }

    public void HideAllButtons()
    {
        foreach (var (root, _) in Buttons)
            root.Owner.IsActive = false;
    }

    public void ResetCounters() => _counters.Clear();

    /// <summary>Takes the next free place in a direction, as an offset from the open button.</summary>
    public Vector2 IncreaseDirectionCounter(SpaceDirection dir)
    {
        if (dir is not (SpaceDirection.left or SpaceDirection.right or SpaceDirection.up or SpaceDirection.down))
            return Vector2.Zero;
        var place = _counters[dir] = _counters.GetValueOrDefault(dir) + 1;
        var (x, y) = (BaseOffset + Xoffset * place, BaseOffset + Yoffset * place);
        return dir switch
        {
            SpaceDirection.left => new Vector2(-x, 0),
            SpaceDirection.right => new Vector2(x, 0),
            SpaceDirection.up => new Vector2(0, y),
            _ => new Vector2(0, -y),
        };
    }

    /// <summary>The menu offers no skip: skipping a room would earn its star.</summary>
    public void UseSkipButton()
    {
    }

    protected override void OnCreate() => _startPosition = MenuOpenButton.Rect.AnchoredPosition;

    protected override void OnStart()
    {
        HideAllButtons();
        Background.Alpha = WorldText.Alpha = 0;

        // Every opening fades the buttons in from transparent, as a closing leaves them, the first one too.
        foreach (var (root, _) in Buttons)
            FadeButton(root, 0, 0, 0);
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

    private void PutAway(UIRect root)
    {
        root.Owner.IsActive = false;
        SetMoving(false);
    }

    private void SetMoving(bool moving)
    {
        _moving = moving;
        MenuOpenButton.Interactable = _isEnabled && !moving;
    }
}
