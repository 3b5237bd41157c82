/*
 * Loads the sample content through Catalog and checks what its readers and validators make of it.
 * Catalog.Load takes a function from file name to text, so a test can change one file on the way
 * in and leave the rest as embedded. The other tests call Art, Schedule and the rivals directly,
 * with Catalog.Sample where they need data.
 */
using System.Globalization;

namespace Zendrel.Server.Tests;

public sealed class CatalogTests
{
    /// <summary>
    /// Each case swaps one snippet in one file. The expected text is only the start of a problem
    /// line, so the wording after it may change, but the file and the row or line must be right.
    /// </summary>
    [Theory]
    [InlineData("cards.json", "athlete\": 7,", "athlete\": 77,", "cards.json row 1007: athletes.json has no row 77")]
    [InlineData("check-ins.json", "\"code\": 6001", "\"code\": 5", "check-ins.json row 1: cards.json has no row 5")]
    [InlineData("skins.json", "\"code\": 8,", "\"code\": 7,", "skins.json row 7: a code must be")]
    [InlineData("teams.json", "\"sort\": 2", "\"srot\": 2", "teams.json line 3: ")]
    [InlineData("items.json", ", \"ja\": \"コイン\"", "", "items.json line 2: ")]
    public void FaultyContentIsRefusedByName(string file, string sound, string faulty, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Catalog.Load(name =>
            name == file ? Catalog.ReadEmbedded(name).Replace(sound, faulty) : Catalog.ReadEmbedded(name)));

        Assert.Contains(error.Problems, line => line.StartsWith(problem, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "Gacha/gacha_1")]
    [InlineData(true, "Gacha/gacha_1_en", "Gacha/gacha_1_jp")]
    [InlineData(false, "Gacha/gacha_1_en")]
    [InlineData(false, "Gacha/gacha_2")]
    public void ArtIsMissingUnlessBothLanguagesGetAPicture(bool found, params string[] painted)
    {
        var problems = new List<string>();

        // Art reports by adding to the list it was given. A picture counts if its plain name is
        // painted or if both the _en and _jp names are; one language alone isn't enough.
        new ContentCheck(Catalog.Sample, "packs.json row 1", painted.ToHashSet(), problems).Art("Gacha/gacha_1");

        Assert.Equal(found ? [] : ["packs.json row 1: nothing paints Gacha/gacha_1"], problems);
    }

    [Fact]
    public void TheVersionFollowsTheData()
    {
        var edited = Catalog.Load(name => Catalog.ReadEmbedded(name).Replace("Night Arena", "Dawn Arena"));

        Assert.NotEqual(Catalog.Sample.Version, edited.Version);
        Assert.Equal(Catalog.Sample.Version, Catalog.Load(Catalog.ReadEmbedded).Version);
    }

    [Theory]
    [InlineData("2026-12-26T12:00:00Z", "2026-12-26T00:00:00Z", true)]
    [InlineData("2026-12-27T23:59:59Z", "2026-12-26T00:00:00Z", true)]
    [InlineData("2026-12-28T09:00:00+09:00", "2027-01-02T00:00:00Z", false)]
    [InlineData("2023-12-31T00:00:00Z", "2023-12-30T00:00:00Z", true)]
    public void AWeekendScheduleFollowsTheClock(string now, string start, bool open)
    {
        var moment = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);

        // Days 5 and 6 of the week are open and 7 is excluded, in UTC. The +09:00 case is Monday
        // 00:00 UTC, so At returns the next period, which doesn't contain the moment yet.
        var period = new Schedule(Every: 7, From: 5, To: 7).At(moment);

        Assert.Equal(DateTimeOffset.Parse(start, CultureInfo.InvariantCulture), period.Start);
        Assert.Equal(open, period.Contains(moment));
    }

    [Fact]
    public void RivalsOwnTheirDecksAndNoneOfTheirWishes() => Assert.All(Catalog.Sample.Rivals, rival =>
    {
        var cards = rival.Collection(Catalog.Sample);

        // CardCount counts copies, not different cards.
        Assert.Equal(rival.CardCount, cards.Values.Sum());
        Assert.Empty(rival.Deck.Except(cards.Keys));
        Assert.Empty(rival.Wishlist.Intersect(cards.Keys));
        // A second call must give the same cards, so a rival's collection can't vary between
        // calls.
        Assert.Equal(cards, rival.Collection(Catalog.Sample));
    });
}
