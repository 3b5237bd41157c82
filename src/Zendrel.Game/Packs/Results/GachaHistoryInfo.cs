/*
 * Opens one past draw as a dialog. SceneManager passes SetView as the set-up callback, which fills
 * the labels and keeps the cards; Start then deals them, so cards set after Start has run are not
 * dealt.
 */
namespace Zendrel.Game;

/// <summary>One past draw: its pack, its time and its cards.</summary>
public sealed class GachaHistoryInfo : DialogBase
{
    const float ColumnPitch = 160;

    internal Label PackNameText = null!;
    internal Label DateTimeText = null!;

    Card[] cardList = [];

    public void SetView(DateTime dateTime, string packName, Card[] cards)
    {
        cardList = cards;
        TextUtil.SetText(PackNameText, packName);
        TextUtil.SetText(DateTimeText, TextUtil.Get_yyyyMMdd_HHmm(dateTime));
    }

    public void OnOkButtonTap() => Close();

    public override void OnCancelDialog() => OnOkButtonTap();

    protected override void Start()
    {
        base.Start();
        // Only a single card or a full spread is dealt; for any other count, the empty default
        // included, just the texts show.
        if (cardList.Length is 1 or CardSpread.Places)
            CardSpread.Deal(Node, cardList, Vector2.Zero, ColumnPitch);
    }
}

public sealed partial class SceneManager
{
    public GachaHistoryInfo ShowGachaHistoryInfo(DateTime dateTime, string packName, Card[] cards) =>
        OpenDialog<GachaHistoryInfo>("Prefabs/GachaHistoryInfo", dialog => dialog.SetView(dateTime, packName, cards));
}
