namespace Zendrel.Server;

/// <summary>One tournament as it stands at the instant of a request.</summary>
/// <param name="plan">Its plan, when the request has had it made already.</param>
sealed class Tournament(Call call, int code, TournamentPlan? plan = null)
{
    public static readonly TimeSpan MatchLength = TimeSpan.FromMinutes(3);

    static readonly Localized ExhibitionName = new("Fan Day Exhibition", "ファン感謝エキシビション");
    static readonly Localized CancelledName = new("Open-Air Special", "野外スペシャルマッチ");

    public int Code => code;

    public DateTimeOffset Start => Timetable.StartOf(code);

    public DateTimeOffset End => Start + Timetable.Interval;

    /// <summary>Two are always open, so nobody has to hurry, and the later still ends within the hour.</summary>
    public DateTimeOffset Opening => Start - 2 * Timetable.Interval;

    public int SeriesRound => code / Timetable.BeatsPerSeries;

    public SeriesRow Series => InTurn<SeriesRow>(call.Catalog, SeriesRound);

    public Localized Name => Timetable.IsRegular(code) ? Row.Name
        : Timetable.IsCancelled(code) ? CancelledName
        : ExhibitionName;

    public TournamentState State => Timetable.IsCancelled(code) ? TournamentState.Canceled
        : !Timetable.IsRegular(code) ? TournamentState.Unpredictable
        : call.Now < Opening ? TournamentState.Registered
        : call.Now < Start ? TournamentState.Accepting
        : call.Now < End ? TournamentState.Holding
        : TournamentState.Finished;

    public bool HasBegun => call.Now >= Start && !Timetable.IsCancelled(code);

    /// <summary>How many matches are over. Nothing about a later one may leave the server.</summary>
    public int Decided => HasBegun ? (int)Math.Min((call.Now - Start) / MatchLength, Row.Matches.Length) : 0;

    public DateTimeOffset UpdatedAt =>
        HasBegun ? Start + Decided * MatchLength : call.Now < Opening ? call.Now : Opening;

    public Programme Programme => Plan.Programme;

    /// <summary>Worked out the first time that any request needs it, and kept.</summary>
    public TournamentPlan Plan => field ??= plan ?? call.Realm.Plans.Of(call.Realm, code);

    TournamentRow Row => field ??= RowOf(call.Catalog, code);

    public bool Hides(Match match) => match.Format.Kind == MatchKind.Secret && !HasBegun;

    public MatchResult ResultOf(Entrant entrant) => entrant.Match <= Decided ? entrant.Result : MatchResult.None;

    /// <summary>What one card of the athlete has earned; -1 while that is still open.</summary>
    public int ScoreOf(Entrant entrant) =>
        ResultOf(entrant) != MatchResult.None || State == TournamentState.Finished ? entrant.Score : -1;

    /// <inheritdoc cref="TournamentPlan.EntrantOn"/>
    public Entrant? EntrantOn(int card) => Plan.EntrantOn(card);

    public static TournamentRow RowOf(Catalog catalog, int code) => InTurn<TournamentRow>(catalog, code / 2);

    static T InTurn<T>(Catalog catalog, int turn) where T : class, IRow
    {
        var rows = catalog.Table<T>();
        return rows.ElementAt(turn % rows.Count);
    }
}

/// <summary>The values are those of the wire.</summary>
enum TournamentState
{
    Registered = 0,
    Accepting = 1,
    Holding = 2,
    Finished = 3,
    Canceled = 4,
    Unpredictable = 5,
}
