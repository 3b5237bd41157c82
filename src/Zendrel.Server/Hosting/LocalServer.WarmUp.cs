using System.Net.Sockets;
using System.Text;

namespace Zendrel.Server;

public sealed partial class LocalServer
{
    /// <summary>
    /// The host builds its router and readies its HTTP code on the first request, which would keep the game's first
    /// call waiting. A request that no route answers does that while the content is still loading.
    /// </summary>
    static async Task WarmUp(Uri address)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(address.Host, address.Port).ConfigureAwait(false);
            var request = $"GET /warm-up HTTP/1.1\r\nHost: {address.Authority}\r\nConnection: close\r\n\r\n";
            await socket.SendAsync(Encoding.ASCII.GetBytes(request)).ConfigureAwait(false);
            // Reading to the end lets the host finish with it before the socket goes.
            var reply = new byte[256];
            int read;
            do
                read = await socket.ReceiveAsync(reply).ConfigureAwait(false);
            while (read > 0);
        }
        catch (SocketException)
        {
            // Only a lost head start.
        }
    }
}
