namespace Zendrel.Engine;

/// <summary>A named stretch of a timeline, in seconds.</summary>
public record TimelineClip(string Name, double Start, double Length)
{
    public double End => Start + Length;
}
