namespace Zendrel.Server;

/// <summary>What a mission can ask for. The values are stored.</summary>
public enum Feat
{
    Login = 1,
    Draw = 2,
    DeckSave = 3,
    Sale = 4,
    Trade = 5,
    Friend = 6,
    CheckIn = 7,
    Prediction = 8,
    Exchange = 9,
    Wish = 10,
}

/// <summary>The record of what users have done, from which the progress of any mission is worked out.</summary>
static class Feats
{
    // Draws are the busiest request, so they are counted from their history and cost no write here.
    const string Draws =
        "SELECT count(*) FROM (SELECT 1 FROM draws WHERE user_id = @Id AND drawn_at >= @since LIMIT @atMost)";

    const string Noted =
        "SELECT min(@atMost, coalesce(sum(count), 0)) FROM feats WHERE user_id = @Id AND feat = @feat AND at >= @since";

    public static int Count(User user, Feat feat, DateTimeOffset since, int atMost) =>
        user.Db.One<int>(feat == Feat.Draw ? Draws : Noted, new { user.Id, feat, since, atMost });

    public static void Note(User user, Feat feat, int count = 1) => user.Db.Run(
        "INSERT INTO feats VALUES (@Id, @feat, @Now, @count) ON CONFLICT DO UPDATE SET count = count + @count",
        new { user.Id, feat, user.Now, count });

    [On]
    static void Follow(LoggedIn deed) => Note(deed.User, Feat.Login);

    [On]
    static void Follow(DeckSaved deed) => Note(deed.User, Feat.DeckSave);

    [On]
    static void Follow(CardsSold deed) => Note(deed.User, Feat.Sale, deed.Count);

    [On]
    static void Follow(CardsTraded deed) => Note(deed.User, Feat.Trade);

    [On]
    static void Follow(FriendMade deed) => Note(deed.User, Feat.Friend);

    [On]
    static void Follow(CheckedIn deed) => Note(deed.User, Feat.CheckIn);

    [On]
    static void Follow(PredictionMade deed) => Note(deed.User, Feat.Prediction);

    [On]
    static void Follow(GoodsExchanged deed) => Note(deed.User, Feat.Exchange);

    [On]
    static void Follow(WishlistSaved deed)
    {
        if (deed.Cards.Length > 0)
            Note(deed.User, Feat.Wish);
    }
}
