namespace Tarnhollow.Game;

/// <summary>Lets an object with a collider or a graphic receive taps from the <see cref="EventManager"/>.</summary>
public class TouchableSpace : Component
{
    /// <summary>A click landed on the object.</summary>
    public event Action? OnTouchReceived;

    /// <summary>A touch that began on the object ended without having become a swipe.</summary>
    public event Action? OnTouchDown;

    public event Action? OnTouchUp;

    public virtual void SendTouchEvent() => OnTouchReceived?.Invoke();

    public virtual void SendTouchDownEvent() => OnTouchDown?.Invoke();

    public virtual void SendTouchUpEvent() => OnTouchUp?.Invoke();
}
