namespace Zendrel.Engine;

/// <summary>The client of the install-attribution service.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options);

    void TrackRevenue(string eventToken, double revenue, string currencyCode);

    /// <summary>Asks the service to erase what it knows of this device.</summary>
    void ForgetDevice();
}

/// <summary>How the attribution client is started.</summary>
public sealed record AttributionOptions(string AppToken, AttributionEnvironment Environment)
{
    public AttributionLogLevel LogLevel { get; init; }

    public bool AllowSuppressLog { get; init; }

    public bool SendInBackground { get; init; }

    public bool BufferEvents { get; init; }

    public bool OpenDeferredLinks { get; init; }
}

/// <summary>Whether the service counts the traffic as real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How much the attribution client logs.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
