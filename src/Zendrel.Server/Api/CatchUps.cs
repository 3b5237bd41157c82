using System.Collections.Concurrent;

namespace Zendrel.Server;

/// <summary>
/// Lets a visit pass by the catch-up when the last one found nothing due before now and nothing that decides it has
/// changed since. Each <see cref="Visited"/> reaction says when it next has work; one that says nothing keeps every
/// visit catching up.
/// </summary>
sealed class CatchUps
{
    readonly ConcurrentDictionary<int, (long Changes, DateTimeOffset Until)> quiet = new();

    public void Visit(Call call, User caller)
    {
        var changes = Changes(call);
        if (quiet.TryGetValue(caller.Id, out var last) && last.Changes == changes && call.Now < last.Until)
            return;

        var visit = new Visited(caller);
        call.Raise(visit);

        // Only what was there before the request began is sure to stay when it is undone, so a catch-up that changed
        // anything is left for the next visit to confirm.
        if (visit.Answers == Reactions.Count<Visited>() && Changes(call) == changes)
            quiet[caller.Id] = (changes, visit.Until);
        else
            quiet.TryRemove(caller.Id, out _);
    }

    static long Changes(Call call) => call.Db.One<long>("SELECT count FROM catch_up_changes");
}

/// <summary>
/// A player's request is about to run: the moment to catch up on whatever time has brought them. Each reaction ends
/// with <see cref="NothingDueBefore"/>, and may read only tables whose changes move the count of changes.
/// </summary>
sealed record Visited(User User) : Deed(User)
{
    public DateTimeOffset Until { get; private set; } = DateTimeOffset.MaxValue;

    public int Answers { get; private set; }

    /// <summary>Says that this reaction will find nothing to do before the moment, unless its data change.</summary>
    public void NothingDueBefore(DateTimeOffset moment)
    {
        Until = moment < Until ? moment : Until;
        Answers++;
    }
}
