using System.Text.Json;

namespace Zendrel.Server;

/// <summary>
/// What a user has. Every change goes through <see cref="Book"/>, which writes the ledger; the reason is one word for
/// the feature that made it, such as "draw" or "trade".
/// </summary>
sealed class Inventory(User user)
{
    public const int MaxItems = 9_999_999;
    public const int MaxCopies = 9_999;

    const int MaxCode = (1 << 24) - 1;
    const string KindOf = "(value >> 24) & 255";
    const string CodeOf = "value & 16777215";
    const string NumberOf = "value >> 32";

    /// <summary>Free and paid together.</summary>
    public int Stones => Items(ItemCode.FreeStone) + Items(ItemCode.PaidStone);

    /// <summary>How many of the album's cards the user has. The game shows it over the size of the album.</summary>
    public int AlbumCount => user.Db.All<int>("SELECT card_code FROM owned_cards WHERE user_id = @Id", new { user.Id })
        .Count(code => user.Catalog.Cards.Find(code) is { InAlbum: true });

    public int Items(int item) => Count(RewardKind.Item, item);

    public int Copies(int card) => Count(RewardKind.Card, card);

    public int Count(RewardKind kind, int code) => user.Db.Find<int>(
        "SELECT count FROM holdings WHERE user_id = @Id AND kind = @kind AND code = @code",
        new { user.Id, kind, code });

    /// <summary>Counts by code of everything of one kind that the user has at least one of.</summary>
    public Dictionary<int, int> All(RewardKind kind) => user.Db.All<(int, int)>(
        "SELECT code, count FROM holdings WHERE user_id = @Id AND kind = @kind AND count > 0 ORDER BY code",
        new { user.Id, kind }).ToDictionary();

    /// <summary>Hands over the whole reward, or refuses with 473. A background owned already is dropped.</summary>
    public void Grant(Reward reward, string reason) =>
        Require(GrantWhatFits(reward, reason) == 0 || reward.Kind == RewardKind.Skin, Refusal.ItemLimit);

    /// <summary>
    /// Hands over the rewards one after another as one booking: all of them, or none with 473. A background owned
    /// already is dropped.
    /// </summary>
    /// <returns>How many the user had of each just before it came, counting those earlier in the list.</returns>
    public int[] Grant(IReadOnlyList<Reward> rewards, string reason) => Book([], rewards, reason);

    /// <summary>
    /// Takes the price and hands over the rewards as one booking, so that a purchase costs one read and one write.
    /// It is all of it, or nothing with a refusal: 400 when the user is short of the price, 473 when a reward does not
    /// fit.
    /// </summary>
    /// <returns>How many the user had of each reward just before it came, counting those earlier in the list.</returns>
    public int[] Book(IReadOnlyList<Reward> price, IReadOnlyList<Reward> rewards, string reason)
    {
        var all = price.Concat(rewards).ToList();
        var stored = new int[all.Count];
        long[] keys = [.. all.Select(reward => Packed(reward.Kind, reward.Code, 0))];
        foreach (var (place, count) in user.Db.All<(int, int?)>(
            $"""
            SELECT key, count FROM json_each(@keys)
            LEFT JOIN holdings ON user_id = @Id AND kind = {KindOf} AND code = {CodeOf}
            """,
            new { user.Id, keys = JsonSerializer.Serialize(keys, SqlJson.Default.Int64Array) }))
            stored[place] = count ?? 0;

        // A card drawn twice in one go is new only the first time.
        var counts = new Dictionary<(RewardKind, int), int>();
        var bookings = new Booking[all.Count];
        for (var place = 0; place < all.Count; place++)
        {
            var reward = all[place];
            Require(reward.Count >= 0);
            var held = counts.GetValueOrDefault((reward.Kind, reward.Code), stored[place]);
            if (place < price.Count)
                bookings[place] = new(reward.Kind, reward.Code, held, -reward.Count);
            else
                bookings[place] = Fit(reward, held);
            Require(place < price.Count || bookings[place].Change == reward.Count || reward.Kind == RewardKind.Skin,
                Refusal.ItemLimit);
            counts[(reward.Kind, reward.Code)] = bookings[place].Count;
        }
        Book(bookings, reason);
        return [.. bookings.Skip(price.Count).Select(booking => booking.Held)];
    }

    /// <summary>Hands over a reward whose card the player picks.</summary>
    /// <returns>The card reward that it became.</returns>
    public Reward GrantChoice(Reward reward, IEnumerable<int> choices, int chosen, string reason)
    {
        Require(reward.Kind == RewardKind.SelectCard && choices.Contains(chosen));
        var card = Reward.Card(chosen, reward.Count);
        Grant(card, reason);
        return card;
    }

    /// <summary>For extras that must not hold up what they come with.</summary>
    /// <returns>How many did not fit and were discarded.</returns>
    public int GrantWhatFits(Reward reward, string reason)
    {
        var booking = Fit(reward, Count(reward.Kind, reward.Code));
        Book([booking], reason);
        return reward.Count - booking.Change;
    }

