namespace Zendrel.Game;

/// <summary>A track that drives nothing: its clips only give names to the sections of a timeline.</summary>
public sealed class LabelTrack(params IReadOnlyList<LabelClip> clips) : TimelineTrack(clips);

/// <summary>One named section.</summary>
public sealed record LabelClip(string Name, double Start, double Length = 0.5) : TimelineClip(Name, Start, Length);
