namespace Zendrel.Game;

/// <summary>The row of stars that heads the cards of one rarity.</summary>
public sealed class RaritySeparator : Component
{
    internal Node[] stars = [];

    public void SetRarity(int rarity)
    {
        foreach (var (i, star) in stars.Index())
            star.Active = i < rarity;
    }
}
