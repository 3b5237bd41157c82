/*
 * Shows one user's profile, cards, decks and wish list to another, and changes how the two stand
 * to each other. Both routes first turn the code in the address into a user and refuse an unknown
 * one. Read then builds its reply from the profile, standing and collection helpers, while Relate
 * checks the shape of the change and hands it to Blocks or FriendRequests.
 */
namespace Zendrel.Server;

/// <summary>Another user's profile and collection, and the changes of one's relation to them.</summary>
static class OtherProfiles
{
    const int Absent = -1;

    static readonly Refusal NoSuchUser = new(400,
        "That collector could not be found.", "ユーザーが見つかりませんでした。");

    /// <summary>In a request <c>friend_status</c> is an operation; in a reply it is a <see cref="Relation"/>.</summary>
    enum Operation
    {
        Cancel = 0,
        Approve = 1,
        Ask = 2,
    }

    /// <summary>Exactly one of the two is given.</summary>
    sealed record Change(int FriendStatus = Absent, bool? Blocking = null);

    [Get("other_profiles/{code}")]
    static object Read(User me, string code)
    {
        var user = me.Call.FindUser(code) ?? throw Refuse(NoSuchUser);
        // The reply can state Blocking as a plain false because a pair with a block is turned away
        // here.
        Blocks.RequireNone(me, user);

        var profile = Profile.Of(user);
        var standing = Standing.Of(user);
        return new
        {
            Profile = new
            {
                UserCode = profile.Code,
                profile.Name,
                standing.League,
                Ranking = standing.Rank,
                RankingBorder = standing.Border,
                CardNum = user.Inventory.AlbumCount,
                profile.Comment,
                FavoritePlayerCode = profile.Favorite,
                profile.LastLoginAt,
                profile.Height,
                profile.Weight,
                profile.BirthPlace,
                profile.FanHistory,
                BeginnerRemainingTime = user.BeginnerSecondsLeft,
                FriendStatus = (int)Friends.RelationOf(me, user),
                Blocking = false,
            },
            Cards = Cards.Of(user),
            Decks = Decks.Of(user),
            WishList = Wishlists.Of(user),
        };
    }

    [Put("other_profiles/{code}")]
    static object Relate(User me, string code, Change change)
    {
        var other = me.Call.FindUser(code) ?? throw Refuse(NoSuchUser);
        // Equal answers mean that both or neither was given: friend_status 2 alone makes true !=
        // false and passes, an empty change makes true != true and is refused.
        Require(other.Id != me.Id && change.Blocking is null != (change.FriendStatus == Absent));
        // A change of blocking skips this check, or a block could not be lifted while it stands.
        if (change.Blocking is null)
            Blocks.RequireNone(me, other);

        // The cast accepts numbers that the enum does not name, such as 7, and those end in the
        // default case. When Blocking is given, friend_status is -1 and plays no part.
        switch (change.Blocking, (Operation)change.FriendStatus)
        {
            case (true, _):
                Blocks.Set(me, other);
                break;
            case (false, _):
                Blocks.Lift(me, other);
                break;
            case (_, Operation.Cancel):
                FriendRequests.Cancel(me, other);
                break;
            case (_, Operation.Approve):
                FriendRequests.Approve(me, other);
                break;
            case (_, Operation.Ask):
                // Returned, not thrown: the friendship that two crossing requests make has to be kept.
                if (FriendRequests.Ask(me, other) == Relation.Friend)
                    return new { Error = FriendRequests.AlreadyFriends };
                break;
            default:
                throw Refuse();
        }

        return new { };
    }
}
