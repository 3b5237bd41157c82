namespace Zendrel.Server;

/// <summary>
/// The endless run of tournaments. Time is cut into beats, and a tournament's code is the beat on which it starts:
/// every even beat has one to predict, and a few odd ones have a side event.
/// </summary>
static class Timetable
{
    public const int BeatsPerSeries = 144;

    const int BeatsAnnounced = 6;
    const int BeatsListedBehind = 8;
    const int SideEventCycle = 12;
    const int ExhibitionBeat = 3;
    const int CancelledBeat = 9;

    static readonly TimeSpan Beat = TimeSpan.FromMinutes(10);
    static readonly DateTimeOffset FirstBeat = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>From one regular tournament to the next, which is also how long each lasts.</summary>
    public static TimeSpan Interval => 2 * Beat;

    public static int BeatAt(DateTimeOffset time) => (int)((time - FirstBeat).Ticks / Beat.Ticks);

    public static DateTimeOffset StartOf(int beat) => FirstBeat.AddTicks(beat * Beat.Ticks);

    public static bool IsRegular(int code) => code % 2 == 0;

    public static bool IsCancelled(int code) => code % SideEventCycle == CancelledBeat;

    /// <summary>The tournament with a caller's code, if it has been announced.</summary>
    /// <param name="plan">Its plan, when the request has had it made already.</param>
    public static Tournament? Find(Call call, int code, TournamentPlan? plan = null) =>
        code > 0 && code <= BeatAt(call.Now) + BeatsAnnounced
        && (IsRegular(code) || IsCancelled(code) || code % SideEventCycle == ExhibitionBeat)
            ? new(call, code, plan)
            : null;

    /// <summary>The regular tournament that is being held; there always is one.</summary>
    public static Tournament Live(Call call) => new(call, BeatAt(call.Now) / 2 * 2);

    /// <summary>The last few tournaments and all that are announced, in order of time.</summary>
    public static IEnumerable<Tournament> Around(Call call) =>
        Enumerable.Range(BeatAt(call.Now) - BeatsListedBehind, BeatsListedBehind + BeatsAnnounced + 1)
            .Select(code => Find(call, code)).OfType<Tournament>();

    /// <summary>The codes of the regular tournaments of a tournament's series that have begun by the beat.</summary>
    public static IEnumerable<int> BegunInSeries(int member, int beat) =>
        Enumerable.Range(member / BeatsPerSeries * BeatsPerSeries, BeatsPerSeries)
            .Where(code => IsRegular(code) && code <= beat);
}
