using Zendrel.Server.Tests;

namespace Zendrel.Bench;

/// <summary>The tests' fuzz at length: seeded nonsense and other users' ids at every route of a real server.</summary>
sealed class BadRequests : IBenchmark
{
    const int Seed = 15;
    const int Requests = 100_000;

    public IEnumerable<Row> Run()
    {
        var outcome = Task.Run(() => Fuzz.RunAsync(Seed, Requests)).GetAwaiter().GetResult();
        foreach (var failure in outcome.Failures.Take(50))
            Console.Error.WriteLine(failure);

        var note = $"{outcome.Taken} taken without a refusal";
        yield return new Row("bad_requests", outcome.Requests, AtLeast: Requests, Note: note);
        yield return new Row("bad_request_500s", outcome.Failures.Count, AtMost: 0);
    }
}
