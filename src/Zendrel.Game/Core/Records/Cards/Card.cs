namespace Zendrel.Game;

/// <summary>One card code as a user holds it, or as a list merely shows it.</summary>
public sealed class Card
{
    /// <summary>A single copy dated now, for cards shown outside anyone's holdings.</summary>
    public Card(int id, bool hasNotGotYet = false)
        : this(id, 1, false, Clock.LocalNow.DateTime, TradeStatus.TradeOK, hasNotGotYet)
    {
    }

    public Card(int id, int count, bool isLocked, DateTime date, TradeStatus tradeStatus, bool hasNotGotYet)
    {
        Id = id;
        Count = count;
        IsLocked = isLocked;
        Date = date;
        TradeStatus = tradeStatus;
        HasNotGotYet = hasNotGotYet;

        if (!ZendrelMain.CardMaster.TryGetValue(id, out var master))
        {
            Debug.LogError($"Card(): invalid id: {id}");
            return;
        }

        Rarity = master.Rarity;
        PlayerId = master.PlayerId;
        if (master.CardType == CardType.SP)
        {
            TradeStatus = TradeStatus.SPCard;
            IsLocked = true;
        }
        else if (!master.Tradable)
        {
            TradeStatus = TradeStatus.SpecialCard;
        }

        if (ZendrelMain.PlayerMaster.TryGetValue(PlayerId, out var player))
            TeamId = player.TeamId;
        else
            Debug.LogError($"Card(): invalid Player id: {PlayerId}");
    }

    public int Id { get; }
    public int Count { get; set; }
    public bool IsLocked { get; set; }
    public bool IsNew { get; set; }

    /// <summary>When the card was last obtained.</summary>
    public DateTime Date { get; }

    /// <summary>Whether the card is only listed, as in the album, and not owned.</summary>
    public bool HasNotGotYet { get; }

    public int PlayerId { get; set; }
    public int TeamId { get; set; }
    public int Rarity { get; set; }
    public TradeStatus TradeStatus { get; set; }

    /// <summary>The number of open trade requests that involve the card.</summary>
    public int TradeAppliedNum { get; set; }

    /// <summary>Whether the draw result shows the card with the special frame effect.</summary>
    public bool IsSpecialDrawing { get; set; }

    public string CardName => ZendrelMain.GetCardMasterRecord(Id).CardName;

    public string PlayerName => ZendrelMain.GetPlayerMasterRecordFromCardId(Id).Name;

    public CardType CardType => ZendrelMain.GetCardMasterRecord(Id).CardType;

    public bool IsSoldout => ZendrelMain.SoldoutCards.Contains(Id);

    public bool IsTradableCard => TradeStatus == TradeStatus.TradeOK;

    /// <summary>Whether the card shows the athlete, under any of their codes, alone or in a group.</summary>
    public bool IsSamePlayer(int playerId)
    {
        if (IsSamePerson(playerId, PlayerId))
            return true;

        var groupId = ZendrelMain.GetCardMasterRecord(Id).PlayerGroupId;
        return groupId > 0
            && ZendrelMain.GetPlayerGroupMasterRecord(groupId).Players.Any(member => IsSamePerson(playerId, member));
    }

    static bool IsSamePerson(int playerId, int otherId)
    {
        if (playerId == otherId)
            return true;

        // A unique id of 0 means none, so it links nobody.
        var uniqueId = ZendrelMain.GetPlayerMasterRecord(playerId).UniquePlayerId;
        return uniqueId != 0 && uniqueId == ZendrelMain.GetPlayerMasterRecord(otherId).UniquePlayerId;
    }
}
