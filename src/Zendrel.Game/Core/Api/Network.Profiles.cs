/*
 * Reads and edits profiles, converting between wire records and UserInfo. Replies about the player
 * and about others share ResProfileBase, whose ToUserInfo fills the common fields; ResMyProfile
 * overrides it to add balances and the birthday, while ResOtherProfile wraps a ResProfile and adds
 * the relation, cards, decks and wishlist to its result. The fan start and the birthday each
 * travel as one packed number, written by SetMyUserInfo and unpacked in a ToUserInfo, so both
 * sides of a format must change together.
 */
namespace Zendrel.Game;

// The player's profile and other users'.
public sealed partial class Network
{
    // A birthday travels as year * 100 + month.
    const int BirthdayYearFactor = 100;

    /// <summary>
    /// Reading the reply as ResMyProfile runs the override of ToUserInfo, so this result carries
    /// the balances and birthday that GetUserInfo leaves unset.
    /// </summary>
    public Task<UserInfo> GetMyUserInfoAsync() =>
        SendAsync("GET", "profile", null, reply => reply.Read<ResMyProfile>().ToUserInfo());

    /// <summary>
    /// Copies all the editable fields, changed or not, so a caller that alters one value should
    /// start from a UserInfo that is already filled.
    /// </summary>
    public void SetMyUserInfo(UserInfo userInfo, Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        // A BirthYear of 1995 with BirthMonth 4 is sent as 199504. A year of zero or less sends 0,
        // whatever the month. The fan start likewise becomes 0 when its year or month is out of
        // range.
        var request = new ReqMyProfile
        {
            name = userInfo.Name,
            fan_history = ToFanHistory(userInfo.FanCareerYear, userInfo.FanCareerMonth),
            height = userInfo.Height,
            weight = userInfo.Weight,
            birth_place = userInfo.BirthPlace,
            comment = userInfo.Comment,
            favorite_player_code = userInfo.FavoritePlayerId,
            birthday = userInfo.BirthYear > 0 ? userInfo.BirthYear * BirthdayYearFactor + userInfo.BirthMonth : 0,
        };
        Call("PUT", "profile", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    /// <summary>Yields another user's profile with their cards, decks and wishlist.</summary>
    public void GetUserInfo(UserId userId, Action<UserInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get(OtherProfilePath(userId), (ResOtherProfile res) => res.ToUserInfo(), onSuccess, onFail, onCommon);

    static string OtherProfilePath(UserId userId) => $"other_profiles/{Segment(userId.ToString())}";

    /// <summary>
    /// The start of the month in UTC, so that it is the same month in every time zone; 0 when there is no such month.
    /// </summary>
    static long ToFanHistory(int year, int month) => year is >= 1 and <= 9999 && month is >= 1 and <= 12
        ? new DateTimeOffset(year, month, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds()
        : 0;

    /// <summary>The parts of the profile that the player can edit.</summary>
    public sealed class ReqMyProfile
    {
        public string name = "";
        public long fan_history;
        public int height;
        public int weight;
        public int birth_place;
        public string comment = "";
        public int favorite_player_code;
        public int birthday;
    }

    /// <summary>What the player's profile and other users' have in common.</summary>
    public abstract class ResProfileBase
    {
        public string user_code = "";
        public string name = "";
        public LeagueType league;
        public int ranking;
        public int card_num;
        public string comment = "";
        public int favorite_player_code;
        public long last_login_at;
        public int height;
        public int weight;
        public int birth_place;
        public long fan_history;
        public RankingBorder ranking_border;

        // The server has used both spellings.
        public int begginer_remaining_time;
        public int beginner_remaining_time;

        /// <summary>
        /// The first spelling wins unless it is zero, so 0 and 3600 give 3600, and two zeros give
        /// 0.
        /// </summary>
        int BeginnerSeconds => begginer_remaining_time != 0 ? begginer_remaining_time : beginner_remaining_time;

        internal virtual UserInfo ToUserInfo()
        {
            // Zero or less means no date and leaves both fan fields at 0. Otherwise the value is
            // read back in UTC, as ToFanHistory wrote it, so April 2015 stays April 2015 on a
            // device in any time zone.
            DateTimeOffset? fanSince = fan_history > 0 ? DateTimeOffset.FromUnixTimeMilliseconds(fan_history) : null;
            // BeginnerEndsAt is counted from the moment of conversion, not from when the reply was
            // sent. It uses the size of the seconds, so -60 and 60 both end a minute from now,
            // while BeginnerRemainingTime keeps the sign. The cast to double comes before Math.Abs
            // because the int overload throws on int.MinValue.
            return new()
            {
                Id = user_code,
                Name = name,
                League = league,
                Rank = ranking,
                CardCount = card_num,
                Comment = comment,
                FavoritePlayerId = favorite_player_code,
                LastLoginTime = FromServerTimeToLocalTime(last_login_at),
                Height = height,
                Weight = weight,
                BirthPlace = birth_place,
                FanCareerYear = fanSince?.Year ?? 0,
                FanCareerMonth = fanSince?.Month ?? 0,
                RankingBoarder = ranking_border,
                BeginnerRemainingTime = BeginnerSeconds,
                BeginnerEndsAt = Clock.Now.AddSeconds(Math.Abs((double)BeginnerSeconds)),
            };
        }
    }

    /// <summary>The player's profile, with their balances.</summary>
    public sealed class ResMyProfile : ResProfileBase
    {
        public int user_card_num;
        public int all_card_num;
        public string picture_url = "";
        public string bg_url = "";
        public int free_stone_num;
        public int pay_stone_num;
        public int coin_num;
        public int ticket_num;
        public int r4_ticket_num;
        public int birthday;
        public List<int> wish_list = [];

        internal override UserInfo ToUserInfo()
        {
            // The base fills the shared fields first, and the rest is added to the same object.
            // DivRem undoes the packing of the birthday: 199504 gives year 1995 and month 4, and 0
            // gives 0 for both.
            var user = base.ToUserInfo();
            (user.BirthYear, user.BirthMonth) = Math.DivRem(birthday, BirthdayYearFactor);
            user.PaidStoneCount = pay_stone_num;
            user.FreeStoneCount = free_stone_num;
            user.CoinCount = coin_num;
            user.TicketCount = ticket_num;
            user.R4TicketCount = r4_ticket_num;
            user.Wishlist = ToWishlist(wish_list);
            return user;
        }
    }

    /// <summary>Another user's profile, and how they stand to the player.</summary>
    public sealed class ResProfile : ResProfileBase
    {
        /// <summary>
        /// The inherited ToUserInfo does not copy these two fields; ResOtherProfile.ToUserInfo
        /// does.
        /// </summary>
        public FriendRelationType friend_status;
        public bool blocking;
    }

    /// <summary>Another user's profile and collection.</summary>
    public sealed class ResOtherProfile
    {
        public ResProfile profile = new();
        public List<ResCard> cards = [];
        public List<ResDeck> decks = [];
        public List<int> wish_list = [];

        internal UserInfo ToUserInfo()
        {
            var user = profile.ToUserInfo();
            user.RelationState = profile.friend_status;
            user.IsBlocking = profile.blocking;
            user.CardList = ToCardList(cards);
            // Must follow the line above, because the decks are built from the converted cards in
            // user.CardList.
            user.DeckList = ToDeckList(decks, user.CardList);
            user.Wishlist = ToWishlist(wish_list);
            return user;
        }
    }
}
