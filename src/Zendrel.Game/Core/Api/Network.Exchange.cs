/*
 * Lists the goods and prize lotteries that the player can pay for with items, buys a good, and
 * enters a lottery. A call builds its request object, turns it into JSON and hands it to the
 * shared Call or Post with the caller's callbacks. The reply classes mirror the JSON keys in their
 * field names, and their To methods turn them into the game's own types before onSuccess sees
 * anything. ResChangeShop is the root of the listing and converts its shops, goods, held items and
 * prizes from the top down.
 */
namespace Zendrel.Game;

// The exchange shop and its prize lotteries. The misspelt keys are the server's.
public sealed partial class Network
{
    // Exchanges and lottery entries share the path; the keys of the body tell them apart.
    const string ExchangePath = "change_shop";

    /// <summary>Also marks the new goods seen, so it carries its attempt's key like any change.</summary>
    public void GetExchangeShop(Action<ChangeShop>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        // Uses Call with a reader of its own, so that the reply goes through ReadLogged and is
        // then converted in one step. There is no body, hence the null.
        Call("GET", ExchangePath, null, Read, onSuccess, onFail, onCommon, keyed: true);

        static ChangeShop Read(IDownloadHandable reply) => ReadLogged<ResChangeShop>(reply).ToChangeShop();
    }

    /// <summary>Buys a good. <paramref name="selectCard"/> is the chosen card, when the good is a choice of cards.</summary>
    public void PostExchangeShop(
        int goodsCode, int quantity, int selectCard,
        Action<ReceivedGift>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        // The field names are the JSON keys, so renaming one changes the request. The card code is
        // sent for every good, whether or not it offers a choice of cards.
        var request = new ReqChangeShop { goods_code = goodsCode, quantity = quantity, card_code = selectCard };
        var json = WriteLogged(request);
        Post(ExchangePath, json, (ResChangeShopRewardItem res) => res.ToGift(), onSuccess, onFail, onCommon);
    }

    /// <summary>
    /// Enters a lottery with the given number of entries. Nothing is read from the reply for the
    /// caller, so new counts have to come from another GetExchangeShop.
    /// </summary>
    public void PostApplyForPrize(
        int goodsCode, int quantity, Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var json = WriteLogged(new ReqApplyForPrize { loto_goods_code = goodsCode, quantity = quantity });
        Call("POST", ExchangePath, json, onSuccess, onFail, onCommon);
    }

    /// <summary>A good to buy.</summary>
    public sealed class ReqChangeShop
    {
        public int goods_code;
        public int quantity;
        public int card_code;
    }

    /// <summary>Entries for a prize lottery.</summary>
    public sealed class ReqApplyForPrize
    {
        /// <summary>
        /// This key, in place of goods_code, makes the body a lottery entry and not a purchase. It
        /// takes the code that a PrizeItem carries as GoodsCode.
        /// </summary>
        public int loto_goods_code;
        public int quantity;
    }

    /// <summary>What an exchange handed over.</summary>
    public sealed class ResChangeShopRewardItem
    {
        public RewardType reward_type;
        public int reward_code;
        public int reward_quantity;

        /// <summary>
        /// Fills in the reward alone. The time and text that a gift from the history also has stay
        /// at their defaults.
        /// </summary>
        internal ReceivedGift ToGift() => new() { TypeCode = new(reward_type, reward_code, reward_quantity) };
    }

    /// <summary>Everything that the exchange offers, and what the player can pay with.</summary>
    public sealed class ResChangeShop
    {
        /// <summary>
        /// The lists start empty, so one that the reply leaves unset converts to an empty list and
        /// does not fail on null.
        /// </summary>
        public List<ResChangeShopUserItem> items = [];
        public List<ResChangeShopShop> shops = [];
        public List<ResChangeShopPrizeItem> loto_items = [];

        /// <summary>
        /// Builds new lists in the order in which the server sent the entries; nothing is sorted or
        /// filtered here.
        /// </summary>
        internal ChangeShop ToChangeShop() => new()
        {
            Shops = shops.ConvertAll(shop => shop.ToShop()),
            Items = items.ConvertAll(item => item.ToItem()),
            PrizeItems = loto_items.ConvertAll(prize => prize.ToPrize()),
        };
    }

