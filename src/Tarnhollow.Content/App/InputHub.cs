namespace Tarnhollow.Content;

/// <summary>Makes a scene's <see cref="EventManager"/>.</summary>
public static class InputHub
{
    private const int SortingOrder = -100;

    /// <summary>
    /// A canvas behind every other, which gets each press that no control takes. A graphic with a
    /// <see cref="TouchableSpace"/> belongs below the hub's object, so that presses on it reach the hub too.
    /// </summary>
    public static EventManager Build()
    {
        var root = Canvas.CreateOverlay("Input hub", SortingOrder).Owner;
        root.Tag = Constants.TAG_EVENT_MANAGER;
        root.Add(new Image { Alpha = 0, BlocksPointer = true });
        return root.Add(new EventManager());
    }
}
