/*
 * Shows one good with its price, stock, time left and the number already owned, and connects its
 * two buttons to the callbacks it is given. The layout fills the fields before SetView writes to
 * them. Whether the player can pay and how many they own are worked out by the caller.
 */
namespace Zendrel.Game;

/// <summary>One good of the exchange.</summary>
public sealed class ExchangeItem : Component
{
    const string NoLimit = "-";
    const float RewardScale = 0.3f;

    internal PlainLabel titleText = null!;
    internal Label itemText = null!;
    internal RewardImage rewardImage = null!;
    internal RewardImage requireImage = null!;
    internal Node newImage = null!;
    internal Node blackImage = null!;
    internal Button exchangeButton = null!;
    internal Label exchangeButtonText = null!;
    internal Button infoButton = null!;
    internal Node haveCountLabel = null!;
    internal Label haveCountText = null!;
    internal Label timeLimitText = null!;
    internal RewardImage requiredIcon = null!;
    internal Label requiredText = null!;
    internal Label exchageLimitText = null!;

    public ChangeShopItem item { get; private set; } = new();

    /// <param name="haveCount">How many the player has already; shown only above 0.</param>
    public void SetView(ChangeShopItem good, bool canPay, int haveCount, Action onExchange, Action onInfo)
    {
        item = good;
        var (reward, cost) = (good.RewardTypeAndCode, good.RequireCode);
        // The player picks the reward of such a good, which changes the button's text and when it
        // can be tapped.
        var isChoice = reward.Type == RewardType.SelectCard;

        titleText.Text = good.Name;
        itemText.Text = good.Description;
        rewardImage.Set(reward, RewardScale);
        requireImage.Set(cost);
        requiredIcon.Set(cost.CloneCountZero());
        TextUtil.SetText(requiredText, "{0}", cost.Count);
        newImage.Active = good.IsNew;
        // The same test by which FillShop moves a good to the end of the list.
        blackImage.Active = good.Limit <= 0;

        // A negative time shows as a dash, while 0 still goes to the formatter.
        timeLimitText.Text = good.RemainingTime < 0 ? NoLimit : TextUtil.GetLaftTime(good.RemainingTime);
        // Caption and number disappear together, for 0 as well as for the -1 of goods that are not
        // counted.
        haveCountLabel.Active = haveCountText.Node.Active = haveCount > 0;
        TextUtil.SetText(haveCountText, "{0}", haveCount);
        // A negative maximum shows as a dash. Otherwise 3 left out of 5 reads 3/5, with the 3 in
        // red and the rest in light grey.
        exchageLimitText.Text = good.MaxLimit < 0
            ? NoLimit
            : $"<color=#ee1a1a>{good.Limit}<color=#eeeeee>/{good.MaxLimit}";

        // The cards of a choice can be looked at by anyone.
        TextUtil.SetText(exchangeButtonText, isChoice ? TextId.AppTerm_248 : TextId.AppTerm_233);
        exchangeButton.Interactable = canPay || isChoice;
        exchangeButton.ExclusiveAddListener(onExchange);
        infoButton.Node.Active = reward.Type is RewardType.Card or RewardType.Skin;
        infoButton.ExclusiveAddListener(onInfo);
    }
}
