namespace Zendrel.Engine;

/// <summary>A moment that a timeline announces when it gets there. Derived types say what is to happen.</summary>
public record TimelineMarker(double Time);
