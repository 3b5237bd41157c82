/*
 * Serves the caller's own profile together with their balances, and stores what the editor or the
 * nickname dialog sends. Read gathers the profile row, standing and inventory into one reply. Save
 * checks the fields, through TypedText for text and Choice for numbers, writes them in a single
 * update and then raises ProfileSaved. A refused field stops it before anything is written.
 */
namespace Zendrel.Server;

/// <summary>Reading and editing the caller's own profile.</summary>
static class OwnProfile
{
    /// <summary>
    /// Counted in UTF-16 code units, as string.Length does, so an emoji that takes two leaves room
    /// for 14 more.
    /// </summary>
    public const int MaxNameLength = 16;
    public const int MaxCommentLength = 140;

    const int LastPlace = 48;

    // The nickname dialog asks again only after this code.
    static readonly Refusal NoName = Refusal.ForbiddenWord with
    {
        Message = new("Please enter a name.", "名前を入力してください。"),
    };

    /// <summary>The editor sends -1 for a choice left blank, the nickname dialog 0.</summary>
    public sealed record Edit(
        string Name,
        long FanHistory = 0,
        int Height = 0,
        int Weight = 0,
        int BirthPlace = 0,
        string Comment = "",
        int FavoritePlayerCode = 0,
        int Birthday = 0);

    [Get("profile")]
    static object Read(User me)
    {
        var profile = Profile.Of(me);
        var standing = Standing.Of(me);
        var items = me.Inventory.All(RewardKind.Item);
        var cards = me.Inventory.All(RewardKind.Card);
        return new
        {
            profile.Name,
            UserCode = profile.Code,
            profile.FanHistory,
            Ranking = standing.Rank,
            standing.League,
            CardNum = me.Inventory.AlbumCount,
            UserCardNum = cards.Count,
            AllCardNum = me.Catalog.Cards.Count(card => !card.Unused),
            profile.Comment,
            PictureUrl = "",
            BgUrl = "",
            FavoritePlayerCode = profile.Favorite,
            FreeStoneNum = items.GetValueOrDefault(ItemCode.FreeStone),
            PayStoneNum = items.GetValueOrDefault(ItemCode.PaidStone),
            CoinNum = items.GetValueOrDefault(ItemCode.Coin),
            TicketNum = items.GetValueOrDefault(ItemCode.RareTicket),
            R4TicketNum = items.GetValueOrDefault(ItemCode.R4Ticket),
            profile.LastLoginAt,
            profile.Height,
            profile.Weight,
            profile.BirthPlace,
            profile.Birthday,
            RankingBorder = standing.Border,
            BegginerRemainingTime = me.BeginnerSecondsLeft,
            BeginnerRemainingTime = me.BeginnerSecondsLeft,
            WishList = Wishlists.Of(me),
        };
    }

    /// <summary>
    /// The update sets all the editable columns each time, so a field left out of the request does
    /// not keep its stored value: it takes the default from Edit, which clears it.
    /// </summary>
    [Put("profile")]
    public static void Save(User me, Edit edit)
    {
        // Comes before Accept, which lets an empty text through and would fail on a null one.
        Require(!TypedText.IsBlank(edit.Name), NoName);
        var values = new
        {
            me.Id,
            name = TypedText.Accept(edit.Name, MaxNameLength),
            comment = TypedText.Accept(edit.Comment, MaxCommentLength, multiline: true),
            favorite = Choice(edit.FavoritePlayerCode, me.Catalog.Athletes.Has(edit.FavoritePlayerCode)),
            height = Choice(edit.Height, edit.Height is >= 50 and <= 300),
            weight = Choice(edit.Weight, edit.Weight is >= 1 and <= 500),
            place = Choice(edit.BirthPlace, edit.BirthPlace is >= 1 and <= LastPlace),
            birthday = Choice(edit.Birthday, IsPastMonth(edit.Birthday, me.Now)),

            // The editor offers every month of the current year, also those still to come.
            fan = Choice(edit.FanHistory, edit.FanHistory <= me.Now.AddYears(1).ToUnixTimeMilliseconds()),
        };
        me.Db.Run(
            """
            UPDATE users SET name = @name, comment = @comment, favorite = @favorite, height = @height,
                             weight = @weight, birth_place = @place, birthday = @birthday, fan_history = @fan
            WHERE id = @Id
            """,
            values);
        me.Call.Raise(new ProfileSaved(me));
    }

    /// <summary>
    /// 0 and -1 are both stored as 0, whatever isValid says, so a choice left blank passes the
    /// range checks. A height of 170 is kept; 301 or -2 is refused.
    /// </summary>
    static long Choice(long value, bool isValid) =>
        value is 0 or -1 ? 0 : value > 0 && isValid ? value : throw Refuse();

    /// <summary>
    /// Splits year and month: 199807 gives 1998 and 7, while 199813 fails on its month. Only the
    /// year is held against the present, so later months of this year pass.
    /// </summary>
    static bool IsPastMonth(int month, DateTimeOffset now) =>
        month / 100 >= 1900 && month / 100 <= now.Year && month % 100 is >= 1 and <= 12;
}

sealed record ProfileSaved(User User) : Deed(User);
