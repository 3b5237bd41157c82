using Zendrel.Server.Tests;

namespace Zendrel.Bench;

/// <summary>The tests' kill run, at length: many players on a server process that is killed fifty times.</summary>
sealed class ServerKills : IBenchmark
{
    const int Seed = 15;
    const int Kills = 50;
    const int Players = 24;
    const int ChangesPerLife = 60;

    public IEnumerable<Row> Run()
    {
        var outcome = Task.Run(() => KillRun.PlayAsync(Seed, Kills, Players, ChangesPerLife))
            .GetAwaiter().GetResult();
        foreach (var mismatch in outcome.Mismatches)
            Console.Error.WriteLine(mismatch);

        yield return new Row("server_kills", outcome.Kills, AtLeast: Kills, Note: $"{outcome.Answered} changes answered");
        yield return new Row("ledger_mismatches", outcome.Mismatches.Count, AtMost: 0);
    }
}
