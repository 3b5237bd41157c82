using System.Globalization;
using System.Text;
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
/// Lists every bundle at once and paints whichever are missing in the background, on low-priority threads. A bundle
/// that somebody is waiting for is painted next, ahead of the rest. The large variants of pictures are painted in the
/// background only once a sharp window is known to want them.
/// </summary>
/// <remarks>
/// A bundle's hash and checksum are settled before it is painted: the hash stands for its recipe and the version of
/// the art, and the painting makes the file's CRC-32 come out at a value derived from that hash. Only the size of a
/// bundle not yet painted is an estimate, from the bundles of its kind painted so far.
/// </remarks>
public sealed class BundleStore : IAsyncDisposable
{
    /// <summary>The core that is left over is the window's.</summary>
    static readonly int PainterCount = Math.Max(1, Environment.ProcessorCount - 1);

    /// <summary>
    /// Painters for the bundles that requests wait for alone, so that they never wait behind movies that take the
    /// others for a minute. They run at the usual priority, since somebody is waiting.
    /// </summary>
    const int HastyPainterCount = 2;

    readonly CancellationTokenSource stopping = new();
    readonly Dictionary<string, Slot> byName;
    readonly Slot[] slots;
    readonly BundleStoreOptions options;
    readonly BundleShelf shelf;

    /// <summary>Guards the queues and the painters' count.</summary>
    readonly Lock gate = new();

    /// <summary>The bundles that requests are waiting for, in the order that they were asked for.</summary>
    readonly Queue<Slot> urgent = [];

    /// <summary>The rest: stills before sounds and movies, each at scale 1 before its large variant.</summary>
    readonly PriorityQueue<Slot, (bool Slow, bool Large, int Order)> background = new();

    /// <summary>Asks for the shelf's lock whenever the background has been given work.</summary>
    readonly SemaphoreSlim backgroundWork = new(0);

    readonly Task driving;
    readonly Lazy<Task> stopped;
    List<Slot> wantedInBackground = [];
    bool holdsShelf;
    int backgroundOpen;
    TaskCompletionSource backgroundDone = new();
    readonly List<Task> painters = [];
    readonly List<Task> hastyPainters = [];
    int painted;
    int largeWanted;

    /// <summary>Starts the work and returns at once.</summary>
    public BundleStore(IReadOnlyList<BundleRecipe> recipes, BundleStoreOptions options)
    {
        this.options = options;
        var version = options.ArtVersion.ToString("N");
        shelf = new BundleShelf(options.Folder, version);
        slots = [.. recipes.Where(recipe => options.Offers(recipe.Name) && recipe.IsPossible)
            .Select((recipe, order) => new Slot(recipe, order))];
        byName = slots.ToDictionary(slot => slot.Recipe.Name);
        Listed = Task.Run(() => List(version));
        Ready = Settled(slot => !slot.IsLarge);
        driving = Task.Run(DriveAsync);
        stopped = new(StopAsync);
    }

    /// <summary>Completes when every bundle has its name, hash and checksum, which takes a moment at every start.</summary>
    public Task Listed { get; }

    /// <summary>Completes when every bundle that this machine can make is there, but for the large variants.</summary>
    public Task Ready { get; }

    /// <summary>Completes when the large variants are there too, and starts painting them if need be.</summary>
    public Task LargeReady
    {
        get
        {
            PaintLarge();
            return Settled(slot => slot.IsLarge);
        }
    }

    /// <summary>How many bundles this store has had to paint itself.</summary>
    public int Painted => painted;

    /// <summary>The bundles painted so far, in the order of their recipes.</summary>
    public IEnumerable<PaintedBundle> All => slots.Select(slot => slot.Bundle).OfType<PaintedBundle>();

    /// <summary>The bundle if it has been painted; it paints nothing.</summary>
    public PaintedBundle? Find(string name) => byName.GetValueOrDefault(name)?.Bundle;

    /// <summary>
    /// Every bundle that the game can ask for, painted or not; the large variants only if asked. Needs
    /// <see cref="Listed"/>.
    /// </summary>
    public IEnumerable<ListedBundle> Listing(bool large)
    {
        var sizes = slots.Where(slot => slot.Bundle is not null)
            .GroupBy(slot => slot.Kind)
            .ToDictionary(kind => kind.Key, kind => (int)kind.Average(slot => slot.Bundle!.Size));
        return slots.Where(slot => (large || !slot.IsLarge) && !slot.IsImpossible).Select(slot => new ListedBundle(
            slot.Recipe.Name,
            slot.Crc,
            slot.Hash,
            slot.Bundle?.Size ?? sizes.GetValueOrDefault(slot.Kind, slot.SizeGuess)));
    }

    /// <summary>Starts painting the large variants in the background, for a window that is sharp.</summary>
    public void PaintLarge()
    {
        if (Interlocked.Exchange(ref largeWanted, 1) == 0)
            WantInBackground(slots.Where(slot => slot.IsLarge));
    }

