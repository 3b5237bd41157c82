/*
 * Takes entries for prizes, shows their state and draws the winners. No timer is involved: List
 * first draws the player's missed rounds, then Describe draws the current one if its results are
 * on show. Enter adds to a player's count in prize_entries while the round is open, and DrawOnce
 * later turns those counts into lots and sets has_won. A row in prize_draws marks a round as
 * drawn, so whichever player looks first settles it for everyone who entered.
 */
using System.Globalization;

namespace Zendrel.Server;

/// <summary>Prizes that are entered for with medals. A round is open, then closed, then drawn.</summary>
static class Lottery
{
    static readonly TimeSpan NewFor = TimeSpan.FromDays(3);

    // The game labels these dates as Japan time, wherever it is played.
    static readonly TimeSpan JapanTime = TimeSpan.FromHours(9);

    static readonly Refusal NoEntriesLeft = new(400,
        "You have no entries left for this prize.", "この賞品は応募回数の上限に達しています。");

    /// <summary>
    /// Keeps everything else of the Expired refusal and replaces only its message.
    /// </summary>
    static readonly Refusal Closed = Refusal.Expired with
    {
        Message = new("Entries for this prize have closed.", "この賞品の応募受付は終了しました。"),
    };

    static readonly Localized Notice = new(
        "Every entry is one more chance, but nobody wins the same prize twice in a round.\n\n"
        + "Medals spent on entries are not returned.\n\n"
        + "Look here once the results are out: winners then find a keepsake card in their gift box. "
        + "The prize itself is make-believe and is not delivered.",
        "応募口数が多いほど当選しやすくなります。同じ賞品に当選するのは1回の抽選につき1つまでです。\n\n"
        + "応募に使ったメダルは返却されません。\n\n"
        + "結果発表後にこの画面を確認すると、当選者にはプレゼントに記念カードが届きます。賞品は架空のもので、発送はありません。");

    static readonly Localized Congratulations = new("A keepsake of the prize that you won", "賞品当選の記念です");

    /// <summary>The values are those of the wire.</summary>
    enum Status
    {
        Open = 0,
        Closed = 1,
        Drawn = 2,
    }

    /// <summary>
    /// The spread runs the query at once, so the draws and their gifts are done by the time this
    /// returns.
    /// </summary>
    public static List<object> List(User me) => [.. me.Catalog.Table<PrizeRow>().Select(prize =>
    {
        DrawMissed(me, prize);
        return Describe(me, prize);
    })];

    public static void Enter(User me, int code, int quantity)
    {
        var prize = me.Catalog.Table<PrizeRow>().Find(code) ?? throw Refuse();
        var entry = prize.Entry(me.Now);
        Require(entry.Contains(me.Now), Closed);
        // The limit is on the round's total: with 10 allowed and 7 entered, 3 more pass and 4 are
        // refused. This comes before Spend, so a refused entry costs no medals.
        Require(EntriesOf(me, prize, entry).Count + quantity <= prize.MaxEntries, NoEntriesLeft);

        me.Inventory.Spend(Reward.Item(ItemCode.Medal, prize.Medals * quantity), "lottery");
        me.Db.Run(
            """
            INSERT INTO prize_entries (prize, round, user_id, count) VALUES (@code, @Round, @Id, @quantity)
            ON CONFLICT DO UPDATE SET count = count + @quantity
            """,
            new { code, entry.Round, me.Id, quantity });
    }

    static object Describe(User me, PrizeRow prize)
    {
        var entry = prize.Entry(me.Now);
        var results = prize.Results(entry);
        // A period excludes its end, so entries are already closed at exactly entry.End. Closed is
        // also the answer for any moment that lies in neither period.
        var status = entry.Contains(me.Now) ? Status.Open : results.Contains(me.Now) ? Status.Drawn : Status.Closed;
        if (status == Status.Drawn)
            DrawOnce(me.Call, prize, entry.Round);

        // Read after the draw above, so that the player whose look triggers it sees WinFlag set in
        // the same response.
        var mine = EntriesOf(me, prize, entry);
        return new
        {
            LotoGoodsCode = prize.Code,
            RequiredCode = ItemCode.Medal,
            RequiredQuantiy = prize.Medals,
            Limit = prize.MaxEntries - mine.Count,
            MaxLimit = prize.MaxEntries,
            RemainingTime = (int)(StatusEnds(status, entry, results) - me.Now).TotalSeconds,
            prize.Description,
            Notice,
            Url = me.Call.Address($"site/prize_{prize.Code}_{Page.Edition(me.Call.Lang)}.html"),
            prize.Name,
            NewFlag = me.Now < entry.Start + NewFor && mine.Count == 0,
            WinnerNum = prize.Winners,
            ApplicationNum = mine.Count,
            Priority = prize.Code,
            WinFlag = mine.HasWon,
            status,
            StartAt = Date(entry.Start),
            EndAt = Date(entry.End),
            ResultStartAt = Date(results.Start),
            ResultEndAt = Date(results.End),
        };
    }

