/*
 * Fills one row of the gift box, whichever list it stands in. Each public Show passes its gift's
 * reward, text and date to the private Show, which writes the parts that both kinds of row share,
 * and then sets the extra rewards and the button itself.
 */
namespace Zendrel.Game;

/// <summary>The two lists of the gift box, in the order of their tabs.</summary>
public enum GiftItemType
{
    Box = 0,
    History = 1,
}

/// <summary>A row of either list of the gift box.</summary>
public sealed class GiftItem : Component
{
    const float CardScale = 0.2f;

    internal Label itemText = null!;
    internal PlainLabel itemDetailsText = null!;
    internal Label limitText = null!;
    internal Button getButton = null!;
    internal RewardImage rewardImage = null!;
    internal ExtMedals extMedal = null!;

    public void Show(UnreceivedGift gift, Action onReceive)
    {
        Show(gift.TypeCode, gift.Text, TextId.AppTerm_135, gift.Expires);
        extMedal.SetView(gift.ExtRewards);
        getButton.ExclusiveAddListener(onReceive);
    }

    public void Show(ReceivedGift gift)
    {
        Show(gift.TypeCode, gift.Text, TextId.AppTerm_136, gift.Received);
        extMedal.SetView([]);
        // History rows are built by the same layout as box rows, so the button is there too and
        // has to be hidden.
        getButton.Node.Active = false;
    }

    void Show(RewardTypeAndCode reward, string details, TextId dateName, DateTime date)
    {
        rewardImage.Set(reward, CardScale);
        TextUtil.SetText(itemText, "{0}", GiftUtil.GetText(reward));
        itemDetailsText.Text = details;
        TextUtil.SetText(limitText, "{0}:\n{1}", TextUtil.GetLocalizedText(dateName), TextUtil.Get_yyyyMMdd_HHmm(date));
    }
}
