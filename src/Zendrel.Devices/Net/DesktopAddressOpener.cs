namespace Zendrel.Devices;

/// <summary>Opens web addresses in the browser. A store address leads to "Links:StorePage", if set.</summary>
public sealed class DesktopAddressOpener(Action<Uri>? openBrowser) : IAddressOpener
{
    const string StoreScheme = "market://";

    /// <summary>Every address that the game asked for, opened or not.</summary>
    public List<string> Requested { get; } = [];

    public bool Open(string address)
    {
        Requested.Add(address);
        var isStore = address.StartsWith(StoreScheme, StringComparison.Ordinal);
        if (!WebAddress.TryParse(isStore ? Device.Setting("Links:StorePage") : address, out var page))
            return false;
        openBrowser?.Invoke(page);
        return true;
    }
}
