/*
 * Tests the crediting of store receipts, from the signature check to the stones in the wallet.
 * Paid writes the store's public key where the server looks for it and returns a receipt signed
 * with the private half, and Signed makes a receipt with whatever key it is given. A test
 * therefore decides what the server believes by choosing the key, the text and the state of the
 * key file.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zendrel.Server.Tests;

public sealed class PaymentTests : ServerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own key pair.
    /// </summary>
    readonly ECDsa storeKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    [Fact]
    public async Task A_receipt_is_credited_once_whoever_sends_it_and_whenever()
    {
        var payment = Paid("order-1", "zendrel.stones.160");

        // The sequence is lazy: WhenAll starts the six posts without waiting in between, so they
        // race for one order. Record turns a refusal into a value, which lets one success and five
        // refusals be counted.
        var rush = Enumerable.Range(0, 6).Select(_ => Record.ExceptionAsync(() => Me.Post("payments", payment)));
        var results = await Task.WhenAll(rush);
        Assert.Single(results, error => error is null);
        Assert.All(results.OfType<Exception>(), error => Assert.Equal(477, Assert.IsType<ApiException>(error).Code));
        // The order must still be known after a restart, so remembering it in memory alone would
        // fail the next line.
        await Restart();

        await Refused(477, () => Me.Post("payments", payment));
        var other = NewPlayer();
        await Refused(477, () => other.Post("payments", payment));
        Assert.Equal((160, 0), (Me.State.PaidStones, Me.State.Stones));
    }

    [Fact]
    public async Task Only_what_the_store_signed_is_believed()
    {
        var genuine = Paid("order-1", "zendrel.stones.30");
        using var forger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // In order: a changed text under the old signature, no signature, one that cannot be
        // decoded, a sound one by another key, the right key on a text without an order, and a
        // product that is not sold here.
        Payment[] bad =
        [
            genuine with { receipt = genuine.receipt.Replace(".30", ".4000", StringComparison.Ordinal) },
            genuine with { signature = "" },
            genuine with { signature = "not base 64" },
            Signed(genuine.receipt, forger),
            Signed("{}", storeKey),
            Paid("order-2", "another.game.gems"),
        ];

        foreach (var payment in bad)
            await Refused(472, () => Me.Post("payments", payment));
    }

    [Fact]
    public async Task A_damaged_store_key_refuses_payments_as_a_missing_one_does_and_says_why_once()
    {
        var payment = Paid("order-1", "zendrel.stones.30");
        var keyFile = Path.Combine(Options.DataFolder, Receipt.PublicKeyFile);
        var pem = storeKey.ExportSubjectPublicKeyInfoPem();
        using var rsa = RSA.Create(2048);
        var offCurve = storeKey.ExportSubjectPublicKeyInfo();
        // The encoding ends with the point's Y coordinate. Clearing its last eight bytes leaves a
        // well-formed key whose point is not on the curve.
        offCurve.AsSpan(offCurve.Length - 8).Clear();
        string[] damaged =
        [
            pem[..(pem.Length / 2)],
            PemEncoding.WriteString("PUBLIC KEY", offCurve),
            pem.Replace("-----", "", StringComparison.Ordinal),
            "",
            rsa.ExportSubjectPublicKeyInfoPem(),
        ];

        foreach (var text in damaged)
        {
            await File.WriteAllTextAsync(keyFile, text);
            await Refused(472, () => Me.Post("payments", payment));
            // The second post meets the same damaged file, and it must not add another line to the
            // log.
            await Refused(472, () => Me.Post("payments", payment));
        }

        // Ten refusals over five kinds of damage leave one log entry, which names the file.
        Assert.Contains(Receipt.PublicKeyFile, Assert.Single(Logged));
        File.Delete(keyFile);
        await Refused(472, () => Me.Post("payments", payment));
        // Paid writes a good key again. The same order is now credited without a restart, so the
        // refusals neither used it up nor left the bad key in force.
        await Me.Post("payments", Paid("order-1", "zendrel.stones.30"));
        Assert.Equal(30, Me.State.PaidStones);
    }

    [Fact]
    public async Task An_offer_is_sold_once_a_period_but_a_paid_receipt_is_always_honoured()
    {
        var intent = new { product_code = "vornstone_weekly" };
        await Me.Post("pre_payments", intent);
        // Cancelling leaves the offer unsold, and the payment that follows is credited without a
        // new intent.
        await Me.Post("cancel_payments", intent);
        await Me.Post("payments", Paid("order-1", "zendrel.offer.weekly"));

        Assert.False(await WeeklyOfferIsPurchasable());
        await Refused(400, () => Me.Post("pre_payments", intent));
        await Me.Post("payments", Paid("order-2", "zendrel.offer.weekly"));
        // The second receipt is credited although the offer was already sold out for the period:
        // two orders bring 200.
        Assert.Equal(200, Me.State.PaidStones);

        Server.Advance(TimeSpan.FromDays(7));
        Assert.True(await WeeklyOfferIsPurchasable());
    }

    [Fact]
    public async Task A_purchase_that_could_not_be_credited_is_stopped_before_it_is_paid()
    {
        // There is room for 29 more, so a pack of 30 would pass the limit by one.
        Me.State.PaidStones = Inventory.MaxItems - 29;

        await Refused(473, () => Me.Post("pre_payments", new { product_code = "vornstone_30" }));
        // The routes before payment know the product code, not the store's own product name, which
        // belongs in receipts.
        await Refused(400, () => Me.Post("pre_payments", new { product_code = "zendrel.stones.30" }));
    }

    async Task<bool> WeeklyOfferIsPurchasable() =>
        (await Me.Get("products")).Rows("category")[1].Rows("products")[0].Flag("purchasable_flg");

    /// <summary>
    /// Each call also rewrites the key file, undoing whatever a test did to it.
    /// </summary>
    Payment Paid(string order, string product)
    {
        var keyFile = Path.Combine(Options.DataFolder, Receipt.PublicKeyFile);
        Directory.CreateDirectory(Path.GetDirectoryName(keyFile)!);
        File.WriteAllText(keyFile, storeKey.ExportSubjectPublicKeyInfoPem());
        return Signed($$"""{"orderId":"{{order}}","productId":"{{product}}"}""", storeKey);
    }

    /// <summary>
    /// The signature covers the exact UTF-8 bytes of the text, so a changed character breaks it.
    /// </summary>
    static Payment Signed(string json, ECDsa key) =>
        new(json, Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(json), HashAlgorithmName.SHA256)));

    sealed record Payment(string receipt, string signature, string currency_code = "USD", double localized_price = 999);
}
