using System.Text.RegularExpressions;

namespace Zendrel.Game;

/// <summary>What the player has just received: one reward large, or a list of them, with a message.</summary>
public sealed partial class ReceivedDialog : DialogBase
{
    internal const float RowHeight = 126;
    internal const int RowGap = 8;

    const float SingleCardScale = 0.3f;
    const int ManyGifts = 3;

    /// <summary>The half row at the bottom shows that a longer list scrolls.</summary>
    const float MostRowsInView = 5.5f;

    /// <summary>A list only one row longer than the view is shown whole, so that the message is not cut in half.</summary>
    const int MostRowsWhole = 6;

    public Action? OnOk;

    internal Node one = null!;
    internal ReceivedDialogItem oneItem = null!;
    internal Node all = null!;
    internal SimpleScroll scroll = null!;
    internal Label titleText = null!;
    internal Label attentionText = null!;

    string message = "";
    bool showInfoText;

    /// <param name="title">Empty keeps the layout's own.</param>
    /// <param name="showInfoText">Whether each reward also shows the text of the gift that it came in.</param>
    public void SetView(string title, string message, IReadOnlyList<JustNowReceivedGift> gifts, bool showInfoText)
    {
        Initialize();
        if (title != "")
            TextUtil.SetText(titleText, title);
        (this.message, this.showInfoText) = (message, showInfoText);
        attentionText.Node.Active = gifts.Count >= ManyGifts;
        titleText.Node.Active = !attentionText.Node.Active;
        one.Active = gifts.Count == 1;
        all.Active = !one.Active;
        if (gifts is [var only])
        {
            oneItem.rewardImage.Set(only.TypeCode, SingleCardScale);
            MakeText(oneItem.text, only);
            TextUtil.SetText(oneItem.message, message);
            return;
        }

        var rows = gifts.Count + 1;
        all.High((rows <= MostRowsWhole ? rows : MostRowsInView) * (RowHeight + RowGap) - RowGap);
        scroll.OnFill = (index, row) => Fill(row.Require<ReceivedDialogItem>(), gifts.ElementAtOrDefault(index));
        scroll.InitData(rows);
    }

    /// <summary>
    /// Writes a gift's reward, its count in gold and never split from its "x", and under it the gift's own text if
    /// wanted.
    /// </summary>
    public void MakeText(Label text, JustNowReceivedGift gift)
    {
        var line = TrailingCount().Replace(GiftUtil.GetText(gift.TypeCode), " <nobr><color=yellow>$1</color></nobr>");
        TextUtil.SetText(text, showInfoText ? $"{line}\n<size=22><color=grey>{Markup.Literal(gift.Text)}" : line);
    }

    public void OnOkButtonTap() => Close(OnOk);

    public override void OnCancelDialog() => OnOkButtonTap();

    [GeneratedRegex(@" (x [\d,]+)$")]
    private static partial Regex TrailingCount();

    /// <summary>Fills a row with a gift, or with the message if it is the one after the last gift.</summary>
    void Fill(ReceivedDialogItem row, JustNowReceivedGift? gift)
    {
        row.reward.Active = gift is not null;
        row.message.Node.Active = gift is null;
        if (gift is null)
        {
            TextUtil.SetText(row.message, message);
            return;
        }

        row.rewardImage.Set(gift.TypeCode, RewardImage.RowCardScale);
        MakeText(row.text, gift);
    }
}

/// <summary>A reward with its line, and the dialog's message.</summary>
public sealed class ReceivedDialogItem : Component
{
    /// <summary>Holds the icon and the line.</summary>
    internal Node reward = null!;
    internal RewardImage rewardImage = null!;
    internal Label text = null!;
    internal Label message = null!;
}
