/*
 * Holds the latest options and user, and a list that grows by one entry for each recorded event,
 * whether or not the client was started.
 */
namespace Zendrel.Devices;

/// <summary>Keeps analytics events in memory; nothing leaves the machine.</summary>
public sealed class RecordedAnalytics : IAnalytics
{
    /// <summary>One recorded event.</summary>
    public sealed record Event(string Name, IReadOnlyDictionary<string, object?> Properties)
    {
        /// <summary>
        /// An event "win" with score = 1.5 reads "win, score=1.5" in any culture; a null value
        /// leaves nothing after the equals sign.
        /// </summary>
        public override string ToString() => string.Join(
            ", ", [Name, .. Properties.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))]);
    }

    /// <summary>Null until the client is started.</summary>
    public AnalyticsOptions? Options { get; private set; }

    public string? UserId { get; private set; }

    public List<Event> Events { get; } = [];

    public void Start(AnalyticsOptions options) => Options = options;

    public void SetUserId(string userId) => UserId = userId;

    public void Record(string eventName, IReadOnlyDictionary<string, object?>? properties = null) =>
        Events.Add(new Event(eventName, properties ?? new Dictionary<string, object?>()));
}
