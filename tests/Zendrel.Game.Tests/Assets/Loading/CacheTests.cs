/*
 * Checks how Cache keeps values by key, tells the nodes that own a key about them, and drops the
 * oldest once past its limit. An owner registers for a key with a callback, and data registered
 * for that key later is delivered through it. Each test builds its own cache inside a GameStage
 * and passes dropped.Add to collect what the cache lets go.
 */
namespace Zendrel.Game.Tests;

public sealed class CacheTests
{
    readonly List<string?> dropped = [];

    [Fact]
    public void Drops_the_least_recently_used_entries_that_nobody_owns()
    {
        using var stage = new GameStage();
        var cache = new Cache<int, string>("test", limit: 4, dropped.Add);
        var (keeper, passing) = (Node.Create("keeper"), Node.Create("passing"));
        cache.RegisterKey(0, keeper, null);
        for (var key = 0; key < 5; key++)
            cache.RegisterData(key, $"v{key}");
        // Asking for key 1 makes it recently used, which outlasts its owner. That is why 2 and 3
        // are dropped before it, while 0 is held by its living owner.
        cache.RegisterKey(1, passing, null);
        passing.DestroyNow();
        // Five entries exceed the limit of four by one and are still all there. The next
        // registration brings the count back to four.
        Assert.Empty(dropped);

        cache.RegisterData(5, "v5");

        Assert.Equal(["v2", "v3"], dropped);
        Assert.Equal([0, 1, 4, 5], Enumerable.Range(0, 6).Where(cache.IsCaching));
    }

    [Fact]
    public void An_owner_hears_at_once_and_again_on_arrival_through_its_first_callback()
    {
        using var stage = new GameStage();
        var cache = new Cache<int, string>("test", 1, dropped.Add);
        var owner = Node.Create("owner");
        List<string> heard = [];
        cache.RegisterKey(1, owner, (value, instant) => heard.Add($"first {value} {instant}"));
        cache.RegisterKey(1, owner, (value, instant) => heard.Add($"second {value} {instant}"));
        // A key that has only been asked for already counts as caching, but keeps AllLoaded false
        // until data or a failure arrives.
        Assert.True(cache.IsCaching(1) && !cache.AllLoaded);

        // The provisional value is delivered without settling the key. The failure then discards
        // it, and the owner still hears of the real data afterwards.
        cache.RegisterProvisionalData(1, "stand-by");
        cache.Fail(1);
        Assert.True(!cache.IsCaching(1) && cache.AllLoaded && cache.GetCachingData(1) is null);

        cache.RegisterData(1, "real");
        Assert.Equal(["first  True", "second  True", "first stand-by False", "first real False"], heard);
    }

    [Fact]
    public void Delivery_survives_a_callback_that_throws_and_skips_an_owner_destroyed_meanwhile()
    {
        using var stage = new GameStage();
        stage.ExpectError("broken");
        var cache = new Cache<int, string>("test", 1, dropped.Add);
        var (row, served) = (Node.Create("row"), new List<string>());
        cache.RegisterKey(1, Node.Create("first"), (value, _) =>
        {
            if (value is null)
                return;
            // Renewing the row's lifetime with another number ends the previous one, which owns
            // the next callback, in the middle of the delivery.
            row.AddLifetime(2);
            throw new InvalidOperationException("broken");
        });
        cache.RegisterKey(1, row.AddLifetime(1), (value, _) => served.Add($"row {value}"));
        cache.RegisterKey(1, Node.Create("last"), (value, _) => served.Add($"last {value}"));
        // Registering already called each callback once with null, and those entries are not what
        // is tested.
        served.Clear();

        cache.RegisterData(1, "v");

        Assert.Equal(["last v"], served);
        // Asking with the same number again returns the lifetime that is there instead of renewing
        // it.
        Assert.Same(row.Get<Lifetime>(), row.AddLifetime(2));
    }
}
