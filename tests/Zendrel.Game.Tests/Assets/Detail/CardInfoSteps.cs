namespace Zendrel.Game.Tests;

/// <summary>Opening the card detail on the player's own cards.</summary>
static class CardInfoSteps
{
    public static UserInfo Me(this TestGame game) =>
        game.Finish(game.Main.GetMyUserInfoAsync(getCards: true, getDecks: true));

    /// <summary>Opens the cards as the album does, on the first of them.</summary>
    public static CardInfo Inspect(this TestGame game, int[] cardIds, TradeInfo? trades = null)
    {
        var me = game.Me();
        game.Frame.ShowCardInfoDialogForAlbum([.. cardIds.Select(id => me.CardList[id])], 0, true, me, trades, null);
        return game.UntilDialog<CardInfo>();
    }
}
