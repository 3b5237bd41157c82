namespace Zendrel.Game;

// The home screen: its state, its login bonuses and its notices.
public sealed partial class Network
{
    /// <summary>
    /// Also books the day's login bonus, although it is a GET, so it carries its attempt's key like any change: a
    /// retry after a lost reply then still shows the bonus that the first try booked.
    /// </summary>
    public void GetHomeInfo(Action<HomeInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("home", (ResHome res) => res.ToHomeInfo(), onSuccess, onFail, onCommon, keyed: true);

    /// <summary>Reports a tap on a pop-up notice; -1 asks not to be shown the notices again.</summary>
    public void PutAvant(int avant_code, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("POST", "avant", RecordJson.Write(new ReqAvant { avant_code = avant_code }), onSuccess, onFail, onCommon);

    /// <summary>Yields the news as it came, for the news page's own script to read.</summary>
    public void GetNewsJSON(Action<string>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("GET", "news", null, reply => reply.text, onSuccess, onFail, onCommon);

    /// <summary>Marks a news item as read.</summary>
    public void DelNews(string id, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("DELETE", $"news/{Segment(id)}", null, onSuccess, onFail, onCommon);

    /// <summary>The notice that was tapped, or -1.</summary>
    public sealed class ReqAvant
    {
        public int avant_code;
    }

    /// <summary>The home reply. It names its notices by their codes in the masters.</summary>
    public sealed class ResHome
    {
        public ResLoginBonus login_bonus = new();
        public ResNewFlag new_flag = new();
        public List<int> checkin_codes = [];
        public List<ResMstBanner> banners = [];
        public List<int> avants = [];
        public bool review_flag;
        public bool tevo_open_flag;
        public ResHomeStartupEvent special_scout = new();

        internal HomeInfo ToHomeInfo() => new()
        {
            HasNews = new_flag.news,
            HasNewFriend = new_flag.friend,
            HasNewGift = new_flag.gift,
            HasNewMission = new_flag.mission,
            HasNewTrade = new_flag.trade,
            HasNewExchange = new_flag.change_shop,
            HasNewSkin = new_flag.skin,
            HasFreeDraw = new_flag.free_draw,
            NormalLoginBonus = login_bonus.normal.ToItem(),
            EventLoginBonusList = login_bonus.@event.ConvertAll(bonus => bonus.ToBonus()),
            IsRequiredInAppReview = review_flag,
            IsPredictionOpen = tevo_open_flag,
            SpecialScout = new() { GachaId = special_scout.card_pack_code },
            BannerInfoList = banners.ConvertAll(ToBanner),
            AvantInfoList = [.. avants.Select(ZendrelMain.AvantMaster.GetValueOrDefault).OfType<AvantMasterRecord>()],
            CheckedIdList = checkin_codes,
        };

        static BannerInfo ToBanner(ResMstBanner banner) => new()
        {
            Id = banner.banner_code,
            ActionCode = banner.action_code,
            SceneName = banner.scene_name,
            GachaId = banner.scout_id,
            Url = banner.url,
            ImageName = banner.banner_img,
        };
    }

    /// <summary>The login bonuses that today's first visit earned.</summary>
    public sealed class ResLoginBonus
    {
        public ResLoginBonusNormal normal = new();
        public List<ResLoginBonusEvent> @event = [];
    }

    /// <summary>The everyday login bonus; of type 0 when there is none.</summary>
    public sealed class ResLoginBonusNormal
    {
        public RewardType gift_type;
        public int gift_code;
        public int quantity;

        internal LoginBonusItem ToItem() => new() { TypeCode = new(gift_type, gift_code, quantity) };
    }

    /// <summary>An event's login bonus, and the day that the player has reached.</summary>
    public sealed class ResLoginBonusEvent
    {
        public int event_code;
        public int day;
        public List<ResLoginBonusEventItem> reward_list = [];

        internal EventLoginBonus ToBonus() => new()
        {
            EventId = event_code,
            DayCount = day,
            EventLoginBonusItemList = reward_list.ConvertAll(reward => reward.ToItem()),
        };
    }

    /// <summary>One day of an event's login bonus.</summary>
    public sealed class ResLoginBonusEventItem
    {
        public int day;
        public RewardType reward_type;
        public int reward_code;
        public int quantity;
        public string text = "";

        internal EventLoginBonusItem ToItem() =>
            new() { Day = day, TypeCode = new(reward_type, reward_code, quantity), Text = text };
    }

    /// <summary>Which buttons lead to something new.</summary>
    public sealed class ResNewFlag
    {
        public bool news;
        public bool gift;
        public bool mission;
        public bool friend;
        public bool trade;
        public bool change_shop;
        public bool skin;
        public bool free_draw;
    }

    /// <summary>The pack of the fortune draw on offer, or 0.</summary>
    public sealed class ResHomeStartupEvent
    {
        public int card_pack_code;
    }
}
