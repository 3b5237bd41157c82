using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Engine;

/// <summary>The one test that an address from outside must pass before it is fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses, and nothing else.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }

    /// <summary>Whether both are web addresses with the same scheme, host and port.</summary>
    public static bool HaveSameOrigin(string first, string second) =>
        TryParse(first, out var a) && TryParse(second, out var b)
        && (a.Scheme, a.Host, a.Port) == (b.Scheme, b.Host, b.Port);

    /// <summary>The address as it may be logged: queries carry signatures and credentials.</summary>
    public static string WithoutQuery(string text) => text.Split('?', 2)[0];
}
