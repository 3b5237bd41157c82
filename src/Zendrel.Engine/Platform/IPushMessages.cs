namespace Zendrel.Engine;

/// <summary>The client of the push-message service. Its events are raised on the main thread.</summary>
public interface IPushMessages
{
    /// <summary>The device has a new registration token.</summary>
    event EventHandler<string> TokenReceived;

    event EventHandler<PushMessage> MessageReceived;

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}

/// <summary>A notification sent to this device.</summary>
public sealed record PushMessage(string Title, string Body);
