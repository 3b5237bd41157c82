/*
 * Lets a player preview a sale of cards and then make it. Both requests pass the order through
 * Accept, which checks every entry against the holder and the decks before anything is spent, so
 * one bad entry refuses the whole order. The sale reads the holder afresh and relies on nothing
 * from the preview. Worth turns the accepted lines into medals.
 */
namespace Zendrel.Server;

/// <summary>Buying a user's spare cards for medals. The preview and the sale go by the same rules.</summary>
static class Sales
{
    /// <summary>
    /// Counts different card codes, not copies.
    /// </summary>
    public const int MaxKinds = 20;

    const string Reason = "sale";
    const int FirstPreciousRarity = 3;

    /// <summary>By rarity, from one star up. No pack or card may ever be worth more than it costs in medals.</summary>
    static readonly int[] Prices = [2, 5, 20, 100];

    static readonly Refusal Locked = new(457, "Locked cards can't be sold.", "ロック中のカードは売却できません。");
    static readonly Refusal Special = new(476, "SP cards can't be sold.", "SPカードは売却できません。");

    static readonly Refusal InDeck = new(
        458, "The last copy of a card in a deck can't be sold.", "デッキで使用中の最後の1枚は売却できません。");

    static readonly Localized Caution = new(
        "The marked cards are ★3 or better, or you are selling your last copy.",
        "マークのついたカードは、★3以上または最後の1枚です。");

    /// <param name="CardList">The copies to sell, by card code.</param>
    sealed record Order(Dictionary<int, int> CardList);

    sealed record Line(CardRow Card, int Sold, int Left);

    /// <summary>
    /// Rarity starts at 1, so rarity 3 gives Prices[2], 20 medals. A rarity outside 1 to 4 throws,
    /// so a new one needs a price first.
    /// </summary>
    public static int PriceOf(int rarity) => Prices[rarity - 1];

    [Post("sale_confirm")]
    static object Preview(User me, Order order)
    {
        var lines = Accept(me, order);
        var balance = me.Inventory.Items(ItemCode.Medal);
        var after = balance + Worth(lines);
        Require(after <= Inventory.MaxItems, Refusal.ItemLimit);

        // Selling 2 of 3 copies of a rarity 2 card is not marked, but selling all 3 is. From
        // rarity 3 up, a card is marked whatever is left.
        var missed = lines.FindAll(line => line.Left == 0 || line.Card.Rarity >= FirstPreciousRarity);
        // SoldMedal is the balance after the sale, not the earnings, and CardList holds the copies
        // left, not those sold.
        return new
        {
            CardList = lines.ToDictionary(line => line.Card.Code, line => line.Left),
            CautionCards = missed.Select(line => line.Card.Code),
            Medal = balance,
            SoldMedal = after,
            Sentence = missed.Count > 0 ? Caution.In(me.Call.Lang) : "",
        };
    }

    [Post("sale")]
    static object Sell(User me, Order order)
    {
        var lines = Accept(me, order);
        // An empty order passes Accept and can be previewed, but not sold.
        Require(lines.Count > 0);
        foreach (var line in lines)
            me.Inventory.Spend(Reward.Card(line.Card.Code, line.Sold), Reason);
        me.Inventory.Grant(Reward.Item(ItemCode.Medal, Worth(lines)), Reason);
        me.Call.Raise(new CardsSold(me, lines.Sum(line => line.Sold)));
        return new { SoldMedal = me.Inventory.Items(ItemCode.Medal) };
    }

    /// <summary>
    /// 3 copies of rarity 2 and 1 of rarity 4 make 3 * 5 + 100 = 115.
    /// </summary>
    static int Worth(List<Line> lines) => lines.Sum(line => line.Sold * PriceOf(line.Card.Rarity));

    static List<Line> Accept(User me, Order order)
    {
        Require(order.CardList.Count <= MaxKinds);
        var holder = Cards.Of(me).ToDictionary(card => card.CardCode);
        var inDecks = Decks.CardsInUse(me);
        return [.. order.CardList.Select(entry => Check(entry.Key, entry.Value))];

        Line Check(int code, int sold)
        {
            var card = me.Catalog.Cards.Find(code) ?? throw Refuse();
            // A negative number would pass the stock check below and lower the order's worth.
            Require(sold > 0);
            Require(card.Kind != CardKind.Special, Special);
            Require(holder.TryGetValue(code, out var owned) && owned.Num >= sold, Refusal.NotEnough);
            Require(!owned.LockFlg, Locked);
            // With 2 copies of a card in a deck, 1 may go but not both. Outside the decks, both
            // may.
            Require(owned.Num > sold || !inDecks.Contains(code), InDeck);
            return new Line(card, sold, owned.Num - sold);
        }
    }
}

/// <summary>The user sold this many cards, copies included.</summary>
sealed record CardsSold(User User, int Count) : Deed(User);
