/*
 * Builds a receipt in three layers: the order as JSON, that text with its signature, and an
 * envelope naming the store. SigningKey supplies the ECDSA key for each receipt, reopening the
 * sealed one or making and storing a new one.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zendrel.Devices;

/// <summary>Writes and signs the store's receipts, and publishes the key that the server checks them with.</summary>
sealed class ReceiptWriter(IFiles files, IKeyStore keys, string folder)
{
    const int OrderIdLength = 32;

    public string Write(string productId, DateTimeOffset now)
    {
        var orderId = RandomNumberGenerator.GetHexString(OrderIdLength);
        var json = JsonSerializer.Serialize(new { orderId, productId, purchaseTime = now.ToUnixTimeMilliseconds() });
        using var key = SigningKey();
        // The signature covers these exact bytes, so a verifier must check the json text as it
        // stands, not a reserialised copy.
        var signature = Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(json), HashAlgorithmName.SHA256));
        return JsonSerializer.Serialize(new
        {
            Store = IStore.GooglePlay,
            TransactionID = orderId,
            Payload = JsonSerializer.Serialize(new { json, signature }),
        });
    }

    /// <summary>
    /// The caller owns the key and disposes it. If the stored secret cannot be opened, the fresh
    /// key replaces it.
    /// </summary>
    ECDsa SigningKey()
    {
        var secretFile = Path.Combine(folder, "signing.key");
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (files.Exists(secretFile) && keys.Open(files.Read(secretFile)) is { } secret)
            key.ImportPkcs8PrivateKey(secret, out _);
        else
            files.Write(secretFile, keys.Seal(key.ExportPkcs8PrivateKey()));

        // Published anew each time, so that the two halves cannot drift apart.
        files.Write(Path.Combine(folder, "public.pem"), Encoding.ASCII.GetBytes(key.ExportSubjectPublicKeyInfoPem()));
        return key;
    }
}
