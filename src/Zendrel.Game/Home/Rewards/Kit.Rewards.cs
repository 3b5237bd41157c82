using Zendrel.Art;

namespace Zendrel.Game;

public static partial class Kit
{
    /// <summary>The height of a card at <see cref="RewardImage.RowCardScale"/>.</summary>
    const float RewardIconSize = 110;

    static readonly Picture SelectCardIcon = Pictures.Of(ItemIcons.Size, ItemIcons.SelectCard);

    /// <summary>A reward's icon. A card in it is sized by the scale that it is set with.</summary>
    /// <param name="counted">False where the text beside it gives the count.</param>
    public static Node RewardIcon(out RewardImage reward, float size = RewardIconSize, bool counted = true)
    {
        var itemCodes = Enumerable.Range(1, (int)Enum.GetValues<RewardCode>().Max());
        reward = new RewardImage { sprites = [.. itemCodes.Select(Pictures.Item)], selectRareSprite = SelectCardIcon };
        var count = Text(out reward.text, TextStyle.Tiny).FontSize(Math.Clamp(size / 4.5f, Theme.SmallestText, 40));
        count.Active = counted;
        return Box(
                Box(Pic(out reward.image).Named("Icon").Stretched(size * 0.08f)).Named("Art").Stretched(),
                count.Named("Count").Outlined().At(Anchor.BottomRight))
            .Sized(size).With(reward);
    }

    /// <summary>A row of small slots for extra rewards; the empty ones take no room.</summary>
    public static Node ExtraRewards(out ExtMedals row, int slots = 4, float size = 64)
    {
        var icons = Enumerable.Range(0, slots).Select(_ => SmallRewardIcon(size).Hidden()).ToList();
        row = new ExtMedals { rewards = [.. icons.Select(icon => icon.Require<RewardImage>())] };
        return Row(icons).Gap(8).With(row);
    }

    // Cards come at the row scale whatever the slot, so the art shrinks as a whole and only the count stays readable.
    static Node SmallRewardIcon(float size) => RewardIcon(out _, size)
        .Do(icon => icon.Child("Art")!.Sized(RewardIconSize).At(Anchor.Center).Scaled(size / RewardIconSize));
}
