using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>
/// Painting every bundle, as the very first start does in the background, and then the large variants of the
/// pictures that a window above scale 1 asks for on its first start.
/// </summary>
sealed class ContentFirstStart : IBenchmark
{
    public IEnumerable<Row> Run()
    {
        using var folder = new TempFolder();
        var store = new BundleStore(Catalog.Sample.Bundles, new(folder.Path));
        var ms = Timing.Ms(() => store.Ready.Wait());
        var largeMs = Timing.Ms(() => store.LargeReady.Wait());
        var cores = $"{Environment.ProcessorCount} cores";
        yield return new Row("content_first_start_s", ms / 1000, AtMost: 10, Note: cores);
        yield return new Row("content_first_start_sharp_s", (ms + largeMs) / 1000, Note: $"{cores}, large pictures too");
    }
}
