using static System.FormattableString;

namespace Zendrel.Server;

/// <summary>The time that one ranking runs for: a calendar month or a season of three, in UTC.</summary>
/// <param name="FirstMonth">Year × 12 + month - 1.</param>
sealed record Term(int FirstMonth, int Months)
{
    const int SeasonMonths = 3;

    public DateTimeOffset Start => new(FirstMonth / 12, FirstMonth % 12 + 1, 1, 0, 0, 0, TimeSpan.Zero);

    public DateTimeOffset End => Start.AddMonths(Months);

    public Localized Name => Months == SeasonMonths
        ? new(Invariant($"{Start.Year} Season {Quarter}"), Invariant($"{Start.Year}年 第{Quarter}シーズン"))
        : new(Invariant($"{Start:MMMM yyyy} League"), Invariant($"{Start.Year}年{Start.Month}月 リーグ戦"));

    int Quarter => FirstMonth % 12 / SeasonMonths + 1;

    public static int MonthOf(DateTimeOffset moment) => moment.UtcDateTime.Year * 12 + moment.UtcDateTime.Month - 1;

    public static Term Month(int month) => new(month, 1);

    public static Term SeasonAround(int month) => new(month - month % SeasonMonths, SeasonMonths);
}
