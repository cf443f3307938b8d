/*
 * Draws a space from its properties and its node's neighbours. OnCreate finds the glyph material
 * and at most one arrow, and the methods for light and arrows do nothing where these are missing.
 * UpdatePathImage reads the properties and neighbours as they are at the call, so it has to run
 * again after either changes, as SetIlvaneDashTarget does. The light can have a holder, the switch
 * that lit it, which decides who may change it next.
 */
namespace Tarnhollow.Game;

/// <summary>The look of a space: its icon, its path lines, the glyph that switches light, and its arrows.</summary>
public sealed class WaypointArt : Component
{
    public const string GlitchTileName = "INT_glitchTile";

    private const float IconFadeTime = 0.5f;

    private Material? _glyphMat;
    private WaypointBase? _activatedBy;
    private WaypointMoveArrow? _moveArrow;
    private WaypointRotateArrow? _rotateArrow;
    private Color _storedColour;

    public Texture? BaseIcon { get; init; }

    public Texture? IlvaneIcon { get; init; }

    public required Image MainHex { get; init; }

    public required Image NeighbourLineForward { get; init; }

    public required Image NeighbourLineBack { get; init; }

    public required Image NeighbourLineLeft { get; init; }

    public required Image NeighbourLineRight { get; init; }

    /// <summary>Covers the lines' meeting point on spaces that show something else there.</summary>
    public Image? LineMask { get; init; }

    public float BaseSize { get; init; } = 0.04f;

    public float CornerSize { get; init; } = 0.08f;

    public float IlvaneSize { get; init; } = 0.5f;

    /// <summary>The glyph model, on a tile that a switch can light.</summary>
    public SceneObject? TileRockArt { get; init; }

    public WaypointBase WaypointRef => field ??= Owner.GetInParents<WaypointBase>()!;

    /// <summary>The first renderer below the art whose object's name contains this text.</summary>
    public MeshRenderer? FindModel(string namePart) => FindModel(Owner, namePart);

    /// <summary>Lights or darkens the glyph. While one switch has it lit, no other can change it.</summary>
    public void SetLightEnabled(bool isEnabled, Color switchColor, bool isForced, WaypointBase? activatedBy)
    {
        // Lighting needs the holder to be null, darkening needs the caller to be the holder. If A
        // lights the glyph, B can neither light nor darken it, since A is neither null nor B; once
        // A darkens it the holder is null and B may light it.
        if (_glyphMat is null || _activatedBy != (isEnabled ? null : activatedBy))
            return;
        _activatedBy = isEnabled ? activatedBy : null;
        _glyphMat.ChangeColor(
            Constants.COLOUR_EMISSION, isEnabled ? switchColor : Color.Black, isForced, Constants.PLAYER_LEVER_ANIM_DELAY);
    }

    public void SetupArrowColor(Color colour)
    {
        _moveArrow?.SetBaseColor(colour);
        _rotateArrow?.SetBaseColor(colour);
    }

    public void UpdatePathImage()
    {
        var (space, node) = (WaypointRef, WaypointRef.Node);
        var hasOwnSign = space.HasExitProperty || space.HasLightProperty || space.HasTrapProperty || space is WaypointPressureSwitch;
        MainHex.Enabled = !hasOwnSign;
        LineMask?.Enabled = hasOwnSign || space.HasDashProperty;

        var showsLines = !space.HasMoveProperty && !space.HasRotateProperty && space is not WaypointSwitch;
        // The single | runs both calls; with || a neighbour in front would leave the back line's
        // Enabled unset.
        var alongX = ShowLine(NeighbourLineForward, WaypointSwipeDirection.forward) | ShowLine(NeighbourLineBack, WaypointSwipeDirection.back);
        var alongZ = ShowLine(NeighbourLineLeft, WaypointSwipeDirection.left) | ShowLine(NeighbourLineRight, WaypointSwipeDirection.right);
        MainHex.Texture = (space.HasDashProperty ? IlvaneIcon : BaseIcon) ?? MainHex.Texture;
        // Neighbours on both axes make a corner or crossing: forward and left give CornerSize,
        // forward and back alone give BaseSize. A dash point takes IlvaneSize in either case.
        MainHex.Rect.Size = new Vector2(space.HasDashProperty ? IlvaneSize : alongX && alongZ ? CornerSize : BaseSize);

        bool ShowLine(Image line, WaypointSwipeDirection direction)
        {
            var hasNeighbour = node.CheckForNeighbour(direction);
            line.Enabled = hasNeighbour && showsLines;
            // Returns whether there is a neighbour, not whether the line shows, so the icon's size
            // is worked out the same way where lines are hidden.
            return hasNeighbour;
        }
    }

    /// <summary>Points the arrow and puts it on that side, but hides it where it would point at another moving tile.</summary>
    public void UpdateArrowPositionInGame(WaypointSwipeDirection dir)
    {
        if (_moveArrow is not { Transform: var arrow })
            return;
        arrow.LocalEulerAngles = Constants.PlayerRotations[dir] + new Vector3(90, 0, 0);
        // Dropping the signs first keeps repeated calls from building on each other: an arrow put
        // at x -0.3 for back returns to 0.3 for forward.
        var (x, z) = (Math.Abs(arrow.LocalPosition.X), Math.Abs(arrow.LocalPosition.Z));
        arrow.LocalPosition = new Vector3(
            dir == WaypointSwipeDirection.back ? -x : x, arrow.LocalPosition.Y, dir == WaypointSwipeDirection.right ? -z : z);
        // A missing neighbour does not match the pattern, so the arrow shows.
        arrow.Owner.IsActive = WaypointRef.Node.GetNeighbourNode(dir) is not { Space.HasMoveProperty: true };
    }

    public void SetIlvaneDashTarget()
    {
        WaypointRef.HasDashProperty = true;
        MainHex.Transform.LocalScale = new Vector3(1, -1, 1);
        // SetIlvaneIcon(false) fades back to this colour, so this method has to run before it.
        _storedColour = WaypointRef.IconColor;
        UpdatePathImage();
    }

    /// <summary>Red marks the point to which the dasher goes next.</summary>
    public void SetIlvaneIcon(bool ilvaneActive)
    {
        // Stops a fade still running, so that two do not pull the colour different ways.
        Tweens.KillTarget(MainHex);
        MainHex.TweenColor(ilvaneActive ? Color.Red : _storedColour, IconFadeTime).WithEase(Ease.OutCubic);
    }

    protected override void OnCreate()
    {
        // The object's own renderer wins; failing that, the first renderer below it whose name
        // contains any of the three texts.
        var glyph = TileRockArt is null
            ? null
            : TileRockArt.Get<MeshRenderer>()
                ?? FindModel(TileRockArt, GlitchTileName, WaypointPressureSwitch.PlateName, WaypointRotate.TurntableName);
        _glyphMat = glyph?.OwnMaterial().EnableKeyword(Material.EmissionKeyword);
        // A space that both moves and rotates gets only the move arrow.
        _moveArrow = WaypointRef.HasMoveProperty ? Owner.GetInChildren<WaypointMoveArrow>() : null;
        _rotateArrow = !WaypointRef.HasMoveProperty && WaypointRef.HasRotateProperty
            ? Owner.GetInChildren<WaypointRotateArrow>()
            : null;
    }

    private static MeshRenderer? FindModel(SceneObject root, params string[] nameParts) =>
        root.GetAllInChildren<MeshRenderer>().Find(renderer => nameParts.Any(renderer.Owner.Name.Contains));
}
