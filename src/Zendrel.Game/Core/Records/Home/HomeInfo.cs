namespace Zendrel.Game;

/// <summary>What the home screen shows and announces on arrival.</summary>
public sealed class HomeInfo
{
    /// <summary>Today's bonus. Its reward type is 0 when there is none to show.</summary>
    public LoginBonusItem NormalLoginBonus { get; set; } = new();

    public List<EventLoginBonus> EventLoginBonusList { get; set; } = [];
    public bool HasNews { get; set; }
    public bool HasNewGift { get; set; }
    public bool HasNewMission { get; set; }
    public bool HasNewTrade { get; set; }
    public bool HasNewFriend { get; set; }
    public bool HasNewExchange { get; set; }
    public bool HasNewSkin { get; set; }
    public bool HasFreeDraw { get; set; }

    /// <summary>The check-in spots that the player has already used.</summary>
    public List<int> CheckedIdList { get; set; } = [];

    public List<BannerInfo> BannerInfoList { get; set; } = [];
    public List<AvantMasterRecord> AvantInfoList { get; set; } = [];
    public bool IsRequiredInAppReview { get; set; }
    public bool IsPredictionOpen { get; set; }
    public SpecialScout SpecialScout { get; set; } = new();
}

/// <summary>The fortune draw on offer.</summary>
public sealed class SpecialScout
{
    /// <summary>Above 0, the pack that the home screen goes straight on to.</summary>
    public int GachaId { get; set; }
}
