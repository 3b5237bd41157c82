namespace Zendrel.Game;

// The lines of the profile.
public sealed partial class UserProfile
{
    const double DaysAYear = 365.2425;
    const double DaysAMonth = 30.436875;
    const string NotSet = "-";

    static readonly (TimeSpan Within, TextId Text, int Count)[] LoginAges =
    [
        (TimeSpan.FromMinutes(5), TextId.AppTerm_114, 5),
        (TimeSpan.FromMinutes(30), TextId.AppTerm_114, 30),
        (TimeSpan.FromHours(1), TextId.AppTerm_115, 1),
        (TimeSpan.FromHours(2), TextId.AppTerm_115, 2),
        (TimeSpan.FromHours(6), TextId.AppTerm_115, 6),
        (TimeSpan.FromHours(12), TextId.AppTerm_115, 12),
        (TimeSpan.FromDays(1), TextId.AppTerm_116, 1),
        (TimeSpan.FromDays(3), TextId.AppTerm_116, 3),
        (TimeSpan.FromDays(7), TextId.AppTerm_117, 1),
        (TimeSpan.MaxValue, TextId.AppTerm_118, 1),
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

        var place = info.BirthPlace == 0 ? null : ZendrelMain.PlaceMaster.GetValueOrDefault(info.BirthPlace);
        heightText.Text = Line(TextId.AppTerm_103, Measure(info.Height, "cm"));
        weightText.Text = Line(TextId.AppTerm_104, Measure(info.Weight, "kg"));
        birthPlaceText.Text = Line(TextId.AppTerm_105, place ?? NotSet);
        fanCareerText.Text = Line(TextId.AppTerm_106, FanHistoryText(info.FanCareerYear, info.FanCareerMonth));

        var favorite = ZendrelMain.PlayerMaster.GetValueOrDefault(info.FavoritePlayerId);
        favoritText.Text = favorite?.Name ?? NotSet;
        favoritImage.Node.Active = favorite is not null;
        if (favorite is not null)
            ImageLoader.Instance.PlayerPhoto.InquireToImage(info.FavoritePlayerId, favoritImage);
    }

    internal static string LastLoginText(TimeSpan ago)
    {
        var age = LoginAges.First(age => ago <= age.Within);
        return TextUtil.GetLocalizedText(age.Text, age.Count);
    }

    internal static string FanHistoryText(int year, int month)
    {
        if (year is < 1 or > 9999 || month is < 1 or > 12)
            return NotSet;

        var since = new DateTimeOffset(year, month, 1, 0, 0, 0, TimeSpan.Zero);
        var span = Clock.Now < since ? TimeSpan.Zero : Clock.Now - since;
        return $"{GetYears(span)}{TextUtil.GetLocalizedText(TextId.AppTerm_170)} "
            + $"{GetMonths(span) % 12}{TextUtil.GetLocalizedText(TextId.AppTerm_171)}";
    }

    static string Measure(int value, string unit) => value < 1 ? $"?{unit}" : $"{value}{unit}";

    static string Line(TextId label, string value) =>
        $"<color=orange>{TextUtil.GetLocalizedText(label)}:</color> {value}";
}
