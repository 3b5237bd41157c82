using System.Globalization;

namespace Zendrel.Game;

public static partial class TextUtil
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    public static string GetOrdinalSuffix(int num) => IsJapanese ? "位" : (num % 100, num % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static string GetKindSuffix(int num) => IsJapanese ? "種" : Plural(num, "kind");

    /// <summary>The nth day of a run: "Day 3".</summary>
    public static string GetDay(int n) => IsJapanese ? $"{n}日目" : $"Day {n}";

    /// <summary>A number of days: "3 days".</summary>
    public static string GetNDays(int n) => IsJapanese ? $"{n}日" : $"{n} {Plural(n, "day")}";

    /// <summary>
    /// A count for a sentence of the table: the bare number in Japanese, whose rows put their own counter after it,
    /// and the number with its noun in English: "1 hour", "3 hours".
    /// </summary>
    public static string Counted(int count, string noun)
    {
        var number = count.ToString(CultureInfo.InvariantCulture);
        return IsJapanese ? number : $"{number} {Plural(count, noun)}";
    }

    /// <summary>A number of trade requests, for the rows that count them: "1 trade request".</summary>
    public static string GetNTradeRequests(int n) => Counted(n, "trade request");

    /// <summary>A span in whole years and months, a space between them: "3年 4か月", "3 years 4 months".</summary>
    public static string GetYearsAndMonths(int years, int months) =>
        IsJapanese ? $"{years}年 {months}か月" : $"{Counted(years, "year")} {Counted(months, "month")}";

    /// <summary>The seconds that remain, in the largest whole unit: "2 hours left".</summary>
    public static string GetLaftTime(int RemainingTime)
    {
        var (count, japanese, english) = RemainingTime switch
        {
            >= Day => (RemainingTime / Day, "日", "day"),
            >= Hour => (RemainingTime / Hour, "時間", "hour"),
            _ => (RemainingTime / Minute, "分", "minute"),
        };
        return IsJapanese ? $"残り {count}{japanese}" : $"{count} {Plural(count, english)} left";
    }

    /// <summary>A number in digits alone, or "-" when it is below the least that the figure can be: "1234", "-".</summary>
    public static string DigitsOrDash(int value, int least) =>
        value < least ? "-" : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A count with its thousands grouped, as the player's own wallet shows them: "12,500".</summary>
    public static string Grouped(int count) => count.ToString("#,0", GetCultureInfo());

    public static CultureInfo GetCultureInfo() => CultureInfo.GetCultureInfo(IsJapanese ? "ja-JP" : "en-US");

    public static void SetCurrentCultureInfo() => CultureInfo.CurrentCulture = GetCultureInfo();

    /// <summary>Date and time in the player's language and time zone, or "-" for no time.</summary>
    public static string Get_yyyyMMdd_HHmm(DateTime dateTime)
    {
        if (dateTime == DateTime.MinValue)
            return "-";

        SetCurrentCultureInfo();
        return FormatDate(dateTime, "yyyy/MM/dd H:mm", "M/d/yyyy h:mm tt");
    }

    /// <summary>
    /// Formats with the pattern of the player's language; a universal time is moved into their time zone first.
    /// The cultures' own patterns are avoided: they differ between systems and hold characters that fonts lack.
    /// </summary>
    public static string FormatDate(DateTime dateTime, string japanesePattern, string englishPattern)
    {
        if (dateTime.Kind == DateTimeKind.Utc)
            dateTime = TimeZoneInfo.ConvertTimeFromUtc(dateTime, Clock.TimeZone);
        return dateTime.ToString(IsJapanese ? japanesePattern : englishPattern, CultureInfo.InvariantCulture);
    }

    public static string GetUserComment(string? str) =>
        string.IsNullOrEmpty(str) ? GetLocalizedText(TextId.AppTerm_108) : str;

    /// <summary>The kinds of card that a user has, out of all that can be collected.</summary>
    public static string GetUserScoreText(int usreScore) =>
        $"<color=orange>{usreScore}</color><size=90%>/{ZendrelMain.GetNormalCardNum()}</size>";

    public static string GetUserRankText(int rank) => WithUnit(rank, GetOrdinalSuffix(rank));

    public static string GetUserPointsText(int rank) => WithUnit(rank, "pts");

    public static string GetSortText(SortType type) => GetLocalizedText(type switch
    {
        SortType.RarityAscend => TextId.AppTerm_161,
        SortType.RarityDescend => TextId.AppTerm_160,
        SortType.GetNewer => TextId.AppTerm_162,
        SortType.GetOlder => TextId.AppTerm_163,
        SortType.HaveMore => TextId.AppTerm_164,
        SortType.HaveLess => TextId.AppTerm_165,
        SortType.IdAscend => TextId.AppTerm_166,
        _ => TextId.None,
    });

    /// <summary>The league's letter in the league's colour.</summary>
    public static string GetLeagueText(LeagueType type) => type switch
    {
        LeagueType.S => "<color=#a527b8>S</color>",
        LeagueType.A => "<color=#e11210>A</color>",
        LeagueType.B => "<color=#075fd0>B</color>",
        LeagueType.C => "<color=#db5e18>C</color>",
        LeagueType.D => "<color=#1aa4b0>D</color>",
        LeagueType.E => "<color=#75990e>E</color>",
        LeagueType.F => "<color=#8f5f2f>F</color>",
        _ => "",
    };

    public static string GetLeagueAndRankText(LeagueType league, int rank) =>
        $"{GetLeagueText(league)}<size=40%> </size>{GetUserRankText(rank)}";

    static string WithUnit(int number, string unit) =>
        string.Create(CultureInfo.InvariantCulture, $"{number}<size=70%><color=orange>{unit}</color></size>");

    static string Plural(int count, string noun) => count == 1 ? noun : noun + "s";
}
