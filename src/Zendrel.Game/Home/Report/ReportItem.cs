/*
 * Shows one pull: the card, who pulled it, and the marks and medals that go with it.
 * ReportLayout.Item assigns the nodes, and Report calls Show and sets the trade button's listener.
 * The card view is created on first need and then kept for later fills.
 */
namespace Zendrel.Game;

/// <summary>The row of one pull in the <see cref="Report"/>.</summary>
public sealed class ReportItem : Component
{
    const float CardScale = 0.2f;
    const int NoCount = -1;

    internal Label message = null!;
    internal Node card = null!;
    internal Button tradeButton = null!;
    internal Node friendImage = null!;
    internal Node begginerImage = null!;
    internal ExtMedals extMedals = null!;
    internal Node newImage = null!;

    CardView? cardView;

    /// <summary>A card that the masters do not know yet has no picture and cannot be traded for.</summary>
    public void Show(GachaReportItem pull, bool isOwned)
    {
        var record = ZendrelMain.CardMaster.GetValueOrDefault(pull.CardId);
        card.Active = tradeButton.Interactable = record is not null;
        if (record is not null)
            ShowCard(pull);

        // An unknown card is never marked new, although the player does not own it either.
        newImage.Active = record is not null && !isOwned;
        (friendImage.Active, begginerImage.Active) = (pull.IsFriend, pull.IsBeginner);
        // Medals are hidden at a count of 0, and SetView is then skipped, so old icons may remain
        // in the hidden node.
        extMedals.Node.Active = pull.TakeMedalNum > 0;
        if (pull.TakeMedalNum > 0)
            extMedals.SetView([new GiftExtReward(RewardType.Item, (int)RewardCode.Medal, pull.TakeMedalNum, "", 0)]);

        // The player's name and the rarity come from the card's record, so without one a fixed
        // text for an unknown card is used.
        var athlete = record is null
            ? TextUtil.GetLocalizedText(ReportTexts.UnknownCard)
            : GachaReportItemExt.ReportNameText(ZendrelMain.GetPlayerMasterRecord(record.PlayerId).Name, record.Rarity);
        message.Text = TextUtil.GetLocalizedText(TextId.WindowSentence_41,
            $"<size=25>{Markup.Literal(pull.UserName)}</size>", $"\n<size=30>{athlete}</size>");
    }

    /// <summary>
    /// Called just for cards with a record. The view is made once and later given a new Id, so a
    /// row that shows another pull does not add a second view. The count is passed on from 2 up; a
    /// count of 1 or less becomes NoCount.
    /// </summary>
    void ShowCard(GachaReportItem pull)
    {
        cardView ??= UIItemPool.Instance.CreateCardView(pull.CardId, thumbnail: true, card, worldPositionStays: true);
        cardView.Id = pull.CardId;
        cardView.Node.At(Anchor.Center).Scaled(CardScale);
        cardView.SetCardNum(pull.CardNum > 1 ? pull.CardNum : NoCount);
    }
}
