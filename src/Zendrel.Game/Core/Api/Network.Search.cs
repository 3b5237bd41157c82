namespace Zendrel.Game;

// Finding users to befriend or to trade with.
public sealed partial class Network
{
    /// <summary>
    /// Searches for users. <paramref name="target"/> is a text for a search by id or name, a code for one by athlete or
    /// card, and unused otherwise.
    /// </summary>
    public void RequestSearch(
        SearchType type, SearchKind kind, object? target,
        Action<List<UserInfoLite>>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        ReqSearchUser request = type switch
        {
            SearchType.UserId => new() { user_code = target?.ToString() },
            SearchType.UserName => new() { name = (string?)target },
            SearchType.Player => new() { favorite_player_code = (int)target! },
            SearchType.Card => new() { card_code = (int)target! },
            _ => new(),
        };
        request.search_type = kind;

        // A question, though a POST: it changes nothing, so it carries no key.
        var path = type == SearchType.Card ? "friends/card_search" : "friends/search";
        var json = WriteLogged(request);
        Post(path, json, (ResSearchUser res) => res.ToUsers(), onSuccess, onFail, onCommon, keyed: false);
    }

    /// <summary>A search. Its type says what it is for; the field that is set says what it goes by.</summary>
    public sealed class ReqSearchUser
    {
        public string? user_code;
        public string? name;
        public int favorite_player_code;
        public SearchKind search_type;
        public int card_code;
    }

    /// <summary>The users that a search found.</summary>
    public sealed class ResSearchUser
    {
        public List<ResUserInfoLite> result = [];

        internal List<UserInfoLite> ToUsers() => [.. result];
    }

    /// <summary>A user's summary on the wire, which lists can show as it is.</summary>
    public class ResUserInfoLite : UserInfoLite
    {
        public string user_code = "";
        public string name = "";
        public LeagueType league;
        public int ranking;
        public int card_num;
        public string comment = "";
        public int favorite_player_code;
        public bool is_friend;
        public bool is_beginner;
        public int take_medal_num;

        public UserId Id { get => user_code; set => user_code = value.Value ?? ""; }
        public string Name { get => name; set => name = value; }
        public LeagueType League { get => league; set => league = value; }
        public int Rank { get => ranking; set => ranking = value; }
        public string Comment { get => comment; set => comment = value; }
        public int FavoritePlayerId { get => favorite_player_code; set => favorite_player_code = value; }
        public int Score => card_num;
        public bool IsBeginner => is_beginner;
        public bool IsFriend => is_friend;
        public int TakeMedalNum => take_medal_num;
    }
}
