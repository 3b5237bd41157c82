/*
 * Checks how an Inventory books rewards and prices for a player, through the test player Me.
 * Starting counts are set on Me.State, the booking runs inside Change or Read, and the counts are
 * then read back. Refused bookings go through CodeOf, which returns the code of the refusal: here
 * 473 marks a count that would pass its maximum, and 400 a booking that cannot be made as asked.
 * Most refusals are followed by a look at the counts, since a refused booking must leave them as
 * they were.
 */
namespace Zendrel.Server.Tests;

public sealed class InventoryTests : ServerTest
{
    [Fact]
    public void Rewards_of_all_five_kinds_are_booked()
    {
        var skin = new Reward(RewardKind.Skin, 4);
        var choice = new Reward(RewardKind.SelectCard, 0, 2);

        // The skin is given twice but counts once below, as a second one adds nothing to a skin
        // already held.
        Me.State.Give(Reward.Item(ItemCode.Medal, 5), Reward.Card(1001), skin, skin, new(RewardKind.EventTicket, 1, 3));
        Me.State.Change(user => user.Inventory.GrantChoice(choice, [4001, 4002], 4002, "test"));

        Assert.Equal(5, Me.State.Medals);
        Assert.Equal(new Dictionary<int, int> { [1001] = 1, [4002] = 2 }, Me.State.Cards);
        Assert.Equal((1, 3), (Me.State.Count(RewardKind.Skin, 4), Me.State.Count(RewardKind.EventTicket, 1)));
        // Card 4002 is a real card, so it is its absence from the offered list that refuses the
        // choice.
        Assert.Equal(400, CodeOf(inventory => inventory.GrantChoice(choice, [4001], 4002, "test")));
        Assert.Equal(400, CodeOf(inventory => inventory.Grant(Reward.Card(7), "test")));
    }

    [Fact]
    public void A_count_stays_between_zero_and_its_maximum()
    {
        // There is room for two more coins, so granting five must fail whole, while GrantWhatFits
        // books two and returns the three left over.
        Me.State.Coins = Inventory.MaxItems - 2;
        var coins = Reward.Item(ItemCode.Coin, 5);

        Assert.Equal(473, CodeOf(inventory => inventory.Grant(coins, "test")));
        // Added to the count held, int.MaxValue would overflow an int. A sum that wrapped to a
        // negative number would slip under the maximum, so the refusal must still be 473.
        Assert.Equal(473, CodeOf(inventory => inventory.Grant(coins with { Count = int.MaxValue }, "test")));
        Assert.Equal(400, CodeOf(inventory => inventory.Spend(coins with { Count = int.MaxValue }, "test")));
        Assert.Equal(400, CodeOf(inventory => inventory.Spend(coins with { Count = -1 }, "test")));
        Assert.Equal(3, Me.State.Read(user => user.Inventory.GrantWhatFits(coins, "test")));
        Assert.Equal(Inventory.MaxItems, Me.State.Coins);
    }

    [Fact]
    public void Several_rewards_are_booked_whole_or_not_at_all()
    {
        var skin = new Reward(RewardKind.Skin, 4);
        Me.State.Give(skin, Reward.Card(1001, Inventory.MaxCopies - 1));

        // One more copy of 1001 would fit but two do not, so the list must be judged by its
        // running total. Card 1002, first in the list and fine by itself, must not stay behind.
        Assert.Equal(473, CodeOf(inventory => inventory.Grant(
            [Reward.Card(1002), Reward.Card(1001), Reward.Card(1001)], "test")));
        Assert.Equal(new Dictionary<int, int> { [1001] = Inventory.MaxCopies - 1 }, Me.State.Cards);

        // Codes far out of range, which must not be taken for cards that exist.
        Assert.Equal(400, CodeOf(inventory =>
            inventory.Grant([Reward.Card(1002), Reward.Card((1 << 24) + 1002)], "test")));
        Assert.Equal(400, CodeOf(inventory => inventory.Grant([Reward.Card(1002), Reward.Card(-1)], "test")));
        Assert.Equal(new Dictionary<int, int> { [1001] = Inventory.MaxCopies - 1 }, Me.State.Cards);

        // The result holds, for each reward in order, the count just before it was booked. Card
        // 1003 comes twice, so it reports 0 and then 1, and ends at 3.
        var held = Me.State.Read(user => user.Inventory.Grant(
            [Reward.Card(1003), skin, Reward.Card(1001), Reward.Card(1003, 2)], "test"));
        Assert.Equal([0, 1, Inventory.MaxCopies - 1, 1], held);
        Assert.Equal(
            new Dictionary<int, int> { [1001] = Inventory.MaxCopies, [1003] = 3 }, Me.State.Cards);
        Assert.Equal(1, Me.State.Count(RewardKind.Skin, 4));
    }

