namespace Zendrel.Game.Tests;

/// <summary>Finding and tapping cards in the topmost grid.</summary>
static class CardGridSteps
{
    /// <summary>The view of a card, once it has been scrolled into sight and shows the card.</summary>
    public static CardView ViewOf(this TestGame game, int cardId)
    {
        game.Settle();
        var grid = game.Find<CardGrid>();
        var tile = grid.content.Children.Single(child => child.Get<CardCell>()?.cardId == cardId);
        grid.scroll.Reveal(tile);
        var cell = tile.Require<CardCell>();
        game.Until(() => cell.ui?.Id == cardId, what: $"card {cardId} is shown");
        return cell.ui!;
    }

    public static void TapCard(this TestGame game, params int[] cardIds)
    {
        foreach (var cardId in cardIds)
            game.Tap(game.ViewOf(cardId));
    }

    /// <summary>The grid from the top: a card's code, or a separator's stars.</summary>
    public static string Tiles(this TestGame game) => string.Join(' ', game.Find<CardGrid>().content.Children
        .Select(tile => tile.Get<CardCell>()?.cardId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            ?? (tile.Get<RaritySeparator>() is { } row ? new string('*', row.stars.Count(star => star.Active)) : null))
        .OfType<string>());
}
