namespace Zendrel.Engine;

/// <summary>The client of the product-analytics service.</summary>
public interface IAnalytics
{
    void Start(AnalyticsOptions options);

    void SetUserId(string userId);

    void Record(string eventName, IReadOnlyDictionary<string, object?>? properties = null);
}

/// <summary>How the analytics client is started.</summary>
public sealed record AnalyticsOptions(string ApiKey, string? Endpoint, bool Logging, bool SessionEvents);
