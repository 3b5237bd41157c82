/*
 * Sends gifts straight into players' state, then collects them through the API by their ids. A
 * receipt is all or nothing, and repeating one returns the first reply without granting again.
 */
namespace Zendrel.Server.Tests;

public sealed class GiftTests : ServerTest
{
    static readonly Reward Coins = Reward.Item(ItemCode.Coin, 500);

    [Fact]
    public async Task ARepeatedReceiptGrantsNothingAndGetsTheSameReply()
    {
        int[] ids = [Me.State.SendGift(Coins), Me.State.SendGift(Reward.Card(4001), TimeSpan.FromDays(1))];

        var first = await Me.Post("gifts", new { ids });
        // The card gift has expired by now, so the second reply must come from the earlier receipt
        // and not from a new check.
        Server.Advance(TimeSpan.FromDays(2));
        var second = await Me.Post("gifts", new { ids });

        Assert.Equal(first.ToString(), second.ToString());
        Assert.Equal((500, 1), (Me.State.Coins, Me.State.Cards[4001]));
        Assert.Empty(Me.State.Gifts);
    }

    [Fact]
    public async Task ARefusedReceiptTakesNoneOfItsGifts()
    {
        var good = Me.State.SendGift(Reward.Card(4001));
        var expired = Me.State.SendGift(Reward.Card(4002), TimeSpan.FromHours(1));
        var tooMuch = Me.State.SendGift(Coins);
        var anothers = Server.CreatePlayer().SendGift(Coins);
        // Leaves room for one coin, so 500 don't fit.
        Me.State.Coins = Inventory.MaxItems - 1;
        Server.Advance(TimeSpan.FromHours(1));

        // The good gift comes first each time, yet one bad id refuses the whole order. The last
        // two cases are the same id twice and an id of 0.
        foreach (var (code, bad) in new[] { (448, expired), (473, tooMuch), (400, anothers), (400, good), (400, 0) })
            await Refused(code, () => Me.Post("gifts", new { ids = new[] { good, bad } }));
    }
}
