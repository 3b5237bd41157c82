namespace Zendrel.Game;

/// <summary>Presents the card in the middle: its names, its place in the row, and a light for its rarity.</summary>
sealed class CardInfoHeading : Component
{
    const float RelightSeconds = 0.3f;

    static readonly Color[] RarityLights =
        [Color.Rgb(0x4f7fc8), Color.Rgb(0xd0581c), Color.Rgb(0xffa010), Color.Rgb(0xc050e8)];

    internal PlainLabel athlete = null!, cardName = null!;
    internal Label place = null!;
    internal Node previous = null!, next = null!;
    internal Image light = null!;

    public void Show(Card card, int index, int count)
    {
        (athlete.Text, cardName.Text) = (card.PlayerName, card.CardName);
        TextUtil.SetText(place, "{0} / {1}", index + 1, count);
        (place.Node.Active, previous.Active, next.Active) = (count > 1, index > 0, index < count - 1);

        Tween.KillAll(light);
        light.ColorTo(RarityLights[Math.Clamp(card.Rarity, 1, RarityLights.Length) - 1], RelightSeconds);
    }
}
