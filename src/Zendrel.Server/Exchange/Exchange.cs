/*
 * Lists and sells shop goods, paid for in items or stones. List marks new goods as seen and
 * describes what is on sale, with the lottery's prizes alongside; Place hands an order to
 * Lottery.Enter or to Buy. Buy checks the sale period and the limit, takes the price, grants the
 * reward and adds to the count stored for the user, goods and round. Left reads that same count,
 * so both must take their key from Round.
 */
namespace Zendrel.Server;

/// <summary>The shops where medals buy goods. The <see cref="Lottery"/> shares their two routes.</summary>
static class Exchange
{
    const string Reason = "exchange";
    const int MaxQuantity = 99;
    const int NoEnd = -1;

    static readonly Refusal SoldOut = new(400,
        "You have reached the limit for this item.", "このアイテムは交換回数の上限に達しています。");

    static readonly Seen SeenGoods = new("goods");

    /// <summary>Names either a good or a prize.</summary>
    public sealed record Order(int Quantity, int GoodsCode = 0, int CardCode = 0, int LotoGoodsCode = 0);

    /// <summary>
    /// Although a GET, this writes: it stores seen marks, and Lottery.List may draw winners and
    /// send them gifts.
    /// </summary>
    [Get("change_shop", Changes = true)]
    static object List(User me)
    {
        // The query is lazy, so each row is tested just before its own mark. Marks affect
        // HasNewGoods only; the NewFlag in Describe does not look at them.
        foreach (var goods in UnseenNewGoods(me))
            SeenGoods.Mark(me, goods.Code, Round(me, goods));

        var held = me.Inventory.All(RewardKind.Item);
        return new
        {
            // Medals are listed even at zero, or the game would hide its counter.
            Items =
                from item in me.Catalog.Items
                where item.Code == ItemCode.Medal || item.Code > ItemCode.TradeTicket
                select new { ItemCode = item.Code, Quantity = held.GetValueOrDefault(item.Code) },
            Shops =
                from goods in me.Catalog.Table<GoodsRow>()
                where IsOnSale(me, goods)
                group Describe(me, goods) by goods.Shop into shop
                select new { ShopCode = shop.Key, ShopType = 1, RemainingTime = NoEnd, ChangeItmes = shop.ToList() },
            LotoItems = Lottery.List(me),
        };
    }

    [Post("change_shop")]
    static object Place(User me, Order order)
    {
        // Neither Buy nor Lottery.Enter checks for a positive quantity itself, so zero and
        // negative orders have to stop here.
        Require(order.Quantity is > 0 and <= MaxQuantity && (order.GoodsCode == 0 || order.LotoGoodsCode == 0));
        if (order.LotoGoodsCode != 0)
        {
            Lottery.Enter(me, order.LotoGoodsCode, order.Quantity);
            return new { };
        }

        var reward = Buy(me, me.Catalog.Table<GoodsRow>().Find(order.GoodsCode) ?? throw Refuse(), order);
        return new { RewardType = reward.Kind, RewardCode = reward.Code, RewardQuantity = reward.Count };
    }

    static Reward Buy(User me, GoodsRow goods, Order order)
    {
        Require(IsOnSale(me, goods), Refusal.Expired);
        // Unlimited is -1 and has to be tested first: Left would count down from -1, and no
        // quantity would fit.
        Require(goods.Limit == GoodsRow.Unlimited || order.Quantity <= Left(me, goods), SoldOut);

        var price = goods.Price with { Count = goods.Price.Count * order.Quantity };
        if (price.Code == ItemCode.PaidStone)
            me.Inventory.SpendStones(price.Count, Reason);
        else
            me.Inventory.Spend(price, Reason);

        var reward = goods.Reward with { Count = goods.Reward.Count * order.Quantity };
        if (goods.Choices != null)
            reward = me.Inventory.GrantChoice(reward, goods.Choices, order.CardCode, Reason);
        else
            me.Inventory.Grant(reward, Reason);

        // The first purchase in a round inserts the row and later ones add to it: 2 and then 3
        // leave a count of 5.
        me.Db.Run(
            """
            INSERT INTO exchanges VALUES (@Id, @Code, @round, @Quantity)
            ON CONFLICT DO UPDATE SET count = count + @Quantity
            """,
            new { me.Id, goods.Code, round = Round(me, goods), order.Quantity });
        me.Call.Raise(new GoodsExchanged(me, order.Quantity));
        return reward;
    }

    static object Describe(User me, GoodsRow goods)
    {
        var left = goods.Limit == GoodsRow.Unlimited ? GoodsRow.Unlimited : Left(me, goods);
        return new
        {
            GoodsCode = goods.Code,
            RequiredCode = goods.Price.Code,
            RequiredQuantiy = goods.Price.Count,
            Limit = left,
            MaxLimit = goods.Limit,
            RemainingTime = goods.When is null ? NoEnd : (int)(goods.When.At(me.Now).End - me.Now).TotalSeconds,
            RewardType = goods.Reward.Kind,
            RewardCode = goods.Reward.Code,
            RewardQuantity = goods.Reward.Count,
            goods.Description,
            Url = "",
            goods.Name,
            NewFlag = goods.IsNew && left == goods.Limit,
            SelectCard = goods.Choices ?? [],
        };
    }

    [Raises(HomeFlag.Exchange)]
    static bool HasNewGoods(User me) => UnseenNewGoods(me).Any();

    /// <summary>
    /// Marks are stored and asked for with the round, so goods seen in one round can count as new
    /// in the next.
    /// </summary>
    static IEnumerable<GoodsRow> UnseenNewGoods(User me) => me.Catalog.Table<GoodsRow>()
        .Where(goods => goods.IsNew && IsOnSale(me, goods) && SeenGoods.IsNew(me, goods.Code, Round(me, goods)));

    static bool IsOnSale(User me, GoodsRow goods) => goods.When?.At(me.Now).Contains(me.Now) ?? true;

    /// <summary>
    /// Goods without a schedule stay in round 0, so their limit covers all time instead of one
    /// period.
    /// </summary>
    static int Round(User me, GoodsRow goods) => goods.When?.At(me.Now).Round ?? 0;

    static int Left(User me, GoodsRow goods)
    {
        // A second copy of a background would be paid for and thrown away, however the first was come by.
        if (goods.Reward.Kind == RewardKind.Skin && me.Inventory.Count(RewardKind.Skin, goods.Reward.Code) > 0)
            return 0;

        // A missing row reads as 0: a limit of 5 leaves 5 at first, and 3 after a purchase of 2.
        return goods.Limit - me.Db.Find<int>(
            "SELECT count FROM exchanges WHERE user_id = @Id AND goods = @Code AND round = @round",
            new { me.Id, goods.Code, round = Round(me, goods) });
    }
}

/// <summary>
/// Count is the quantity ordered, not the items received: ordering 3 of a reward of 10 raises 3.
/// </summary>
sealed record GoodsExchanged(User User, int Count) : Deed(User);
