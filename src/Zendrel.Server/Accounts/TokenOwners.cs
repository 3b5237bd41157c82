using System.Collections.Concurrent;

namespace Zendrel.Server;

/// <summary>
/// The owners of the tokens that have been shown lately, by each token's digest, so that a request need not look its
/// token up again. Issuing a token or closing an account empties it, so that a token stops working at once.
/// </summary>
sealed class TokenOwners
{
    readonly ConcurrentDictionary<string, int> owners = new();

    public int? Find(string digest) => owners.TryGetValue(digest, out var id) ? id : null;

    public void Remember(string digest, int id) => owners[digest] = id;

    public void Forget() => owners.Clear();
}