    /// <summary>The bundle, painted ahead of the rest if need be; null if it cannot be made or the store stops.</summary>
    public async Task<PaintedBundle?> PaintedAsync(string name)
    {
        if (byName.GetValueOrDefault(name) is not { } slot)
            return null;

        await Listed;
        if (slot.Bundle is null && !slot.Done.IsCompleted)
        {
            lock (gate)
                urgent.Enqueue(slot);
            Wake();
        }

        await slot.Done.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return slot.Bundle;
    }

    /// <summary>The bundle with this address, painted first if need be. Any text is safe: it never becomes a path.</summary>
    public async Task<PaintedBundle?> PaintedByAddressAsync(string address)
    {
        var name = address[..Math.Max(0, address.LastIndexOf('_'))];
        if (byName.GetValueOrDefault(name) is not { } slot)
            return null;

        await Listed;
        return $"{name}_{slot.Hash}" == address ? await PaintedAsync(name) : null;
    }

    /// <summary>
    /// Stops painting at once: whoever waits for a bundle not yet painted hears that none is coming, and the painters
    /// let go of the bundles in hand at their next step, leaving nothing of them on the shelf. The next start paints
    /// them again. Stopping twice is stopping once.
    /// </summary>
    public ValueTask DisposeAsync() => new(stopped.Value);

    async Task StopAsync()
    {
        await stopping.CancelAsync();
        foreach (var slot in slots)
            slot.Cancel();
        await driving.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Task[] running;
        lock (gate)
            running = [.. painters, .. hastyPainters];
        await Task.WhenAll(running);
    }

    Task Settled(Func<Slot, bool> which) => Task.WhenAll(slots.Where(which).Select(slot => slot.Done));

    void List(string version)
    {
        // Each recipe's digest writes its subject out by reflection, which takes one core a while for all of them.
        Parallel.ForEach(slots, slot => slot.Name(version));
        var found = shelf.Find();
        foreach (var slot in slots)
        {
            if (found.TryGetValue(slot.Recipe.Digest, out var file))
                slot.Keep(new PaintedBundle(slot.Recipe.Name, slot.Hash, slot.Crc, file.Size, file.Path));
        }
    }

    /// <summary>Paints what is missing in turns that hold the shelf's lock, so that other processes do not paint it too.</summary>
    async Task DriveAsync()
    {
        await Listed.WaitAsync(stopping.Token);
        WantInBackground(slots.Where(slot => !slot.IsLarge));
        var tidied = false;
        while (true)
        {
            await backgroundWork.WaitAsync(stopping.Token);
            List<Slot> wanted;
            lock (gate)
                (wanted, wantedInBackground) = (wantedInBackground, []);
            if (wanted.All(slot => slot.Done.IsCompleted))
                continue;

            using var turn = await shelf.LockAsync(stopping.Token);
            if (!tidied)
                shelf.Tidy(options.OtherVersionsKept);
            tidied = true;

            // Whoever held the lock may have done our work.
            var found = shelf.Find();
            foreach (var slot in slots)
            {
                if (slot.Bundle is null && found.TryGetValue(slot.Recipe.Digest, out var file))
                    slot.Keep(new PaintedBundle(slot.Recipe.Name, slot.Hash, slot.Crc, file.Size, file.Path));
            }

            Task done;
            lock (gate)
            {
                holdsShelf = true;
                (backgroundDone, backgroundOpen) = (new(), 0);
                foreach (var slot in wanted.Concat(wantedInBackground))
                    Enqueue(slot);
                wantedInBackground.Clear();
                if (backgroundOpen == 0)
                    backgroundDone.TrySetResult();
                done = backgroundDone.Task;
            }

            Wake();
            await done.WaitAsync(stopping.Token);
            lock (gate)
                holdsShelf = false;
        }
    }

    void WantInBackground(IEnumerable<Slot> wanted)
    {
        lock (gate)
        {
            if (!holdsShelf || backgroundDone.Task.IsCompleted)
            {
                wantedInBackground.AddRange(wanted);
                backgroundWork.Release();
                return;
            }

            foreach (var slot in wanted)
                Enqueue(slot);
        }

        Wake();
    }

    /// <summary>Puts a slot in the background's queue. Needs the gate.</summary>
    void Enqueue(Slot slot)
    {
        if (slot.Done.IsCompleted || slot.InBackground)
            return;
        slot.InBackground = true;
        backgroundOpen++;
        background.Enqueue(slot, (slot.Recipe.IsSlow, slot.IsLarge, slot.Order));
    }

    /// <summary>Starts painters for the work that is waiting, up to their numbers.</summary>
    void Wake()
    {
        lock (gate)
        {
            Start(painters, PainterCount, urgent.Count + background.Count, hasty: false);
            Start(hastyPainters, HastyPainterCount, urgent.Count, hasty: true);
        }
    }

