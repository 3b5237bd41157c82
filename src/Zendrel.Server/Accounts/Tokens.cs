using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Zendrel.Server;

/// <summary>Tokens are random and only their hashes are stored, so a copy of the database opens no account.</summary>
static class Tokens
{
    const int TokenBytes = 32;

    public static string Issue(User user)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        user.Call.Realm.TokenOwners.Forget();
        user.Db.Run("INSERT INTO tokens VALUES (@hash, @Id)", new { hash = Hash(token), user.Id });
        user.Call.Admitted = user;
        return token;
    }

    public static User? Owner(Call call, string token)
    {
        var hash = Hash(token);
        var digest = Convert.ToBase64String(hash);
        var known = call.Realm.TokenOwners;
        if (known.Find(digest) is not { } id)
        {
            if (call.Db.Find<int?>("SELECT user_id FROM tokens WHERE hash = @hash", new { hash }) is not { } found)
                return null;
            known.Remember(digest, id = found);
        }
        return call.User(id);
    }

    /// <summary>Ends every token of the user, with the user and all that is theirs.</summary>
    public static void CloseAccount(User user)
    {
        user.Call.Realm.TokenOwners.Forget();
        user.Db.Run("DELETE FROM users WHERE id = @Id", new { user.Id });
    }

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
