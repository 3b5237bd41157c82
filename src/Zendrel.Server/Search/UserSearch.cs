namespace Zendrel.Server;

/// <summary>Finding other users, to trade with or to befriend. Players come before rivals.</summary>
static class UserSearch
{
    const int MostResults = 30;
    const int MostRecommendations = 10;
    const int LongestKey = 100;

    /// <summary>The field that is set says what the search goes by; with none, it asks for recommendations.</summary>
    sealed record Query(string UserCode = "", string Name = "", int FavoritePlayerCode = 0);

    sealed record CardQuery(int CardCode);

    [Post("friends/search")]
    static object ByKey(User me, Query query)
    {
        Require(query.UserCode.Length <= LongestKey && query.Name.Length <= LongestKey);
        return Reply(me, query switch
        {
            { UserCode.Length: > 0 } => Matching(me, "code = @key", query.UserCode.Trim()),
            { Name.Length: > 0 } => Matching(
                me,
                "@key <> '' AND (instr(lower(name ->> 0), lower(@key)) OR instr(lower(name ->> 1), lower(@key)))",
                query.Name.Trim()),
            { FavoritePlayerCode: not 0 } => Matching(me, "favorite = @key", query.FavoritePlayerCode),
            _ => Recommended(me),
        });
    }

    [Post("friends/card_search")]
    static object ByCard(User me, CardQuery query)
    {
        Require(me.Catalog.Cards.Has(query.CardCode));
        var owners = Matching(
            me, "EXISTS (SELECT 1 FROM owned_cards WHERE user_id = users.id AND card_code = @key)", query.CardCode);
        return Reply(me, owners.Where(owner => TradeStock.IsFree(owner, query.CardCode)));
    }

    /// <summary>
    /// A handful out of those who own what the user wishes for, or wish for what the user owns, filled up with others.
    /// </summary>
    static IEnumerable<User> Recommended(User me)
    {
        var matches = me.Db.All<int>(
            """
            SELECT users.id FROM wishes CROSS JOIN users CROSS JOIN owned_cards AS theirs
            WHERE wishes.user_id = @Id AND theirs.user_id = users.id AND theirs.card_code = wishes.card_code
            UNION
            SELECT wishes.user_id FROM wishes JOIN owned_cards AS mine USING (card_code) WHERE mine.user_id = @Id
            """,
            new { me.Id }).ToHashSet();
        return Matching(me, "true", key: 0)
            .OrderBy(user => (!matches.Contains(user.Id), me.Catalog.Rivals.Has(user.Id), me.Call.Random.Next()))
            .Take(MostRecommendations);
    }

    /// <param name="condition">SQL of our own; what the caller sent goes in <paramref name="key"/>.</param>
    static IEnumerable<User> Matching(User me, string condition, object key) => me.Db
        .All<int>(
            $"""
            SELECT id FROM users WHERE id <> @Id AND NOT is_banned AND tutorial = @Completed AND {condition}
            ORDER BY is_rival, id
            """,
            new { me.Id, TutorialStep.Completed, key })
        .Except(Blocks.HiddenFrom(me))
        .Select(me.Call.User);

    static object Reply(User me, IEnumerable<User> users) =>
        new { Result = users.Take(MostResults).Select(user => UserSummary.Of(me, user)).ToList() };
}