    /// <summary>Takes a price, or a card that is sold or traded away; refuses if the user is short of it.</summary>
    public void Spend(Reward price, string reason, Refusal? whenShort = null)
    {
        Require(price.Count >= 0);
        Book([new(price.Kind, price.Code, Count(price.Kind, price.Code), -price.Count)], reason, whenShort);
    }

    /// <summary>Free stones go first, since some things can only be had for paid ones.</summary>
    public void SpendStones(int count, string reason) => Book(InStones(count), [], reason);

    /// <summary>What a price of stones takes of each kind; refuses if the user is short of it.</summary>
    public Reward[] InStones(int count) => InStones(count, user.Db.All<(int, int)>(
        "SELECT code, count FROM holdings WHERE user_id = @Id AND kind = @Item AND code IN (@FreeStone, @PaidStone)",
        new { user.Id, RewardKind.Item, ItemCode.FreeStone, ItemCode.PaidStone }).ToDictionary());

    /// <inheritdoc cref="InStones(int)"/>
    /// <param name="items">The user's counts by item code, read already.</param>
    public static Reward[] InStones(int count, IReadOnlyDictionary<int, int> items)
    {
        Require(count >= 0);
        var (free, paid) = (items.GetValueOrDefault(ItemCode.FreeStone), items.GetValueOrDefault(ItemCode.PaidStone));
        Require(free + paid >= count, Refusal.NotEnough);
        var fromFree = Math.Min(count, free);
        return [Reward.Item(ItemCode.FreeStone, fromFree), Reward.Item(ItemCode.PaidStone, count - fromFree)];
    }

    /// <summary>
    /// The one place where a count changes. However many there are, they and their ledger rows go in as one
    /// statement over JSON, so that ten cards cost hardly more than one.
    /// </summary>
    void Book(IReadOnlyList<Booking> bookings, string reason, Refusal? whenShort = null)
    {
        var changes = bookings.Where(booking => booking.Change != 0).ToList();
        if (changes.Count == 0)
            return;

        foreach (var change in changes)
            Require(change.Count >= 0, whenShort ?? Refusal.NotEnough);

        // A holding that comes twice, as a card drawn twice, is written once, at its last count.
        long[] holdings =
        [
            .. changes.GroupBy(change => (change.Kind, change.Code), (_, same) => same.Last())
                .Select(change => Packed(change.Kind, change.Code, change.Count)),
        ];
        long[] ledger = [.. changes.Select(change => Packed(change.Kind, change.Code, change.Change))];

        user.Db.Run(
            $"""
            INSERT INTO holdings (user_id, kind, code, count, gained_at)
            SELECT @Id, {KindOf}, {CodeOf}, {NumberOf}, @Now FROM json_each(@holdings) WHERE true
            ON CONFLICT DO UPDATE SET count = excluded.count, gained_at = iif(excluded.count > count, @Now, gained_at),
                                      is_locked = is_locked AND excluded.count > 0;
            INSERT INTO ledger (user_id, kind, code, change, reason, at)
            SELECT @Id, {KindOf}, {CodeOf}, {NumberOf}, @reason, @Now FROM json_each(@ledger)
            """,
            new
            {
                user.Id,
                holdings = JsonSerializer.Serialize(holdings, SqlJson.Default.Int64Array),
                ledger = JsonSerializer.Serialize(ledger, SqlJson.Default.Int64Array),
                reason,
                user.Now,
            });
        foreach (var change in changes)
            user.Call.Raise(new HoldingChanged(user, change.Kind, change.Code, change.Change, change.Count, reason));
    }

    /// <summary>
    /// A holding and a count as one number, for the statements that take a list of them: the count in the upper half,
    /// then a byte for the kind and three for the code. SQLite takes them apart with shifts, several times sooner than
    /// it reads the fields of a list of lists. A code that does not fit is none of ours.
    /// </summary>
    static long Packed(RewardKind kind, int code, int number)
    {
        Require(kind is >= 0 and <= (RewardKind)byte.MaxValue && code is >= 0 and <= MaxCode);
        return ((long)number << 32) | ((long)kind << 24) | (long)code;
    }

    /// <summary>As much of the reward as there is room for.</summary>
    Booking Fit(Reward reward, int held)
    {
        Require(reward.Count >= 0);
        return new(reward.Kind, reward.Code, held, Math.Min(reward.Count, Limit(reward) - held));
    }

    int Limit(Reward reward) => reward.Kind switch
    {
        RewardKind.Item when user.Catalog.Items.Has(reward.Code) => MaxItems,
        RewardKind.Card when user.Catalog.Cards.Has(reward.Code) => MaxCopies,
        RewardKind.Skin when user.Catalog.Skins.Has(reward.Code) => 1,
        RewardKind.EventTicket when user.Catalog.EventTickets.Has(reward.Code) => MaxItems,
        _ => throw Refuse(),
    };

    /// <summary>A change of one count, from what is <paramref name="Held"/> now.</summary>
    readonly record struct Booking(RewardKind Kind, int Code, int Held, int Change)
    {
        public int Count => Held + Change;
    }
}

/// <summary>A count went up or down by <paramref name="Change"/> and now stands at <paramref name="Count"/>.</summary>
sealed record HoldingChanged(User User, RewardKind Kind, int Code, int Change, int Count, string Reason) : Deed(User);
