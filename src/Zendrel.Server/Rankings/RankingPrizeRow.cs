namespace Zendrel.Server;

/// <summary>What a band of ranks wins. The band runs until the next one of its league begins.</summary>
/// <param name="League">1 to 7 for a month's prizes, 0 for the season's.</param>
/// <param name="From">The best rank of the band.</param>
[ContentFile("ranking-prizes.json")]
public sealed record RankingPrizeRow(int Code, int League, int From, Reward Reward) : IRow
{
    /// <summary>A league's bands, best first.</summary>
    public static List<RankingPrizeRow> Of(Catalog catalog, int league) =>
        [.. catalog.Table<RankingPrizeRow>().Where(prize => prize.League == league).OrderBy(prize => prize.From)];

    public void Check(ContentCheck check)
    {
        check.That(League is >= Leagues.All and <= Leagues.Bottom, "there is no such league");
        check.That(From >= 1, "ranks start at 1");
        check.Reward(Reward);
    }
}
