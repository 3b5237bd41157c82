namespace Zendrel.Game;

// The gift box, and the rewards of a check-in.
public sealed partial class Network
{
    /// <summary>Also moves the tutorial on, so it carries its attempt's key like any change.</summary>
    public void GetGiftInfo(Action<GiftInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("gifts", (ResGifts res) => res.ToGiftInfo(), onSuccess, onFail, onCommon, keyed: true);

    public void ReceiveGift(
        List<int> idList, Action<List<JustNowReceivedGift>>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var json = RecordJson.Write(new ReqReceiveGift { ids = idList });
        Post("gifts", json, (ResReceiveGift res) => res.ToLines(), onSuccess, onFail, onCommon);
    }

    public void CheckIn(
        double latitude, double longitude,
        Action<List<JustNowReceivedGift>>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var json = RecordJson.Write(new ReqCheckIn { longitude = longitude, latitude = latitude });
        Post("checkin", json, (ResCheckIn res) => res.ToLines(), onSuccess, onFail, onCommon);
    }

    /// <summary>The gifts that are waiting, and those already taken.</summary>
    public sealed class ResGifts
    {
        public List<ResGiftBox> box = [];
        public List<ResGiftHistory> history = [];

        internal GiftInfo ToGiftInfo() => new()
        {
            UnreceivedList = box.ConvertAll(gift => gift.ToWaitingGift()),
            ReceivedList = history.ConvertAll(gift => gift.ToGift()),
        };
    }

    /// <summary>A gift that is waiting, or that has just been taken.</summary>
    public sealed class ResGiftBox
    {
        public int id;
        public RewardType reward_type;
        public int reward_code;
        public int quantity;
        public long expire;
        public string description = "";
        public List<ResGiftExtReward> ext_rewards = [];

        internal UnreceivedGift ToWaitingGift() => new()
        {
            Id = id,
            TypeCode = new(reward_type, reward_code, quantity),
            Expires = FromServerTimeToLocalTime(expire),
            Text = description,

            // Nothing is discarded until the gift is taken.
            ExtRewards = ext_rewards.ConvertAll(extra => new GiftExtReward(extra.Reward, discardNum: 0)),
        };

        internal JustNowReceivedGift ToLine() => new(
            new RewardTypeAndCode(reward_type, reward_code, quantity, description),
            description,
            ext_rewards.ConvertAll(extra => extra.ToExtReward()));
    }

    /// <summary>A gift taken earlier.</summary>
    public sealed class ResGiftHistory
    {
        public RewardType reward_type;
        public int reward_code;
        public int quantity;
        public long receive_date;
        public string description = "";

        internal ReceivedGift ToGift() => new()
        {
            TypeCode = new(reward_type, reward_code, quantity),
            Received = FromServerTimeToLocalTime(receive_date),
            Text = description,
        };
    }

    /// <summary>An extra that comes with a gift or a trade.</summary>
    public sealed class ResGiftExtReward
    {
        public RewardType reward_type;
        public int reward_code;
        public int quantity;
        public string description = "";
        public int discard_num;

        internal RewardTypeAndCode Reward => new(reward_type, reward_code, quantity, description);

        internal GiftExtReward ToExtReward() => new(Reward, discard_num);
    }

    /// <summary>The gifts to take.</summary>
    public sealed class ReqReceiveGift
    {
        public List<int> ids = [];
    }

    /// <summary>The gifts that were taken.</summary>
    public sealed class ResReceiveGift
    {
        public List<ResGiftBox> reward = [];

        internal List<JustNowReceivedGift> ToLines() => reward.ConvertAll(gift => gift.ToLine());
    }

    /// <summary>Where the player is, in degrees.</summary>
    public sealed class ReqCheckIn
    {
        public double longitude;
        public double latitude;
    }

    /// <summary>What a check-in earned.</summary>
    public sealed class ResCheckIn
    {
        public List<ResCheckInItem> rewards = [];

        internal List<JustNowReceivedGift> ToLines() => rewards.ConvertAll(item => item.ToLine());
    }

    /// <summary>One reward of a check-in.</summary>
    public sealed class ResCheckInItem
    {
        public RewardType reward_type;
        public int reward_code;
        public int quantity;

        internal JustNowReceivedGift ToLine() => new(new RewardTypeAndCodeCore(reward_type, reward_code), quantity);
    }
}
