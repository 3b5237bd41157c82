namespace Zendrel.Game;

/// <summary>One reward of any kind: an item's icon and count, a card, or a downloaded picture.</summary>
public sealed class RewardImage : Component
{
    /// <summary>The card scale of a list row, at which a card is as high as an icon of the usual size.</summary>
    public const float RowCardScale = 0.15f;

    /// <summary>Cards shown at less than this scale use their thumbnail pictures.</summary>
    const float FullSizeScale = 0.5f;

    /// <summary>The icon of item code n is at n - 1.</summary>
    internal Picture[] sprites = [];
    internal Image image = null!;
    internal Label text = null!;
    internal Picture selectRareSprite = null!;

    /// <summary>Taken from the pool for the first card, and kept.</summary>
    public CardView? cardView { get; private set; }

    /// <summary>The reward shown last.</summary>
    public RewardTypeAndCode typeCode { get; private set; }

    public void Set(RewardTypeAndCode reward, float cardScale = RowCardScale)
    {
        typeCode = reward;
        if (!Enum.IsDefined(reward.Type))
            return;

        // A download that is still on its way must not land on top of the next reward.
        if (image.Get<Lifetime>() is not null)
            ImageLoader.Forget(image);
        image.Node.Active = reward.Type != RewardType.Card;
        cardView?.Node.Active = reward.Type == RewardType.Card;
        var isCounted = reward is { Type: RewardType.Item or RewardType.EventTicket, Count: > 1 };
        TextUtil.SetText(text, isCounted ? "x{0}" : "", reward.Count);

        switch (reward.Type)
        {
            case RewardType.Item:
                image.Picture = sprites.ElementAtOrDefault(reward.ContentId - 1) ?? image.Picture;
                break;
            case RewardType.Card:
                ShowCard(reward.ContentId, cardScale);
                break;
            case RewardType.Skin:
                ImageLoader.Instance.DeckBG.InquireToImage(reward.ContentId, image);
                break;
            case RewardType.SelectCard:
                image.Picture = selectRareSprite;
                break;
            case RewardType.EventTicket:
                ImageLoader.Instance.EventTicket.InquireToImage(reward.ContentId, image);
                break;
        }
    }

    protected override void Destroyed() => UIItemPool.Return(cardView?.Node);

    void ShowCard(int id, float scale)
    {
        if (cardView is null)
        {
            var isThumbnail = scale < FullSizeScale;
            cardView = UIItemPool.Instance.CreateCardView(0, isThumbnail, image.Node.Parent!);
            cardView.Node.Position = image.Node.Position;

            // A small card leaves taps to its row; a large one needs them for its movie button.
            cardView.SetBlocksRaycasts(!isThumbnail);
        }

        cardView.Id = id;
        cardView.Node.Scale = new Vector2(scale);
    }
}
