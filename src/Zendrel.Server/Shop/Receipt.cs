using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zendrel.Server;

/// <summary>The store's word that a product was paid for.</summary>
sealed record Receipt(string OrderId, string ProductId)
{
    /// <summary>Where in the data folder the store on this machine publishes its key.</summary>
    public static readonly string PublicKeyFile = Path.Combine("store", "public.pem");

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <returns>Null unless the store signed exactly this text.</returns>
    public static Receipt? Verify(string dataFolder, string json, string signature)
    {
        var keyFile = Path.Combine(dataFolder, PublicKeyFile);
        if (!File.Exists(keyFile))
            return null;

        using var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(keyFile));
        try
        {
            var data = Encoding.UTF8.GetBytes(json);
            var isGenuine = key.VerifyData(data, Convert.FromBase64String(signature), HashAlgorithmName.SHA256);
            return isGenuine ? JsonSerializer.Deserialize<Receipt>(data, Format) : null;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }
}
