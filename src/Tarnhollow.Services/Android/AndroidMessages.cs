namespace Tarnhollow.Services;

/// <summary>A component that hears the texts which the Android side addresses to its object.</summary>
public interface IAndroidMessageReceiver
{
    void Receive(string message);
}

/// <summary>The way back from the Android runtime into the scene.</summary>
public static class AndroidMessages
{
    /// <summary>Hands a text to the receivers on the objects of that name; when there are none it is lost.</summary>
    public static void Send(string objectName, string message)
    {
        foreach (var receiver in Scenes.FindAll<IAndroidMessageReceiver>())
        {
            if (receiver is Component component && component.Owner.Name == objectName)
                receiver.Receive(message);
        }
    }
}
