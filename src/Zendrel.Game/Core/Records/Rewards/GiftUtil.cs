namespace Zendrel.Game;

/// <summary>Words rewards for the player.</summary>
public static class GiftUtil
{
    /// <summary>The display line of a reward; empty for a card that is yet to be picked.</summary>
    public static string GetText(RewardTypeAndCode typeCode)
    {
        var (type, id, count, _) = typeCode;
        return type switch
        {
            RewardType.Item => $"{ZendrelMain.ItemMaster.GetValueOrDefault(id)?.Name} x {count}",
            RewardType.Card => $"{AthleteName(id)} {TextUtil.GetLocalizedText(TextId.AppTerm_77)}",
            RewardType.Skin => $"{TextUtil.GetLocalizedText(TextId.AppTerm_55)} No.{id}",
            RewardType.EventTicket => $"{ZendrelMain.GetEventTicketMasterRecord(id).Name} x {count}",
            _ => "",
        };
    }

    static string AthleteName(int cardId) => ZendrelMain.GetPlayerMasterRecordFromCardId(cardId).Name;
}
