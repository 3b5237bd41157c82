using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// Signs addresses for one method, one path and a short time. They are used at once, so the key never has to outlive
/// the process and is stored nowhere.
/// </summary>
sealed class Signer(Func<DateTimeOffset> now)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    /// <returns>The path, escaped, with the query that opens it.</returns>
    public string Sign(string verb, string path)
    {
        var expires = (now() + Lifetime).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        var escaped = string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        return $"{escaped}?expires={expires}&signature={Signature(verb, "/" + path, expires)}";
    }

    public bool Accepts(HttpRequest request)
    {
        var expires = request.Query["expires"].ToString();
        return long.TryParse(expires, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            && now().ToUnixTimeSeconds() < seconds
            && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(Signature(request.Method, request.Path.Value!, expires)),
                Encoding.UTF8.GetBytes(request.Query["signature"].ToString()));
    }

    string Signature(string verb, string path, string expires) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{verb}\n{expires}\n{path}")));
}
