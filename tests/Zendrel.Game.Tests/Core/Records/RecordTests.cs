/*
 * Checks what records derive from a server reply and the master tables: a card's status and team,
 * the athletes it shows, the wording of rewards and reports, and a tournament's countdown. Each
 * test case gets a new instance, so the fixture is created and the sample rows are installed
 * before every case. The expected values are therefore to be read against the rows in
 * SampleMasters.
 */
namespace Zendrel.Game.Tests;

public sealed class RecordTests : IDisposable
{
    readonly ApiFixture api = new();

    public RecordTests() => SampleMasters.Install();

    public void Dispose() => api.Dispose();

    [Theory]
    [InlineData(SampleMasters.Plain, TradeStatus.IncludedUnit, false, 7)]
    [InlineData(SampleMasters.Untradable, TradeStatus.SpecialCard, false, 0)]
    [InlineData(SampleMasters.Special, TradeStatus.SPCard, true, 0)]
    [InlineData(999, TradeStatus.IncludedUnit, false, 0)]
    public void TheMasterRowOverridesACardsTradeStatus(int code, TradeStatus status, bool locked, int team)
    {
        // The card is built unlocked and as IncludedUnit, so any other value must come from its
        // master row. Code 999 has no row and keeps what was passed in.
        var card = new Card(code, 1, isLocked: false, default, TradeStatus.IncludedUnit, hasNotGotYet: false);
        Assert.Equal((status, locked, team), (card.TradeStatus, card.IsLocked, card.TeamId));
    }

    /// <summary>
    /// Plain shows athlete 1, who shares a unique code with 2. Duo shows athlete 5 and group 9,
    /// whose members 1 and 3 bring in alias 2 as well, giving 1, 2, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(SampleMasters.Plain, "[1 2]")]
    [InlineData(SampleMasters.Untradable, "[3]")]
    [InlineData(SampleMasters.Duo, "[1 2 3 5]")]
    public void ACardShowsItsAthleteTheirAliasesAndItsGroupButNobodyElse(int code, string athletes)
    {
        // Athletes 3 to 5 have no unique id, and 6 is not in the masters at all.
        Assert.Equal(athletes, RecordText.Of(Enumerable.Range(1, 6).Where(new Card(code).IsSamePlayer)));
    }

    /// <summary>
    /// An item without a master row, such as 99, has an empty name but keeps its count.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Item, 1, "Coin x 3")]
    [InlineData(RewardType.Item, 99, " x 3")]
    [InlineData(RewardType.Card, SampleMasters.Plain, "Aki card")]
    [InlineData(RewardType.Skin, 4, "Deck background No.4")]
    [InlineData(RewardType.EventTicket, 8, "Gala Ticket x 3")]
    [InlineData(RewardType.SelectCard, 1, "")]
    public void RewardsAreWorded(RewardType type, int code, string line) =>
        Assert.Equal(line, GiftUtil.GetText(new(type, code, 3)));

    [Fact]
    public void LargeCountsInARewardAreWrittenWhole() =>
        Assert.Equal(
            ("Coin x 30000", "Gala Ticket x 1500"),
            (GiftUtil.GetText(new(RewardType.Item, 1, 30000)), GiftUtil.GetText(new(RewardType.EventTicket, 8, 1500))));

    /// <summary>
    /// One copy adds no suffix, 9 adds "(9)", and from 10 the count is capped as "(9+)". A card
    /// without a master row gives an empty line.
    /// </summary>
    [Theory]
    [InlineData(SampleMasters.Plain, 1, "Bo pulled <color=#7777ee>Aki</color>!")]
    [InlineData(SampleMasters.Plain, 9, "Bo pulled <color=#7777ee>Aki</color>(9)!")]
    [InlineData(SampleMasters.Untradable, 10, "Bo pulled Bo(9+)!")]
    [InlineData(999, 1, "")]
    public void ReportsAreWorded(int card, int copies, string line) =>
        Assert.Equal(line, new GachaReportItem { UserName = "Bo", CardId = card, CardNum = copies }.ReportMessage());

    [Fact]
    public void AUserNameInAReportIsNeverMarkup()
    {
        // The name holds both a tag and a format placeholder. Both must survive stripping as plain
        // text, while the colour tag around the card's name goes.
        var item = new GachaReportItem { UserName = "<size=999>{1}", CardId = SampleMasters.Plain };
        Assert.Equal("<size=999>{1} pulled Aki!", Markup.Strip(item.ReportMessage()));
    }

    /// <summary>
    /// 86410 seconds are one day and ten seconds, hence 01:00:00:10. A negative remainder is shown
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData(86410, " 01:00:00:10")]
    [InlineData(3599, " 00:00:59:59")]
    [InlineData(-5, " 00:00:00:00")]
    public void TheCountdownRunsFromTheReplyAndStopsAtZero(int seconds, string digits)
    {
        var tournament = RecordJson.Read<Tournament>($$"""{"remaining_time_seconds":{{seconds}}}""");
        Assert.Equal("Closes in" + digits, tournament.CountdownText);
    }

    [Fact]
    public void TheSampleRepliesCanBeRead()
    {
        var series = RecordJson.Read<Series>(Series.GetTestDataJson());
        var running = RecordJson.Read<ResTournament>(ResTournament.GetTestDataJson(1001));

        Assert.Equal(6, series.TournamentList.Select(game => game.State.GetString()).Distinct().Count());
        Assert.Equal(19, running.SeriesObj.AllPlayerList.Count);
        Assert.Equal(
            [10, 0, 21, -1, -1, -1, -1, -1, -1], running.TournamentObj.PredictionCardList.Select(card => card.Score));
    }
}
