namespace Zendrel.Game;

/// <summary>The reward of one login day.</summary>
public class LoginBonusItem
{
    public RewardTypeAndCode TypeCode { get; set; }
}

/// <summary>One day of an event's login bonus.</summary>
public sealed class EventLoginBonusItem : LoginBonusItem
{
    public int Day { get; set; }
    public string Text { get; set; } = "";
}

/// <summary>An event's login bonus with all of its days.</summary>
public sealed class EventLoginBonus
{
    public int EventId { get; set; }

    /// <summary>The day that the player has reached.</summary>
    public int DayCount { get; set; }

    public List<EventLoginBonusItem> EventLoginBonusItemList { get; set; } = [];
}
