using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>Painting every bundle, as the very first start does in the background.</summary>
sealed class ContentFirstStart : IBenchmark
{
    public IEnumerable<Row> Run()
    {
        using var folder = new TempFolder();
        var ms = Timing.Ms(() => new BundleStore(Catalog.Sample.Bundles, new(folder.Path)).Ready.Wait());
        yield return new Row("content_first_start_s", ms / 1000, AtMost: 10, Note: $"{Environment.ProcessorCount} cores");
    }
}
