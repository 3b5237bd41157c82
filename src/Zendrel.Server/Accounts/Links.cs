namespace Zendrel.Server;

enum Provider
{
    X = 1,
    Facebook = 2,
    Apple = 3,
}

/// <summary>
/// Social accounts linked to a player's, through which it is handed over to another device. A link stores only the
/// identity's keyed digest, which signs nobody in: a copy of the database cannot be turned into credentials.
/// </summary>
static class Links
{
    static readonly Refusal Taken = new(
        465, "That account is linked to another save.", "このアカウントは、別のゲームデータと連携されています。");

    static readonly Refusal NotLinked = new(
        466, "No save is linked to that account.", "このアカウントに連携されたゲームデータはありません。");

    sealed record Request(Provider SnsCode, string AccessToken);

    [Get("sns")]
    static object List(User me) => new
    {
        SnsCodes = me.Db.All<int>("SELECT provider FROM links WHERE user_id = @Id ORDER BY provider", new { me.Id }),
    };

    [Post("sns")]
    static void Link(User me, Request request)
    {
        var provider = request.SnsCode;
        var digest = DigestOf(me.Call, provider, request.AccessToken);
        Require((Owner(me.Db, provider, digest) ?? me.Id) == me.Id, Taken);
        Unlink(me, provider);
        me.Db.Run("INSERT INTO links VALUES (@provider, @digest, @Id)", new { provider, digest, me.Id });
    }

    [Delete("sns/{provider}")]
    static void Unlink(User me, Provider provider) =>
        me.Db.Run("DELETE FROM links WHERE user_id = @Id AND provider = @provider", new { me.Id, provider });

    // The other device keeps its token: the player may yet back out before this one is stored.
    [Get("sns/{provider}", Access.Anyone, Changes = true)]
    static object HandOver(Call call, Provider provider, string accessToken)
    {
        var digest = DigestOf(call, provider, accessToken);
        var user = call.User(Owner(call.Db, provider, digest) ?? throw Refuse(NotLinked));
        return new { UserCode = user.Code, Token = Tokens.Issue(user) };
    }

    static byte[] DigestOf(Call call, Provider provider, string credential) =>
        call.Realm.Secrets.LinkDigest(provider, SignIn.IdentityOf(provider, credential));

    static int? Owner(Sql db, Provider provider, byte[] digest) => db.Find<int?>(
        "SELECT user_id FROM links WHERE provider = @provider AND digest = @digest", new { provider, digest });
}
