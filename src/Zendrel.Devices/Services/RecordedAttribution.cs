namespace Zendrel.Devices;

/// <summary>Keeps attribution reports in memory; nothing leaves the machine.</summary>
public sealed class RecordedAttribution : IAttribution
{
    /// <summary>Null until the client is started.</summary>
    public AttributionOptions? Options { get; private set; }

    public List<(string EventToken, double Revenue, string CurrencyCode)> Purchases { get; } = [];

    public bool IsForgotten { get; private set; }

    public void Start(AttributionOptions options) => Options = options;

    public void TrackRevenue(string eventToken, double revenue, string currencyCode) =>
        Purchases.Add((eventToken, revenue, currencyCode));

    public void ForgetDevice() => IsForgotten = true;
}
