namespace Ironvale.Engine;

/// <summary>Calls into the Java side of a phone. Its answers come back through <see cref="NativeMessages"/>.</summary>
public interface INativeBridge
{
    object CallStatic(string className, string method, params object[] arguments);

    object GetStatic(string className, string field);

    object New(string className, params object[] arguments);

    /// <summary>Calls a method of an object that an earlier call returned.</summary>
    object Call(object target, string method, params object[] arguments);
}

/// <summary>A component that takes the messages sent to its node's name.</summary>
public interface INativeMessageReceiver
{
    void OnNativeMessage(string method, string message);
}

public static class NativeMessages
{
    /// <summary>May be called on any thread; the message arrives on the main thread in the next frame.</summary>
    public static void Send(string nodeName, string method, string message) =>
        App.Post(() =>
        {
            var node = Scenes.FindNode(nodeName);
            var receiver = node == null ? null : node.GetComponent<INativeMessageReceiver>();
            if (receiver == null)
                Log.Warning($"Nothing named {nodeName} is there to receive {method}.");
            else
                receiver.OnNativeMessage(method, message);
        });
}
