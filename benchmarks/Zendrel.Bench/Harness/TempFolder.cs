/*
 * Holds a new temporary folder, deleted with everything in it on disposal.
 */
namespace Zendrel.Bench;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zendrel-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
