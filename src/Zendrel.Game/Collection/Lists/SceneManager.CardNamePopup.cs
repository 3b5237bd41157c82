namespace Zendrel.Game;

public sealed partial class SceneManager
{
    const string SoldOutLine = "<color=#aa1111>Soldout\n<color=#111111>";

    /// <summary>Names a card that cannot be opened. A tap on the tooltip copies the name.</summary>
    public void ShowCardNamePopup(int cardId, Node over)
    {
        var name = ZendrelMain.GetCardMasterRecord(cardId).CardName;
        var heading = ZendrelMain.SoldoutCards.Contains(cardId) ? SoldOutLine : "";
        var hint = TextUtil.GetLocalizedText(TextId.WindowSentence_56);
        ShowPopup($"{heading}<nobr>{Markup.Literal(name)}</nobr>", over, hint, () => CopyToClipboard(name));
    }
}
