namespace Zendrel.Game;

// Missions and the bingo sheet.
public sealed partial class Network
{
    public void GetMissionData(Action<MissionInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("missions", (MissionInfo missions) => missions, onSuccess, onFail, onCommon);

    /// <summary>Takes the rewards of achieved missions.</summary>
    public void GetMissionReward(
        List<int> idList, Action<MissionRewardInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var json = WriteLogged(new ReqMissionReward { mission_codes = idList });
        Post("missions", json, (ResMissionReward res) => res.ToRewardInfo(), onSuccess, onFail, onCommon);
    }

    /// <summary>The rewards that were taken, and the bingo cells and lines that came with them.</summary>
    public sealed class MissionRewardInfo
    {
        public List<ReceivedGift> ReceivedRewardList { get; set; } = [];
        public List<MissionData> ReceivedBingoRewardList { get; set; } = [];
        public List<MissionData> ReceivedBingoLineRewardList { get; set; } = [];
    }

    /// <summary>The missions whose rewards to take.</summary>
    public sealed class ReqMissionReward
    {
        public List<int> mission_codes = [];
    }

    /// <summary>The rewards that were taken, with the bingo cells and lines among them.</summary>
    public sealed class ResMissionReward
    {
        public List<ResMissionRewardItem> received = [];
        public List<ResMissionInfoItem> bingo = [];
        public List<ResMissionInfoItem> bingo_line = [];

        internal MissionRewardInfo ToRewardInfo() => new()
        {
            ReceivedRewardList = received.ConvertAll(item => item.ToGift()),
            ReceivedBingoRewardList = bingo.ConvertAll(item => item.ToMission()),
            ReceivedBingoLineRewardList = bingo_line.ConvertAll(item => item.ToMission()),
        };
    }

    /// <summary>One reward of a mission.</summary>
    public sealed class ResMissionRewardItem
    {
        public RewardType reward_type;
        public int reward_code;
        public int quantity;

        internal ReceivedGift ToGift() => new() { TypeCode = new(reward_type, reward_code, quantity) };
    }

    /// <summary>A bingo cell or line.</summary>
    public sealed class ResMissionInfoItem
    {
        public int mission_code;
        public string name = "";
        public int achieve_num;
        public int progress;
        public long expire;
        public long received_at;
        public RewardType reward_type;
        public int reward_code;
        public int quantity;

        internal MissionData ToMission() => new()
        {
            Id = mission_code,
            TypeCode = new(reward_type, reward_code, quantity),
            Text = name,
            Received = received_at != 0,
            AchievementDenominatort = achieve_num,
            AchievementNumerator = progress,
            Expires = FromServerTimeToLocalTime(expire),
        };
    }
}
