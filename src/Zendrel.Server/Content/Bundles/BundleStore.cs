using System.Collections.Concurrent;
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>Where painted bundles are kept, and how many other versions of the art may stay beside them.</summary>
public sealed record BundleStoreOptions(string Folder, int OtherVersionsKept = 0)
{
    /// <summary>One cache for every test run on this machine, so that a version of the art is painted once.</summary>
    public static BundleStoreOptions Shared { get; } =
        new(Path.Combine(Path.GetTempPath(), $"zendrel-art-{Environment.UserName}"), OtherVersionsKept: 32);

    /// <summary>Changes with every change to the painters' code.</summary>
    public Guid ArtVersion { get; init; } = typeof(Painting).Module.ModuleVersionId;

    /// <summary>Picks by name the bundles to offer, for a world too large to paint whole.</summary>
    public Predicate<string> Offers { get; init; } = _ => true;
}

/// <summary>Paints whichever bundles are missing, in the background and on every core, and keeps them.</summary>
public sealed class BundleStore : IAsyncDisposable
{
    static readonly ParallelOptions Helpers = new() { MaxDegreeOfParallelism = Environment.ProcessorCount / 2 + 1 };

    readonly ConcurrentDictionary<string, PaintedBundle> bundles = new();
    readonly CancellationTokenSource stopping = new();
    readonly IReadOnlyList<BundleRecipe> recipes;
    int painted;

    /// <summary>Starts the work and returns at once.</summary>
    public BundleStore(IReadOnlyList<BundleRecipe> recipes, BundleStoreOptions options)
    {
        this.recipes = [.. recipes.Where(recipe => options.Offers(recipe.Name))];
        Ready = Task.Run(() => FillAsync(options));
    }

    /// <summary>Completes when every bundle that this machine can make is there.</summary>
    public Task Ready { get; }

    /// <summary>How many bundles this store has had to paint itself.</summary>
    public int Painted => painted;

    /// <summary>The bundles so far, in the order of their recipes; all of them once <see cref="Ready"/>.</summary>
    public IEnumerable<PaintedBundle> All => recipes.Select(recipe => Find(recipe.Name)).OfType<PaintedBundle>();

    public PaintedBundle? Find(string name) => bundles.GetValueOrDefault(name);

    /// <summary>The bundle with this address. Any text is safe: it never becomes a path.</summary>
    public PaintedBundle? FindByAddress(string address) =>
        Find(address[..Math.Max(0, address.LastIndexOf('_'))]) is { } bundle && bundle.Address == address
            ? bundle
            : null;

    /// <summary>Stops painting after the bundles in hand. The next start goes on from there.</summary>
    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task FillAsync(BundleStoreOptions options)
    {
        // Each recipe's digest writes its subject out by reflection, which takes one core a while for all of them.
        // The bundle list waits for this at every start, so the work is shared out.
        Parallel.ForEach(recipes, Helpers, static recipe => _ = recipe.Digest);
        var shelf = new BundleShelf(options.Folder, options.ArtVersion.ToString("N"));
        if (TakeStock(shelf).IsEmpty)
            return;

        using var turn = await shelf.LockAsync(stopping.Token);
        shelf.Tidy(options.OtherVersionsKept);

        // Whoever held the lock may have done our work. Painting has threads of its own, since it would otherwise
        // fill the pool and keep the server's first requests waiting.
        var missing = TakeStock(shelf);
        await Task.WhenAll(Enumerable.Range(0, Math.Min(missing.Count, Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(() => Paint(missing, shelf), TaskCreationOptions.LongRunning)));
        stopping.Token.ThrowIfCancellationRequested();
    }

    /// <summary>Takes in what is on the shelf and gives the recipes that are left to paint.</summary>
    ConcurrentQueue<BundleRecipe> TakeStock(BundleShelf shelf)
    {
        foreach (var bundle in shelf.Find(recipes))
            bundles.TryAdd(bundle.Name, bundle);

        // The slow ones go first, or one core would still be at them when the others have finished.
        return new(recipes.Where(recipe => !bundles.ContainsKey(recipe.Name))
            .OrderByDescending(recipe => recipe.IsSlow));
    }

    void Paint(ConcurrentQueue<BundleRecipe> missing, BundleShelf shelf)
    {
        while (!stopping.IsCancellationRequested && missing.TryDequeue(out var recipe))
        {
            if (recipe.Make() is not { } content)
                continue;

            bundles[recipe.Name] = shelf.Put(recipe, content);
            Interlocked.Increment(ref painted);
        }
    }
}
