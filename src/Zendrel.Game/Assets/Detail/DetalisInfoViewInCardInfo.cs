namespace Zendrel.Game;

/// <summary>A card's place in the player's collection: its copies, its trade requests and its use in a deck.</summary>
public sealed class DetalisInfoViewInCardInfo : Component
{
    internal Label TradeReceive = null!, TradeRequest = null!, HaveNum = null!;
    internal Node UnitIcon = null!, Soldout = null!;

    public void Show(Card card, UserInfo owner, TradeInfo? trades)
    {
        TextUtil.SetText(TradeReceive, "{0}", trades?.CountRequestReceivedRecordCardCode(card.Id) ?? 0);
        TextUtil.SetText(TradeRequest, "{0}", trades?.CountRequestSentRecordCardCode(card.Id) ?? 0);
        TextUtil.SetText(HaveNum, "{0}", card.Count);
        UnitIcon.Active = owner.ContainsInDeck(card.Id);
        Soldout.Active = card.IsSoldout;
    }
}
