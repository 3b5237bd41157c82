using Zendrel.Game.Tests;

namespace Zendrel.Bench;

/// <summary>The tests' monkey, let loose for long: many seeded games, side by side as processes.</summary>
sealed class MonkeyRun : IBenchmark
{
    const int Games = 40;
    const int ActionsPerGame = 2500;

    public IEnumerable<Row> Run()
    {
        var passed = Enumerable.Range(1, Games).AsParallel().Count(seed =>
        {
            using var child = new Child(Play, $"{seed}");
            return child.Succeeded();
        });
        yield return new Row("monkey_actions", passed * ActionsPerGame, AtLeast: Games * ActionsPerGame);
        yield return new Row("monkey_failures", Games - passed, AtMost: 0);
    }

    static void Play(string seed) => Monkey.Play(int.Parse(seed), ActionsPerGame);
}
