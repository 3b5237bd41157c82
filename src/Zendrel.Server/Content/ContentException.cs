namespace Zendrel.Server;

/// <summary>The content is faulty. Lists every problem, so that one run is enough to mend them.</summary>
public sealed class ContentException(IReadOnlyList<string> problems)
    : Exception($"The game's content is faulty:{Environment.NewLine}{string.Join(Environment.NewLine, problems)}")
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
