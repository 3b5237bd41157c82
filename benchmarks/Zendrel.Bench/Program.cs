/*
 * Runs the chosen benchmarks, each in a child process, prints their rows as they arrive and writes
 * the values to a JSON file. The same program serves as the child: the switch leads to
 * Child.Enter, which finds Measure by name and runs it. A benchmark that breaks off makes the exit
 * code 1, while a missed goal does not.
 */
using System.Reflection;
using System.Text.Json;
using Zendrel.Bench;

if (args is [Child.Switch, var type, var method, var argument])
{
    Child.Enter(type, method, argument);
    return 0;
}

// The window that every row is measured in. Children inherit it.
Environment.SetEnvironmentVariable("ZENDREL_Window__Height", "960");
Environment.SetEnvironmentVariable("ZENDREL_Window__WaitForDisplay", "false");

var (resultFile, words) = (args[0], args[1..]);
// False sorts before true, so Floors comes first and the rest follow by name.
var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => words.Length == 0 || words.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => (type != typeof(Floors), type.Name));

Dictionary<string, double> results = [];
var anyBroke = false;
Console.WriteLine(Row.Heading);
foreach (var benchmark in benchmarks)
{
    using var child = new Child(Measure, benchmark.FullName!);
    while (child.Receive<Row>() is { } row)
    {
        // Add throws on a repeated name, so row names must differ across the benchmarks of a run.
        results.Add(row.Name, Math.Round(row.Value, 3));
        Console.WriteLine(row);
    }

    if (!child.Succeeded())
    {
        Console.WriteLine($"{benchmark.Name} broke off.");
        anyBroke = true;
    }
}

var json = JsonSerializer.Serialize(results, new JsonSerializerOptions { WriteIndented = true });
File.WriteAllLines(resultFile, [json]);
return anyBroke ? 1 : 0;

partial class Program
{
    static void Measure(string benchmark)
    {
        foreach (var row in ((IBenchmark)Activator.CreateInstance(Type.GetType(benchmark)!)!).Run())
            Child.Send(row);
    }
}
