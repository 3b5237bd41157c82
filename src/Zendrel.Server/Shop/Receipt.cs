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
    public static Receipt? Verify(Realm realm, string json, string signature)
    {
        if (StoreKey(realm) is not { } key)
            return null;

        using (key)
        {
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

    /// <summary>
    /// Null without a key to check with: none is published, what is there is cut short, empty or another kind of key,
    /// or it cannot be read, as while the store is still writing it. The store writes its key again before each
    /// purchase, so the log says once why none is credited meanwhile.
    /// </summary>
    static ECDsa? StoreKey(Realm realm)
    {
        var keyFile = Path.Combine(realm.DataFolder, PublicKeyFile);
        if (!File.Exists(keyFile))
            return null;

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(keyFile));
            return key;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException or IOException
            or UnauthorizedAccessException)
        {
            key.Dispose();
            realm.SayOnce(PublicKeyFile,
                $"The store's key {keyFile} cannot be read, so no purchase is credited until the store writes it " +
                $"again: {error.Message}");
            return null;
        }
    }
}
