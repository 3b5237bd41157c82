/*
 * Plays through the gift box: taking one gift, taking the rest, reading the history, and meeting a
 * gift that has expired. Gifts are sent to the player before the scene opens, then received
 * through the buttons. What the player owns afterwards is read from game.Player, so the tests
 * check the outcome as well as the screen.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class GiftJourneys
{
    [Theory, BothLanguages]
    public void ReceivingOneGiftAndThenTheRest(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            player.SendGift(Reward.Card(4001), TimeSpan.FromDays(30));
            player.SendGift(Reward.Item(ItemCode.FreeStone, 3000));
            player.SendGift(Reward.Item(ItemCode.Coin, 500), TimeSpan.FromDays(7));
            player.SendGift(Reward.Item(ItemCode.R4Ticket, 1));
            player.SendGift(new Reward(RewardKind.Skin, 5, 1));
        });
        var gift = game.Open<Gift>(Scene.Gift);
        game.Screenshot("Gift");

        game.Tap("Receive", "GiftReceived");
        game.Settle();
        // Five gifts were sent and one was taken, so one copy of the card is owned and four gifts
        // remain.
        Assert.Equal((1, 4), (game.Player.Cards[4001], game.Player.Gifts.Count));

        // The server carries out the request but its answer is lost, so the game reports an error
        // and asks again. The exact 3000 stones and 500 coins below show that the retry grants
        // nothing twice.
        game.Server.DropNextReply("POST gifts");
        game.Tap("GiftGet");
        game.Answer(TextId.ErrorSentence_13);
        game.Tap("GiftReceived");
        game.UntilShown(GiftTexts.NoGifts);
        game.Screenshot("Gift-empty");
        Assert.False(gift.allget.Interactable);
        Assert.Equal((3000, 500), (game.Player.Stones, game.Player.Coins));

        game.TapText(GiftTexts.History);
        game.UntilShown(TextId.AppTerm_136);
        game.Screenshot("Gift-history");
        Assert.False(game.Shows(GiftTexts.NoGifts));
    }

    [Fact]
    public void AGiftThatExpiresOnTheScreenLeavesTheBox()
    {
        using var game = TestGame.SignedIn(player => player.SendGift(Reward.Card(4001), TimeSpan.FromHours(1)));
        game.Open(Scene.Gift);
        // The gift lasts one hour and is already on the screen when two hours pass, so only the
        // attempt to receive it reveals that it has expired.
        game.Server.Advance(TimeSpan.FromHours(2));

        game.Tap("Receive");
        game.Answer(TextId.ErrorSentence_18);
        game.Refused("POST gifts", 448);

        game.UntilShown(GiftTexts.NoGifts);
        Assert.Empty(game.Player.Cards);
    }
}
