namespace Tarnhollow.Engine;

/// <summary>
/// A component that hears the pointer. Events go to the nearest object with a handler at or above the front-most
/// graphic that blocks the pointer, and there to every handler. Positions are screen pixels.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(Vector2 position) { }

    void OnPointerExit(Vector2 position) { }

    void OnPointerDown(Vector2 position) { }

    /// <summary>The pointer moved while pressed; it goes to whoever got the press.</summary>
    void OnPointerDrag(Vector2 position) { }

    /// <summary>The press ended, wherever that was.</summary>
    void OnPointerUp(Vector2 position) { }

    /// <summary>Follows the release, when that fell on the same object as the press.</summary>
    void OnPointerClick(Vector2 position) { }
}
