/*
 * Checks who owns a pooled list after a query: a failed query gives its list back, while ToList
 * takes it out of the pool for good.
 */
namespace Zendrel.Game.Tests;

public sealed class ListPoolTests
{
    [Fact]
    public void QueriesGiveTheirListsBackEmptiedEvenWhenTheyFail()
    {
        var evens = Enumerable.Range(1, 4).ToListPool(out _).Where(n => n % 2 == 0, out var used);
        Assert.Equal([2, 4], used);

        Assert.Equal("Invalid ExpectOne. Found 2", Assert.Throws<Exception>(() => evens.ExpectOne()).Message);

        using var next = ListPool<int>.Get(out var reused);
        // Getting the very same list proves that the throwing ExpectOne had returned it.
        Assert.Same(used, reused);
        Assert.Empty(reused);
    }

    [Fact]
    public void AFreedListNeverReturnsToThePool()
    {
        var handle = Enumerable.Range(1, 2).ToListPool(out _).Select(n => $"#{n}", out _);
        var kept = handle.ToList();
        // Disposing after ToList must not pool the list, or its next user would overwrite kept.
        handle.Dispose();

        using var next = ListPool<string>.Get(out var other);
        Assert.NotSame(kept, other);
        Assert.Equal(["#1", "#2"], kept);
    }
}
