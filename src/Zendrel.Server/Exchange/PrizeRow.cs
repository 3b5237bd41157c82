using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>A prize of the lottery. Its results are on show from the draw until its next round opens.</summary>
/// <param name="Medals">The price of one entry.</param>
/// <param name="Crowd">How many rivals enter each round.</param>
/// <param name="Keepsake">What a winner finds in the gift box.</param>
/// <param name="When">The time for entering.</param>
[ContentFile("prizes.json")]
public sealed record PrizeRow(
    int Code,
    Localized Name,
    Localized Description,
    PrizeKind Kind,
    int Athlete,
    int Medals,
    int MaxEntries,
    int Winners,
    int Crowd,
    Reward Keepsake,
    Schedule When) : IRow
{
    const int DaysUntilDraw = 3;

    /// <summary>The time for entering that opened last.</summary>
    public Period Entry(DateTimeOffset now) => When.OfRound(When.At(now.AddDays(-When.From)).Round);

    public Period Results(Period entry) =>
        new(entry.End.AddDays(DaysUntilDraw), When.OfRound(entry.Round + 1).Start, entry.Round);

    public void Check(ContentCheck check)
    {
        check.Exists<AthleteRow>(Athlete);
        check.Reward(Keepsake);
        check.Schedule(When);
        check.Art(BundleName.Prize(Code));
        check.That(Medals > 0 && MaxEntries > 0 && Winners > 0, "price, entries and winners must be above zero");
        check.That(When.To - When.From + DaysUntilDraw < When.Every, "no time is left for the results");
    }
}
