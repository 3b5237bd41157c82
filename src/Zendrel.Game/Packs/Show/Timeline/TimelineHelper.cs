namespace Zendrel.Game;

/// <summary>Seeks, plays and tests the timeline on its node by the names of the timeline's clips.</summary>
public sealed class TimelineHelper : Component
{
    Dictionary<string, TimelineClip>? labels;

    Timeline Player => field ??= Node.Require<Timeline>();

    public void Play(string label)
    {
        Seek(label);
        Player.Play();
    }

    public void Seek(string label) => Player.Seek(FindClip(label).Start);

    public void SeekEnd(string label) => Player.Seek(FindClip(label).End);

    public void Pause() => Player.Pause();

    public void Resume() => Player.Play();

    /// <summary>Whether the time has reached the label's start.</summary>
    public bool IsOver(string label) => Player.Time >= FindClip(label).Start;

    public bool IsOverEnd(string label) => Player.Time >= FindClip(label).End;

    /// <summary>Tells a marker that was played through from one that a seek jumped over.</summary>
    public bool IsNow(double time, double tolerance) => Math.Abs(Player.Time - time) < tolerance;

    /// <summary>The last clip of that name on any track. Throws when there is none.</summary>
    public TimelineClip FindClip(string label)
    {
        labels ??= Player.Tracks.SelectMany(track => track.Clips)
            .GroupBy(clip => clip.Name)
            .ToDictionary(clips => clips.Key, clips => clips.Last());
        return labels.GetValueOrDefault(label) ?? throw new KeyNotFoundException($"The timeline has no \"{label}\".");
    }
}