    /// <summary>Adds painters to a crew, up to its number and to the work that is waiting. Needs the gate.</summary>
    void Start(List<Task> crew, int count, int work, bool hasty)
    {
        crew.RemoveAll(painter => painter.IsCompleted);
        while (crew.Count < count && crew.Count < work && !stopping.IsCancellationRequested)
        {
            var finished = new TaskCompletionSource();
            crew.Add(finished.Task);
            new Thread(() => Paint(crew, finished, hasty))
            {
                IsBackground = true,
                Name = hasty ? "Bundle painter for a request" : "Bundle painter",
                Priority = hasty ? ThreadPriority.Normal : ThreadPriority.Lowest,
            }.Start();
        }
    }

    void Paint(List<Task> crew, TaskCompletionSource finished, bool hasty)
    {
        if (!hasty)
            LowPriority.Lower();
        try
        {
            while (!stopping.IsCancellationRequested && Next(hasty) is { } slot)
            {
                try
                {
                    if (slot.Recipe.Make(slot.Crc, stopping.Token) is not { } content)
                    {
                        slot.Fail();
                    }
                    else
                    {
                        var path = shelf.Put(slot.Recipe, content);
                        slot.Keep(new PaintedBundle(slot.Recipe.Name, slot.Hash, slot.Crc, content.Length, path));
                        Interlocked.Increment(ref painted);
                    }
                }
                catch (OperationCanceledException) when (stopping.IsCancellationRequested)
                {
                    // Nothing of it was kept, and the next start paints it again.
                    break;
                }
                catch (Exception error)
                {
                    // A fault in a painter, or a full disk: whoever waits for it hears, and the rest goes on.
                    slot.Fault(error);
                }

                Settle(slot);
            }
        }
        finally
        {
            lock (gate)
                crew.Remove(finished.Task);
            finished.SetResult();
        }

        // Work that came in just as this one left.
        Wake();
    }

    /// <summary>
    /// Takes the next slot that is still to paint: those waited for first, and for a hasty painter only those. Null
    /// when there are none.
    /// </summary>
    Slot? Next(bool hasty)
    {
        lock (gate)
        {
            while (urgent.TryDequeue(out var slot) || (!hasty && background.TryDequeue(out slot, out _)))
            {
                if (!slot.Taken && !slot.Done.IsCompleted)
                {
                    slot.Taken = true;
                    return slot;
                }
            }

            return null;
        }
    }

    void Settle(Slot slot)
    {
        lock (gate)
        {
            if (slot.InBackground && --backgroundOpen == 0)
                backgroundDone.TrySetResult();
            slot.InBackground = false;
        }
    }

    /// <summary>One bundle: its recipe, what the list says of it, and once painted, its file.</summary>
    sealed class Slot(BundleRecipe recipe, int order)
    {
        readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public BundleRecipe Recipe { get; } = recipe;

        public int Order { get; } = order;

        public bool IsLarge { get; } = BundleName.IsLarge(recipe.Name);

        /// <summary>
        /// Bundles of one kind weigh about the same: the folder, what they hold (a card's front may be a picture or a
        /// layered design), and whether it is the large variant.
        /// </summary>
        public (string Folder, AssetKind Asset, bool Large) Kind { get; } =
            (recipe.Name[..Math.Max(0, recipe.Name.IndexOf('/'))], recipe.Kind, BundleName.IsLarge(recipe.Name));

        /// <summary>
        /// What it is guessed to weigh before anything of its kind has been painted; a large one has four times the
        /// pixels.
        /// </summary>
        public int SizeGuess => Recipe.SizeGuess * (IsLarge ? 4 : 1);

        public string Hash { get; private set; } = "";

        public uint Crc { get; private set; }

        public PaintedBundle? Bundle { get; private set; }

        /// <summary>Whether this machine turned out to be unable to make it.</summary>
        public bool IsImpossible { get; private set; }

        public Task Done => done.Task;

        /// <summary>Set by painters, under the store's gate.</summary>
        public bool Taken { get; set; }

        public bool InBackground { get; set; }

        /// <summary>Settles the values that the list gives, from the recipe and the version of the art alone.</summary>
        public void Name(string version)
        {
            Hash = BundleRecipe.Hash(Encoding.UTF8.GetBytes($"{version}\n{Recipe.Digest}"));
            Crc = uint.Parse(Hash.AsSpan(0, 8), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        }

        public void Keep(PaintedBundle bundle)
        {
            Bundle = bundle;
            done.TrySetResult();
        }

        public void Fail()
        {
            IsImpossible = true;
            done.TrySetResult();
        }

        public void Fault(Exception error) => done.TrySetException(error);

        public void Cancel() => done.TrySetCanceled();
    }
}
