/*
 * Checks how CardOrder arranges cards and which cards a CardFilter keeps, without opening a
 * screen. Each test gets a fresh stage and the sample masters, then builds a few cards by hand and
 * compares the resulting codes.
 */
namespace Zendrel.Game.Tests;

public sealed class CardOrderTests : IDisposable
{
    readonly GameStage stage = new();

    public CardOrderTests() => SampleMasters.Install();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Missing cards go last for the date and count sorts, and then by code: with GetNewer, 101
    /// precedes 103 although 103 is newer. Rarity and code sorts ignore missingLast, so
    /// RarityAscend keeps the missing 101 ahead of 102.
    /// </summary>
    [Theory]
    [InlineData(SortType.RarityDescend, false, "103 101 102 104")]
    [InlineData(SortType.RarityAscend, true, "104 101 102 103")]
    [InlineData(SortType.GetNewer, false, "103 101 104 102")]
    [InlineData(SortType.GetNewer, true, "104 102 101 103")]
    [InlineData(SortType.GetOlder, true, "102 104 101 103")]
    [InlineData(SortType.HaveMore, true, "102 104 101 103")]
    [InlineData(SortType.HaveLess, false, "101 103 104 102")]
    [InlineData(SortType.HaveLess, true, "104 102 101 103")]
    [InlineData(SortType.IdAscend, true, "101 102 103 104")]
    [InlineData(SortType.IdDescend, true, "104 103 102 101")]
    public void Cards_go_by_the_sort_type_and_then_by_code(SortType sortType, bool missingLast, string expected)
    {
        // Listed from the highest code down, so ties cannot come out in rising order just by
        // keeping the input order.
        Card[] cards =
        [
            Held(104, rarity: 1, count: 2, day: 2),
            Held(103, rarity: 4, count: 1, day: 9, missing: true),
            Held(102, rarity: 3, count: 5, day: 1),
            Held(101, rarity: 3, count: 1, day: 8, missing: true),
        ];

        Assert.Equal(expected, string.Join(' ', new CardOrder(sortType, null, missingLast).Arrange(cards)));
    }

    [Fact]
    public void Wishes_win_ties_in_their_own_order_but_never_beat_the_sort_type()
    {
        Card[] cards = [Held(101, rarity: 2), Held(102, rarity: 2), Held(103, rarity: 2), Held(104, rarity: 1)];

        // 104 is the first wish but has the lower rarity, so it stays last. Among the equals, 103
        // and 102 follow the wishlist and the unwished 101 comes after them.
        Assert.Equal([103, 102, 101, 104], new CardOrder(SortType.RarityDescend, [104, 103, 102]).Arrange(cards));
    }

    [Fact]
    public void A_filter_keeps_the_cards_that_meet_all_of_its_criteria()
    {
        Card[] cards = [new(SampleMasters.Plain), new(SampleMasters.Untradable), new(SampleMasters.Duo)];
        string Kept(CardFilter filter, int[]? wishlist = null) =>
            string.Join(' ', cards.Where(card => filter.Keeps(card, wishlist)).Select(card => card.Id));

        Assert.Equal("101 102 104", Kept(new() { PlayerList = [0, 3] }));
        // An empty list sets no limit.
        Assert.Equal("101 102 104", Kept(new() { PlayerList = [] }));
        Assert.Equal("101 104", Kept(new() { PlayerList = [2] }));
        // One match within a list is enough, as no card has two rarities, but each list must be
        // met: 104 passes the athlete and fails the rarity.
        Assert.Equal("101", Kept(new() { PlayerList = [2], RarityList = [2, 5] }));
        Assert.Equal("101", Kept(new() { TeamList = [7], wishOnly = true }, [101, 102]));
        Assert.Equal("", Kept(new() { TeamList = [7], wishOnly = true }, [102]));
        // Without a wishlist, wishOnly has no effect.
        Assert.Equal("101 102 104", Kept(new() { wishOnly = true }));
    }

    static Card Held(int id, int rarity, int count = 1, int day = 1, bool missing = false) =>
        new(id, count, false, new DateTime(2027, 1, day), TradeStatus.TradeOK, missing) { Rarity = rarity };
}
