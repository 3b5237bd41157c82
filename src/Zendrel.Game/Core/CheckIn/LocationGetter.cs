namespace Zendrel.Game;

/// <summary>Polls the device's location service for as long as it runs.</summary>
public sealed class LocationGetter : Component
{
    /// <summary>The preference that is 1 once the game has started the service.</summary>
    public const string EverStartedKey = "LocationSetting";

    bool beStop;

    /// <summary>The last fix.</summary>
    public Location location { get; private set; }

    public bool IsSet { get; private set; }

    public bool IsFailed { get; private set; }

    /// <summary>Whether it is polling, which is narrower than the component being switched on.</summary>
    public new bool IsRunning { get; private set; }

    /// <summary>Whether it has started the service in this run.</summary>
    public bool ran { get; private set; }

    static ILocationService Service => Device.Get<ILocationService>();

    /// <summary>Starts the service, which may ask the player for permission.</summary>
    /// <param name="once">Stops it again after the first fix.</param>
    public void Run(bool once)
    {
        if (Service.Status is LocationStatus.Initializing or LocationStatus.Running)
            return;
        Service.Start();
        Device.Get<IPreferences>().SetInt(EverStartedKey, 1);
        (IsRunning, ran, beStop) = (true, true, once);
    }

    /// <summary>Ends the polling after the next fix.</summary>
    public void Stop() => beStop = true;

    protected override void Update()
    {
        var status = Service.Status;
        IsRunning |= status == LocationStatus.Running;
        if (!IsRunning || status == LocationStatus.Initializing)
            return;

        IsFailed = status != LocationStatus.Running;
        IsRunning = !IsFailed && !beStop;
        if (IsFailed)
            return;

        var (latitude, longitude) = Service.LastFix;
        (location, IsSet) = (new Location(latitude, longitude), true);
        if (beStop)
            Service.Stop();
    }
}
