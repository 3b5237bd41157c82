namespace Zendrel.Game;

/// <summary>Words the draw report.</summary>
public static class GachaReportItemExt
{
    /// <summary>The name in the colour of the rarity.</summary>
    public static string ReportNameText(string name, int rarity) => rarity switch
    {
        1 => $"<color=#eeeeee>{name}</color>",
        2 => $"<color=#7777ee>{name}</color>",
        3 => $"<color=#ee7777>{name}</color>",
        4 => $"<color=#eeee77>{name}</color>",
        _ => name,
    };

    /// <summary>The item's line in the ticker; empty when the card's athlete is unknown.</summary>
    public static string ReportMessage(this GachaReportItem item)
    {
        var card = ZendrelMain.GetCardMasterRecord(item.CardId);
        var player = ZendrelMain.GetPlayerMasterRecord(card.PlayerId);
        if (player.Id == 0)
            return "";

        var copies = item.CardNum switch
        {
            > 9 => "(9+)",
            > 1 => $"({item.CardNum})",
            _ => "",
        };

        // Users choose their own names, so a name must never be read as markup.
        var userName = Markup.Literal(item.UserName);
        var label = ReportNameText(player.Name, card.Rarity) + copies;
        return TextUtil.GetLocalizedText(TextId.WindowSentence_41, userName, label);
    }
}
