namespace Zendrel.Engine;

/// <summary>Drives one property through keyed values, holding the first before them and the last after them.</summary>
public sealed class KeyedTrack<T>(Action<T> set, Func<T, T, float, T> blend) : TimelineTrack
{
    readonly List<(double Time, T Value, Ease Ease)> keys = [];
    (T Value, bool IsSet) shown;

    public override double End => keys.Count == 0 ? 0 : keys[^1].Time;

    /// <summary>Adds a key, reached from the one before with that ease. Two keys at one time make a jump.</summary>
    public KeyedTrack<T> Key(double time, T value, Ease ease = Ease.Linear)
    {
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, ease));
        return this;
    }

    public override void Evaluate(double time)
    {
        if (keys.Count == 0)
            return;

        // A track at rest leaves its property alone, so that a script can take it over between keys.
        var value = ValueAt(time);
        if (shown.IsSet && EqualityComparer<T>.Default.Equals(shown.Value, value))
            return;
        shown = (value, true);
        set(value);
    }

    internal override void Forget() => shown = default;

    T ValueAt(double time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return EqualityComparer<T>.Default.Equals(from.Value, to.Value)
            ? to.Value
            : blend(from.Value, to.Value, to.Ease.At((float)((time - from.Time) / (to.Time - from.Time))));
    }
}
