/*
 * Fills the labels and pictures of the profile from info and type. SetView does the whole job,
 * both when a profile is first shown and after a change of relation, so it has to be safe to
 * repeat. The static helpers below it turn numbers and time spans into text, with a dash or a
 * question mark where a value is missing.
 */
namespace Zendrel.Game;

// The lines of the profile.
public sealed partial class UserProfile
{
    /// <summary>
    /// The mean length of a Gregorian year. The month below is a twelfth of it (365.2425 / 12 =
    /// 30.436875), which keeps GetYears and GetMonths in step.
    /// </summary>
    const double DaysAYear = 365.2425;
    const double DaysAMonth = 30.436875;
    const string NotSet = "-";

    /// <summary>
    /// Ordered from short to long, because LastLoginText takes the first row that fits. The
    /// MaxValue row must stay last: it catches the rest, so the search cannot come up empty.
    /// </summary>
    static readonly (TimeSpan Within, TextId Text, int Count, string Unit)[] LoginAges =
    [
        (TimeSpan.FromMinutes(5), TextId.AppTerm_114, 5, "minute"),
        (TimeSpan.FromMinutes(30), TextId.AppTerm_114, 30, "minute"),
        (TimeSpan.FromHours(1), TextId.AppTerm_115, 1, "hour"),
        (TimeSpan.FromHours(2), TextId.AppTerm_115, 2, "hour"),
        (TimeSpan.FromHours(6), TextId.AppTerm_115, 6, "hour"),
        (TimeSpan.FromHours(12), TextId.AppTerm_115, 12, "hour"),
        (TimeSpan.FromDays(1), TextId.AppTerm_116, 1, "day"),
        (TimeSpan.FromDays(3), TextId.AppTerm_116, 3, "day"),
        (TimeSpan.FromDays(7), TextId.AppTerm_117, 1, "week"),
        (TimeSpan.MaxValue, TextId.AppTerm_118, 1, "week"),
    ];

    internal Node myUser = null!;
    internal Node otherUser = null!;
    internal Label userIdText = null!;
    internal PlainLabel userNameText = null!;
    internal Image bgImage = null!;
    internal UserPhotoView userImage = null!;
    internal PlainLabel commentText = null!;
    internal Label heightText = null!;
    internal Label weightText = null!;
    internal Label birthPlaceText = null!;
    internal Label fanCareerText = null!;
    internal PlainLabel favoritText = null!;
    internal Label scoreText = null!;
    internal Label lastLoginText = null!;
    internal Image favoritImage = null!;
    internal Node friendRelButton = null!;
    internal Label friendRelButtonText = null!;
    internal Label wishlistButtonText = null!;

    /// <summary>
    /// Counts whole days and cuts off the fraction: 365 days give 0 years, 366 give 1.
    /// </summary>
    public static int GetYears(TimeSpan span) => (int)(span.Days / DaysAYear);

    public static int GetMonths(TimeSpan span) => (int)(span.Days / DaysAMonth);

    public void SetView()
    {
        (myUser.Active, otherUser.Active) = (type == UserProfileType.Myself, type == UserProfileType.Other);
        if (type == UserProfileType.Other && WordsFor(info.RelationState) is { } words)
        {
            TextUtil.SetText(friendRelButtonText, words.Caption);

            // Asking and answering lead on; for a friend or a request already sent the button only takes back.
            friendRelButton.ShowAsMain(info.RelationState is FriendRelationType.Unrelated or FriendRelationType.Applied);
        }

        userIdText.Text = $"User ID: {Markup.Literal(info.Id.ToString())}";
        userImage.Init(info.Id, info.League, info.Rank, info.RankingBoarder);
        ImageLoader.Instance.UserBG.InquireToRawImage(info.Id, bgImage, ImageLoader.transparentTexture);
        userNameText.Text = info.Name;
        commentText.Text = TextUtil.GetUserComment(info.Comment);
        scoreText.Text = TextUtil.GetUserScoreText(info.Score);
        lastLoginText.Text = LastLoginText(Clock.LocalNow.DateTime - info.LastLoginTime);

        // An id of 0 means no birthplace. An id that the master lacks also ends as null, and both
        // show the dash.
        var place = info.BirthPlace == 0 ? null : ZendrelMain.PlaceMaster.GetValueOrDefault(info.BirthPlace);
        heightText.Text = Line(TextId.AppTerm_103, Measure(info.Height, "cm"));
        weightText.Text = Line(TextId.AppTerm_104, Measure(info.Weight, "kg"));
        birthPlaceText.Text = Line(TextId.AppTerm_105, place ?? NotSet);
        fanCareerText.Text = Line(TextId.AppTerm_106, FanHistoryText(info.FanCareerYear, info.FanCareerMonth));

        var favorite = ZendrelMain.PlayerMaster.GetValueOrDefault(info.FavoritePlayerId);
        favoritText.Text = favorite?.Name ?? NotSet;
        // With no known favourite the picture is switched off, which leaves the heart icon behind
        // it in view.
        favoritImage.Node.Active = favorite is not null;
        if (favorite is not null)
            ImageLoader.Instance.PlayerPhoto.InquireToImage(info.FavoritePlayerId, favoritImage);
    }

    internal static string LastLoginText(TimeSpan ago)
    {
        // Rounds up to the next row: 45 minutes is past the 30-minute row and gives "1 hour", 8
        // days falls to the last row. A negative span, from a clock that runs behind, lands in the
        // first.
        var age = LoginAges.First(age => ago <= age.Within);
        return TextUtil.GetLocalizedText(age.Text, TextUtil.Counted(age.Count, age.Unit));
    }

    /// <summary>
    /// How long the user has been a fan. The words of the editor's year and month pickers name a year and a month of
    /// the calendar, so a span takes its own counters: "5年 11月" would read as November.
    /// </summary>
    internal static string FanHistoryText(int year, int month)
    {
        // Catches an unset year or month, and keeps the constructor below from throwing on a date
        // that does not exist.
        if (year is < 1 or > 9999 || month is < 1 or > 12)
            return NotSet;

        var since = new DateTimeOffset(year, month, 1, 0, 0, 0, TimeSpan.Zero);
        // A start in the future counts as zero, not as a negative span.
        var span = Clock.Now < since ? TimeSpan.Zero : Clock.Now - since;
        // GetMonths counts the whole span, so the full years are taken out with the remainder: 800
        // days are 2 years and 26 months, shown as 2 years and 2 months.
        return TextUtil.GetYearsAndMonths(GetYears(span), GetMonths(span) % 12);
    }

    /// <summary>
    /// Zero or less means unknown: 0 gives "?cm", 170 gives "170cm".
    /// </summary>
    static string Measure(int value, string unit) => value < 1 ? $"?{unit}" : $"{value}{unit}";

    static string Line(TextId label, string value) =>
        $"<color=orange>{TextUtil.GetLocalizedText(label)}:</color> {value}";
}
