namespace Zendrel.Server;

/// <summary>A row in a list of users: friends, friend requests and search results.</summary>
/// <param name="TakeMedalNum">The medals that a trade with this user would earn the viewer.</param>
sealed record UserSummary(
    string UserCode,
    Localized Name,
    int League,
    int Ranking,
    int CardNum,
    Localized Comment,
    int FavoritePlayerCode,
    bool IsFriend,
    bool IsBeginner,
    int TakeMedalNum)
{
    /// <summary>When the friend request that the row stands for runs out.</summary>
    public DateTimeOffset? Expire { get; init; }

    public static UserSummary Of(User viewer, User user)
    {
        var profile = Profile.Of(user);
        var standing = Standing.Of(user);
        return new(
            profile.Code,
            profile.Name,
            standing.League,
            standing.Rank,
            user.Inventory.AlbumCount,
            profile.Comment,
            profile.Favorite,
            Friends.Are(viewer, user),
            user.IsBeginner,
            TradeMedals.For(viewer, user));
    }
}
