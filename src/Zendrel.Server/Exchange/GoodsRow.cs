namespace Zendrel.Server;

/// <summary>Something to be had at the exchange.</summary>
/// <param name="Price">An item. A price in paid stones may be met with stones of either kind.</param>
/// <param name="Limit">How often one user may have it in a period.</param>
/// <param name="When">Its time in the shop, restocked each round; without one it never leaves.</param>
/// <param name="Choices">The cards to pick from, when the reward is a choice.</param>
[ContentFile("goods.json")]
public sealed record GoodsRow(
    int Code,
    int Shop,
    Localized Name,
    Localized Description,
    Reward Price,
    Reward Reward,
    int Limit = GoodsRow.Unlimited,
    Schedule? When = null,
    int[]? Choices = null,
    bool IsNew = false) : IRow
{
    public const int Unlimited = -1;
    public const int MainShop = 1;
    public const int AnniversaryShop = 9;

    public void Check(ContentCheck check)
    {
        check.Art(BundleName.ExchangeBanner(Shop));
        check.Reward(Price);
        check.Reward(Reward);
        check.Exists<CardRow>(Choices ?? []);
        check.That(Price.Kind == RewardKind.Item, "the price must be an item");
        check.That(
            Reward.Kind == RewardKind.SelectCard ? Choices is [_, ..] : Choices is null,
            "a choice, and only a choice, lists cards");
        check.That(Reward.Kind != RewardKind.Skin || Limit == 1, "a background can be had only once");
        if (When != null)
            check.Schedule(When);
    }
}