    /// <summary>When the prize moves on from this status, for a game that looks on to ask again then.</summary>
    static DateTimeOffset StatusEnds(Status status, Period entry, Period results) => status switch
    {
        Status.Open => entry.End,
        Status.Closed => results.Start,
        _ => results.End,
    };

    /// <summary>
    /// Draws the earlier rounds that the player entered and that nobody looked at while their results were on show,
    /// so that a player who was away then still gets the keepsake of a prize they won.
    /// </summary>
    static void DrawMissed(User me, PrizeRow prize)
    {
        // Only rounds before the current one qualify, since the current round may still be open or
        // waiting for its results. Describe handles that one.
        var rounds = me.Db.All<int>(
            """
            SELECT round FROM prize_entries AS entry
            WHERE prize = @Code AND user_id = @Id AND round < @Round
            AND NOT EXISTS (SELECT 1 FROM prize_draws AS draw WHERE draw.prize = entry.prize AND draw.round = entry.round)
            ORDER BY round
            """,
            new { prize.Code, me.Id, prize.Entry(me.Now).Round });
        foreach (var round in rounds)
            DrawOnce(me.Call, prize, round);
    }

    /// <summary>Draws a round's winners when somebody first looks at its results.</summary>
    static void DrawOnce(Call call, PrizeRow prize, int round)
    {
        var key = new { prize.Code, round };
        // The insert is both test and claim: it changes no row when the round has been drawn
        // before, so winners are neither picked nor sent gifts twice.
        if (call.Db.Run("INSERT OR IGNORE INTO prize_draws VALUES (@Code, @round)", key) == 0)
            return;

        var dice = call.RandomFor($"prize {prize.Code} round {round}");
        // Sorting by user fixes the order of the lots before the shuffle, so that the outcome does
        // not hang on the order in which the database returns rows.
        var players = call.Db.All<(int User, int Count)>(
            "SELECT user_id, count FROM prize_entries WHERE prize = @Code AND round = @round ORDER BY user_id", key);

        // The crowd's lots bear negative numbers: they only thin the players' chances.
        var crowd = Enumerable.Range(1, prize.Crowd).Select(n => (User: -n, Count: dice.Next(prize.MaxEntries) + 1));
        // One lot per entry: a player 7 with 3 entries and a crowd member -1 with 2 give 7, 7, 7,
        // -1, -1, so 7 comes first 3 times in 5. ToArray also makes the crowd's dice rolls happen
        // once, before the shuffle.
        var lots = players.Concat(crowd)
            .SelectMany(entrant => Enumerable.Repeat(entrant.User, entrant.Count)).ToArray();
        dice.Shuffle(lots);

        // Distinct keeps each entrant's first lot, and Take comes before Where so that the crowd
        // uses up places. With 2 winners, the lots -1, 7, 7, 9 give places to -1 and 7, and only 7
        // gets a prize.
        foreach (var winner in lots.Distinct().Take(prize.Winners).Where(user => user > 0))
        {
            call.Db.Run(
                "UPDATE prize_entries SET has_won = 1 WHERE prize = @Code AND round = @round AND user_id = @winner",
                new { prize.Code, round, winner });
            // The winner is often not the player whose request caused the draw, so the gift goes
            // to the user looked up by id.
            Gifts.Send(call.User(winner), prize.Keepsake, Congratulations, Gifts.UsualLifetime);
        }
    }

    /// <summary>
    /// A player without a row reads as no entries and no win.
    /// </summary>
    static (int Count, bool HasWon) EntriesOf(User me, PrizeRow prize, Period entry) => me.Db.Find<(int, bool)>(
        "SELECT count, has_won FROM prize_entries WHERE prize = @Code AND round = @Round AND user_id = @Id",
        new { prize.Code, entry.Round, me.Id });

    /// <summary>
    /// Both texts show the same moment moved to Japan time: 20:00 UTC on January 1 becomes "Jan 2,
    /// 05:00" and "1月2日 05:00". The invariant culture keeps the server's own locale out of the
    /// month names.
    /// </summary>
    static Localized Date(DateTimeOffset moment) => new(
        moment.ToOffset(JapanTime).ToString("MMM d, HH:mm", CultureInfo.InvariantCulture),
        moment.ToOffset(JapanTime).ToString("M月d日 HH:mm", CultureInfo.InvariantCulture));
}
