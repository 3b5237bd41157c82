using System.Collections.Concurrent;
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>Where painted bundles are kept, and how many other versions of the art may stay beside them.</summary>
public sealed record BundleStoreOptions(string Folder, int OtherVersionsKept = 0)
{
    /// <summary>
    /// One cache for every test run and bench of the user's, so that a version of the art is painted once. It lies in
    /// the user's own cache folder: a folder of the temp folder's could be made first, and filled, by any other user.
    /// </summary>
    public static BundleStoreOptions Shared { get; } = new(Path.Combine(UsersCache(), "zendrel-art"), OtherVersionsKept: 32);

    static string UsersCache()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (OperatingSystem.IsWindows())
            cache = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS())
            cache = Path.Combine(home, "Library", "Caches");
        else if (cache is null || !Path.IsPathFullyQualified(cache))
            cache = Path.Combine(home, ".cache");

        return Path.IsPathFullyQualified(cache)
            ? cache
            : throw new InvalidOperationException("The user has no home folder to keep the painted art in.");
    }

    /// <summary>Changes with every change to the painters' code.</summary>
    public Guid ArtVersion { get; init; } = typeof(Painting).Module.ModuleVersionId;

    /// <summary>Picks by name the bundles to offer, for a world too large to paint whole.</summary>
    public Predicate<string> Offers { get; init; } = _ => true;
}

/// <summary>
/// Paints whichever bundles are missing, in the background and on every core, and keeps them. The large variants of
/// pictures are painted only once a game in a window of a higher scale asks for them.
/// </summary>
public sealed class BundleStore : IAsyncDisposable
{
    static readonly ParallelOptions Painters = new() { MaxDegreeOfParallelism = Environment.ProcessorCount / 2 + 1 };

    readonly ConcurrentDictionary<string, PaintedBundle> bundles = new();
    readonly CancellationTokenSource stopping = new();
    readonly IReadOnlyList<BundleRecipe> recipes;
    readonly IReadOnlyList<BundleRecipe> large;
    readonly BundleStoreOptions options;
    readonly Lazy<Task> largeReady;
    int painted;

    /// <summary>Starts the work and returns at once.</summary>
    public BundleStore(IReadOnlyList<BundleRecipe> recipes, BundleStoreOptions options)
    {
        this.options = options;
        var offered = recipes.Where(recipe => options.Offers(recipe.Name)).ToLookup(recipe => BundleName.IsLarge(recipe.Name));
        (this.recipes, large) = ([.. offered[false]], [.. offered[true]]);
        Ready = Task.Run(() => FillAsync(this.recipes));

        // After the others, so that the first start of a sharp window paints what every window needs first.
        largeReady = new(() => Ready.ContinueWith(_ => FillAsync(large), TaskScheduler.Default).Unwrap());
    }

    /// <summary>Completes when every bundle that this machine can make is there, but for the large variants.</summary>
    public Task Ready { get; }

    /// <summary>Completes when the large variants are there too, and starts painting them if need be.</summary>
    public Task LargeReady => largeReady.Value;

    /// <summary>How many bundles this store has had to paint itself.</summary>
    public int Painted => painted;

    /// <summary>
    /// The bundles so far, in the order of their recipes; all of them once <see cref="Ready"/>. The large variants
    /// come after the others, once they have been asked for.
    /// </summary>
    public IEnumerable<PaintedBundle> All =>
        recipes.Concat(large).Select(recipe => Find(recipe.Name)).OfType<PaintedBundle>();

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
        if (largeReady.IsValueCreated)
            await largeReady.Value.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task FillAsync(IReadOnlyList<BundleRecipe> wanted)
    {
        // Each recipe's digest writes its subject out by reflection, which takes one core a while for all of them.
        // The bundle list waits for this at every start, so the work is shared out.
        Parallel.ForEach(wanted, Painters, static recipe => _ = recipe.Digest);
        var shelf = new BundleShelf(options.Folder, options.ArtVersion.ToString("N"));
        if (TakeStock(shelf, wanted).IsEmpty)
            return;

        using var turn = await shelf.LockAsync(stopping.Token);
        shelf.Tidy(options.OtherVersionsKept);

        // Whoever held the lock may have done our work. Painting has threads of its own, since it would otherwise
        // fill the pool and keep the server's first requests waiting.
        var missing = TakeStock(shelf, wanted);
        await Task.WhenAll(Enumerable.Range(0, Math.Min(missing.Count, Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(() => Paint(missing, shelf), TaskCreationOptions.LongRunning)));
        stopping.Token.ThrowIfCancellationRequested();
    }

    /// <summary>Takes in what is on the shelf and gives the recipes that are left to paint.</summary>
    ConcurrentQueue<BundleRecipe> TakeStock(BundleShelf shelf, IReadOnlyList<BundleRecipe> wanted)
    {
        foreach (var bundle in shelf.Find(wanted))
            bundles.TryAdd(bundle.Name, bundle);

        // The slow ones go first, or one core would still be at them when the others have finished.
        return new(wanted.Where(recipe => !bundles.ContainsKey(recipe.Name)).OrderByDescending(recipe => recipe.IsSlow));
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
