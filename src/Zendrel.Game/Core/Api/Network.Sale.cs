/*
 * Asks what a sale of cards would bring, and carries one out. Both requests send the same body
 * from SaleJson, an object whose member names are card codes. The confirmation's reply is keyed by
 * code too, so ReadSaleConfirm walks a parsed tree and checks it by hand, while the sale's reply
 * has fixed names and is read as a ResSale.
 */
using System.Globalization;

namespace Zendrel.Game;

// Selling spare cards for medals. Card codes are member names here, which no wire record can describe.
public sealed partial class Network
{
    /// <summary>Asks what selling the given number of each card would bring, which changes nothing.</summary>
    public async Task<SaleConfirmInfo> SaleConfirmAsync(IReadOnlyDictionary<int, int> cards) =>
        ReadSaleConfirm(await SendToApi("POST", "sale_confirm", SaleJson(cards), compress: false, keyed: false));

    public async Task<SaleInfo> SaleAsync(IReadOnlyDictionary<int, int> cards)
    {
        var reply = await SendAsync("POST", "sale", SaleJson(cards));
        return new() { SoldMedal = reply.Read<ResSale>().sold_medal };
    }

    /// <summary>
    /// Two of card 101 and one of card 205 give {"card_list":{"101":2,"205":1}}. Each using block
    /// closes its object, so the text is taken only after both have ended.
    /// </summary>
    static string SaleJson(IReadOnlyDictionary<int, int> cards)
    {
        var json = new JsonBuilder();
        using (json.BeginObject())
        {
            json.AppendLabel("card_list");
            using (json.BeginObject())
            {
                foreach (var (code, count) in cards)
                {
                    json.AppendLabel(code.ToString(CultureInfo.InvariantCulture));
                    json.AppendInt(count);
                }
            }
        }

        return json.ToString();
    }

    static SaleConfirmInfo ReadSaleConfirm(IDownloadHandable reply)
    {
        // A root that is not an object becomes an empty one, so the first Member call throws
        // InvalidDataException.
        var root = new JsonParser().Parse(reply.text) as Dictionary<string, object?> ?? [];
        // The caution list may be absent, but the other members must be present. A null sentence
        // becomes an empty text.
        var info = new SaleConfirmInfo
        {
            Medal = Whole(Member("medal")),
            SoldMedal = Whole(Member("sold_medal")),
            Sentence = (Member("sentence") ?? "") as string ?? throw Malformed("has a sentence that is not text"),
            CautionCards = (root.GetValueOrDefault("caution_cards") as List<object?>)?.ConvertAll(Whole) ?? [],
        };
        foreach (var (label, count) in Member("card_list") as Dictionary<string, object?> ?? [])
        {
            // A label that is not a whole number is skipped, and its count goes unchecked.
            if (int.TryParse(label, CultureInfo.InvariantCulture, out var code))
                info.SoldCardNum[code] = Whole(count);
        }

        return info;

        // Throws only when the name is absent; a null value is returned for the caller to judge.
        object? Member(string name) => root.TryGetValue(name, out var value) ? value : throw Malformed($"lacks {name}");

        // Numbers are expected as doubles, and the cast drops any fraction. Null or another type
        // throws.
        static int Whole(object? value) => value is double number ? (int)number : throw Malformed("lacks a number");

        static InvalidDataException Malformed(string how) => new($"The sale confirmation {how}.");
    }

    /// <summary>The player's medals after a sale.</summary>
    public sealed class ResSale
    {
        public int sold_medal;
    }
}
