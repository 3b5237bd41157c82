namespace Zendrel.Game;

/// <summary>What the trade screen opens with. A card code counts only when it is above zero.</summary>
public sealed class TradeArg
{
    public TradeViewType viewType = TradeViewType.PrepareSearch;

    /// <summary>The partner, whom <see cref="TradeViewType.Select"/> cannot do without.</summary>
    public UserInfoLite? targetUserInfo;

    public int targetCardId = -1;
    public int myCardId = -1;
}

/// <summary>The five views of the trade screen.</summary>
public enum TradeViewType
{
    /// <summary>The users that a search found.</summary>
    Search = 0,

    /// <summary>The requests that the player sent.</summary>
    Request = 1,

    /// <summary>The requests that the player received.</summary>
    Approval = 2,

    /// <summary>The search form and the recommended partners.</summary>
    PrepareSearch = 3,

    /// <summary>The two cards of one trade.</summary>
    Select = 4,
}
