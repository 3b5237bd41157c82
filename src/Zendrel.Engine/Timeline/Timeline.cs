namespace Zendrel.Engine;

/// <summary>
/// Plays tracks and announces markers. Going forward, by playing or seeking, fires every marker that is crossed;
/// seeking back arms them again; at the end the time holds.
/// </summary>
public sealed class Timeline : Component
{
    readonly List<TimelineTrack> tracks = [];
    readonly List<TimelineMarker> markers = [];
    double time;
    int nextMarker;

    public event Action<TimelineMarker>? MarkerReached;

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public bool IsPlaying { get; private set; }

    public double Duration
    {
        get
        {
            var end = markers.Count == 0 ? 0 : markers[^1].Time;
            foreach (var track in tracks)
                end = Math.Max(end, track.End);
            return end;
        }
    }

    /// <summary>In seconds. A change shows in the next frame of play, or on <see cref="Evaluate"/>.</summary>
    public double Time
    {
        get => time;
        set
        {
            var wanted = Math.Clamp(value, 0, Duration);
            while (wanted < time && nextMarker > 0 && markers[nextMarker - 1].Time >= wanted)
                nextMarker--;
            time = wanted;
            foreach (var track in tracks)
                track.Forget();
        }
    }

    public T Add<T>(T track) where T : TimelineTrack
    {
        tracks.Add(track);
        return track;
    }

    public KeyedTrack<float> Floats(Action<float> set) => Add(new KeyedTrack<float>(set, float.Lerp));

    public KeyedTrack<Vector2> Vectors(Action<Vector2> set) => Add(new KeyedTrack<Vector2>(set, Vector2.Lerp));

    public KeyedTrack<Color> Colors(Action<Color> set) => Add(new KeyedTrack<Color>(set, Color.Lerp));

    /// <summary>A track that keeps each key's value until the next, as for showing and hiding.</summary>
    public KeyedTrack<T> Steps<T>(Action<T> set) => Add(new KeyedTrack<T>(set, (from, _, _) => from));

    public Timeline Mark(params ReadOnlySpan<TimelineMarker> added)
    {
        foreach (var marker in added)
            markers.Insert(markers.FindLastIndex(other => other.Time <= marker.Time) + 1, marker);
        return this;
    }

    /// <summary>Plays on from <see cref="Time"/>.</summary>
    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Seek(double seconds)
    {
        Time = seconds;
        Evaluate();
    }

    /// <summary>Applies every track at the present time, then fires the armed markers up to it, in order.</summary>
    public void Evaluate()
    {
        foreach (var track in tracks)
            track.Evaluate(time);
        while (nextMarker < markers.Count && markers[nextMarker].Time <= time)
        {
            var marker = markers[nextMarker++];
            MarkerReached?.Invoke(marker);
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        time = Math.Min(time + Clock.DeltaTime, Duration);
        Evaluate();
    }
}
