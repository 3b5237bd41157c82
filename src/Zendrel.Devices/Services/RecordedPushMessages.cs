namespace Zendrel.Devices;

/// <summary>Keeps the topics in memory. No service stands behind it: only what is delivered here arrives.</summary>
public sealed class RecordedPushMessages : IPushMessages
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public SortedSet<string> Topics { get; } = new(StringComparer.Ordinal);

    public void Subscribe(string topic) => Topics.Add(topic);

    public void Unsubscribe(string topic) => Topics.Remove(topic);

    public void DeliverToken(string token) => TokenReceived?.Invoke(this, token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
}