    [Fact]
    public void Free_stones_are_spent_first()
    {
        (Me.State.Stones, Me.State.PaidStones) = (20, 100);

        // Free and paid stones together make 120, so 121 is one too many. Spending 30 then takes
        // the 20 free ones and 10 of the paid.
        Assert.Equal(400, CodeOf(inventory => inventory.SpendStones(121, "test")));
        Me.State.Change(user => user.Inventory.SpendStones(30, "test"));

        Assert.Equal((0, 90), (Me.State.Stones, Me.State.PaidStones));
    }

    [Fact]
    public void A_price_and_its_rewards_are_booked_together_or_not_at_all()
    {
        (Me.State.Coins, Me.State.Medals) = (50, 3);
        Me.State.Give(Reward.Card(1001, Inventory.MaxCopies));
        var (coins, card) = (Reward.Item(ItemCode.Coin, 30), Reward.Card(1002));

        // First the price fails, 51 coins against 50 held, then the rewards, as card 1001 is full.
        // The second case must also give back the 30 coins.
        Assert.Equal(400, CodeOf(inventory => inventory.Book([coins with { Count = 51 }], [card], "test")));
        Assert.Equal(473, CodeOf(inventory => inventory.Book([coins], [card, Reward.Card(1001)], "test")));
        Assert.Equal((50, 0), (Me.State.Coins, Me.State.Cards.GetValueOrDefault(1002)));

        // Coins paid and coins won in one go: the win counts from what the price left.
        var held = Me.State.Read(user => user.Inventory.Book(
            [coins, Reward.Item(ItemCode.Medal, 3)], [Reward.Item(ItemCode.Coin, 5), card], "test"));
        // The counts are those before each reward: 50 coins less the price of 30 leaves 20, and
        // the win of 5 makes it 25.
        Assert.Equal([20, 0], held);
        Assert.Equal((25, 0, 1), (Me.State.Coins, Me.State.Medals, Me.State.Cards[1002]));
    }

    [Fact]
    public void The_audit_finds_a_count_that_went_round_the_ledger()
    {
        const string Tamper = "UPDATE holdings SET count = count + @by WHERE user_id = @Id AND kind = 1 AND code = 1";
        Me.State.Coins = 10;

        // The statement changes the holding directly, with no ledger entry beside it, so count and
        // ledger differ by one.
        Me.State.Change(user => user.Db.Run(Tamper, new { user.Id, by = 1 }));
        Assert.Single(Server.AuditLedger());
        // Takes the added one back, so the count is again what the ledger says when the test ends.
        Me.State.Change(user => user.Db.Run(Tamper, new { user.Id, by = -1 }));
    }

    /// <summary>
    /// Assert.Throws fails if the attempt goes through, so a booking that should be refused cannot
    /// pass unnoticed.
    /// </summary>
    int CodeOf(Action<Inventory> attempt) =>
        Assert.Throws<RefusedException>(() => Me.State.Change(user => attempt(user.Inventory))).Refusal.Code;
}
