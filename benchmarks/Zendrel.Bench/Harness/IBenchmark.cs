namespace Zendrel.Bench;

/// <summary>Gives one or more rows of the table. Every such class is found, and run in a process of its own.</summary>
interface IBenchmark
{
    IEnumerable<Row> Run();
}
