using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

// The label in the corner of the screen that says where to send things. It sits at the bottom, where it covers
// no header and no back arrow.
public sealed partial class HTTPServer
{
    const int AboveTheConsole = 32_000;

    /// <summary>As large as body text, so that it can be read off a phone held at arm's length.</summary>
    static readonly TextStyle Lettering = TextStyle.Tiny with { Size = TextStyle.Body.Size };

    /// <summary>How far up the screen the label reaches; the developer menu keeps its buttons above it.</summary>
    public const float Reach = 48;

    static string? address;

    string? addressText;
    Label label = null!;

    /// <summary>This machine's address on the local network, or an empty text while it has none.</summary>
    public static string Address => (address ??= GetLanIpAddress()) ?? "";

    public string AddressText
    {
        get
        {
            if (listener is null || (IsOpenToNetwork && !NetworkInterface.GetIsNetworkAvailable()))
            {
                addressText = null;
                return "no connect";
            }

            if (addressText is null && (IsOpenToNetwork ? Address : $"{IPAddress.Loopback}") is { Length: > 0 } host)
                addressText = FormattableString.Invariant($"{host}:{Port}");
            return addressText ?? "not found lan ip address";
        }
    }

    /// <summary>The last IPv4 address of the wired and wireless interfaces.</summary>
    public static string? GetLanIpAddress()
    {
        string? found = null;
        try
        {
            var addresses = NetworkInterface.GetAllNetworkInterfaces()
                .Where(card => card.NetworkInterfaceType
                    is NetworkInterfaceType.Ethernet or NetworkInterfaceType.Wireless80211)
                .SelectMany(card => card.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
                .Where(ip => ip.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(ip));
            foreach (var ip in addresses)
                found = ip.ToString();
        }
        catch (NetworkInformationException)
        {
            // What was listed before the failure still counts.
        }

        return found;
    }

    void ShowAddress()
    {
        var paleness = (float)(Clock.RealTime * 0.1 % 1);
        (label.Text, label.Color) = (AddressText, new Color(1, paleness, paleness));
    }

    [Layout(nameof(HTTPServer))]
    static Node Build(HTTPServer server) => Text(out server.label, Lettering).Outlined().At(Anchor.BottomLeft, 8, 4)
        .With(new SortLayer { Order = AboveTheConsole }).Do(node => node.IsPersistent = true);
}