    /// <summary>How many of an item the player holds.</summary>
    public sealed class ResChangeShopUserItem
    {
        public int item_code;
        public int quantity;

        internal ChangeShopUserItem ToItem() => new() { ItemCode = item_code, Quantity = quantity };
    }

    /// <summary>One shop and its goods.</summary>
    public sealed class ResChangeShopShop
    {
        public int shop_code;
        public int shop_type;
        /// <summary>
        /// Passed on as a plain number, without the conversion that server timestamps get. Each
        /// good has a remaining time of its own besides this one.
        /// </summary>
        public int remaining_time;
        public List<ResChangeShopItem> change_itmes = [];

        internal ChangeShopShop ToShop() => new()
        {
            ShopCode = shop_code,
            Type = shop_type,
            RemainingTime = remaining_time,
            ChangeItems = change_itmes.ConvertAll(good => good.ToGood()),
        };
    }

    /// <summary>One good. A negative maximum means that there is no limit.</summary>
    public sealed class ResChangeShopItem
    {
        public int goods_code;
        /// <summary>
        /// The price is required_quantiy pieces of this item. The reply names no reward type for
        /// it, so ToGood sets RewardType.Item.
        /// </summary>
        public int required_code;
        public int required_quantiy;
        public int limit;
        public int max_limit;
        public int remaining_time;
        public RewardType reward_type;
        public int reward_code;
        public int reward_quantity;
        public string description = "";
        public string url = "";
        public string name = "";
        public bool new_flag;
        /// <summary>
        /// The cards to choose from when the good is a choice; the chosen one goes back as
        /// selectCard in PostExchangeShop.
        /// </summary>
        public List<int> select_card = [];

        /// <summary>
        /// Limit is made so that above zero means the good can still be bought. With max_limit -1
        /// and limit 0 it becomes 1, as there is no limit; with 5 and 3 it stays 3; with 5 and -2
        /// it is raised to 0. MaxLimit keeps its negative value, so callers can still tell an
        /// unlimited good.
        /// </summary>
        internal ChangeShopItem ToGood() => new()
        {
            GoodsCode = goods_code,
            RequireCode = new(RewardType.Item, required_code, required_quantiy),
            MaxLimit = max_limit,
            Limit = max_limit < 0 ? 1 : Math.Max(limit, 0),
            RemainingTime = remaining_time,
            RewardTypeAndCode = new(reward_type, reward_code, reward_quantity),
            Description = description,
            Url = url,
            Name = name,
            IsNew = new_flag,
            SelectCard = select_card,
        };
    }

    /// <summary>One prize lottery.</summary>
    public sealed class ResChangeShopPrizeItem
    {
        public int loto_goods_code;
        public int required_code;
        public int required_quantiy;
        public int limit;
        public int max_limit;
        public int remaining_time;
        public string description = "";
        public string notice = "";
        public string url = "";
        public string name = "";
        public bool new_flag;
        /// <summary>
        /// Becomes the prize's Quantity, while application_num becomes ApplyCount; the two are
        /// easily mixed up.
        /// </summary>
        public int winner_num;
        public int application_num;
        public int priority;
        public bool win_flag;
        public int status;
        /// <summary>
        /// The four dates of a lottery arrive as text and are handed on as text, with no parsing or
        /// change to local time.
        /// </summary>
        public string start_at = "";
        public string end_at = "";
        public string result_start_at = "";
        public string result_end_at = "";

        /// <summary>
        /// CanApplyCount takes limit just as it came: the rule for unlimited goods and the floor of
        /// zero in ToGood are not applied to prizes.
        /// </summary>
        internal PrizeItem ToPrize() => new()
        {
            GoodsCode = loto_goods_code,
            RequireCode = new(RewardType.Item, required_code, required_quantiy),
            Quantity = winner_num,
            CanApplyCount = limit,
            MaxApplyCount = max_limit,
            ApplyCount = application_num,
            RemainingTime = remaining_time,
            Description = description,
            Note = notice,
            Url = url,
            Name = name,
            IsNew = new_flag,
            IsWinning = win_flag,
            ApplyStartAt = start_at,
            ApplyEndAt = end_at,
            ConfirmStartAt = result_start_at,
            ConfirmEndAt = result_end_at,
            Status = status,
        };
    }
}
