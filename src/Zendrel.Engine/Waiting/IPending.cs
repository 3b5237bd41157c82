namespace Zendrel.Engine;

/// <summary>Something under way that a step routine can yield, to go on when it is done.</summary>
public interface IPending
{
    bool IsDone { get; }
}
