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
        user.Db.Run("INSERT INTO tokens VALUES (@hash, @Id)", new { hash = Hash(token), user.Id });
        return token;
    }

    public static User? Owner(Call call, string token) =>
        call.Db.Find<int?>("SELECT user_id FROM tokens WHERE hash = @hash", new { hash = Hash(token) }) is { } id
            ? call.User(id)
            : null;

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
