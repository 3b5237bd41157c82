namespace Zendrel.Engine;

/// <summary>A row of a <see cref="Timeline"/>. As it stands it only names stretches of time.</summary>
public class TimelineTrack(params IReadOnlyList<TimelineClip> clips)
{
    public IReadOnlyList<TimelineClip> Clips { get; } = clips;

    public virtual double End { get; } = clips.Select(clip => clip.End).DefaultIfEmpty().Max();

    /// <summary>Puts whatever the track drives into its state at that time.</summary>
    public virtual void Evaluate(double time)
    {
    }

    /// <summary>Makes the next evaluation apply its state even if that has not changed.</summary>
    internal virtual void Forget()
    {
    }
}
