namespace Zendrel.Server;

/// <summary>Staking points on athletes, and the deck that the stakes make: a card for each point.</summary>
static class Predictions
{
    /// <summary>The points that a player can stake, and so the slots of a deck.</summary>
    public const int Slots = 10;

    const int Empty = 0;

    static readonly Refusal Closed = new(Refusal.Expired.Code,
        "This tournament is not taking predictions.", "この大会は予想を受け付けていません。");

    public sealed record Stake(int PlayerCode, int Quantity);

    /// <summary>Either stakes, which make a new deck, or the cards of the deck that is there.</summary>
    public sealed record Order(int GameCode, Stake[] PlayerList, int[] CardCodeList);

    [Post("prediction")]
    public static void Save(User me, Order order)
    {
        var tournament = Timetable.Find(me.Call, order.GameCode) ?? throw Refuse();
        Require(tournament.State == TournamentState.Accepting, Closed);
        Require(order.PlayerList.Length == 0 || order.CardCodeList.Length == 0);

        var before = DeckOf(me, tournament);
        var deck = order.PlayerList.Length > 0
            ? Deal(me.Catalog, tournament, order.PlayerList)
            : Rearranged(me, before, order.CardCodeList);
        me.Db.Run(
            "REPLACE INTO prediction_slots VALUES (@Id, @Code, @slot, @card)",
            deck.Select((card, slot) => new { me.Id, tournament.Code, slot, card }));
        if (before.Length == 0)
            me.Call.Raise(new PredictionMade(me, tournament.Code));
    }

    /// <summary>The card in each slot; no slots at all without a prediction.</summary>
    public static int[] DeckOf(User user, Tournament tournament) =>
    [
        .. user.Db.All<int>(
            "SELECT card_code FROM prediction_slots WHERE user_id = @Id AND tournament = @Code ORDER BY slot_no",
            new { user.Id, tournament.Code }),
    ];

    /// <summary>The user's latest predictions, newest first.</summary>
    public static IEnumerable<Tournament> Latest(User user, int count) => user.Db.All<int>(
            "SELECT DISTINCT tournament FROM prediction_slots WHERE user_id = @Id ORDER BY 1 DESC LIMIT @count",
            new { user.Id, count })
        .Select(code => new Tournament(user.Call, code));

    /// <summary>
    /// Everybody's predictions of the tournaments, which are given in order of time: the rivals who turned up, and the
    /// players. The players' decks are read in one go, however many tournaments there are.
    /// </summary>
    public static IEnumerable<(Tournament Tournament, int User, Prediction Prediction)> In(
        Call call,
        IReadOnlyList<Tournament> tournaments)
    {
        if (tournaments.Count == 0)
            return [];

        var slots = call.Db.All<(int Tournament, int User, int Card)>(
            """
            SELECT tournament, user_id, card_code FROM prediction_slots
            WHERE tournament BETWEEN @first AND @last ORDER BY tournament, user_id, slot_no
            """,
            new { first = tournaments[0].Code, last = tournaments[^1].Code }).ToLookup(slot => slot.Tournament);
        return tournaments.SelectMany(tournament =>
        {
            var stored = slots[tournament.Code].GroupBy(slot => slot.User, slot => slot.Card)
                .ToDictionary(deck => deck.Key, deck => tournament.Plan.Predict([.. deck]));
            return tournament.Plan.Rivals.Where(rival => !stored.ContainsKey(rival.Key)).Concat(stored)
                .Select(own => (tournament, own.Key, own.Value));
        });
    }

    [Raises(HomeFlag.PredictionOpen)]
    static bool IsOpenTo(User user) =>
        Timetable.Around(user.Call).Any(tournament => tournament.State == TournamentState.Accepting);

    /// <summary>A card that is sold or traded away leaves the decks that can still be changed.</summary>
    [On]
    static void Withdraw(HoldingChanged deed)
    {
        if (deed is not { Kind: RewardKind.Card, Count: 0, User: var user })
            return;
        user.Db.Run(
            """
            UPDATE prediction_slots SET card_code = @standIn
            WHERE user_id = @Id AND tournament > @beat AND card_code = @Code
            """,
            new
            {
                user.Id,
                deed.Code,
                beat = Timetable.BeatAt(user.Now),
                standIn = user.Catalog.PredictionCard(user.Catalog.Cards[deed.Code].Athlete),
            });
    }

    static int[] Deal(Catalog catalog, Tournament tournament, Stake[] stakes)
    {
        Require(AllDifferent(stakes.Select(stake => stake.PlayerCode)));
        Require(stakes.All(stake => tournament.Programme.Entrants.ContainsKey(stake.PlayerCode)));
        Require(stakes.All(stake => stake.Quantity is > 0 and <= Slots));
        Require(stakes.Sum(stake => stake.Quantity) <= Slots);
        return
        [
            .. stakes.SelectMany(stake => Enumerable.Repeat(catalog.PredictionCard(stake.PlayerCode), stake.Quantity))
                .Concat(Enumerable.Repeat(Empty, Slots)).Take(Slots),
        ];
    }

    static int[] Rearranged(User me, int[] before, int[] deck)
    {
        Require(deck.Length == Slots && before.Length == Slots);
        var cards = CardsOf(deck);
        Require(cards.Select(card => card.Athlete).Order()
            .SequenceEqual(CardsOf(before).Select(card => card.Athlete).Order()));

        var own = cards.Where(card => card.Kind != CardKind.Prediction).Select(card => card.Code).ToList();
        Require(AllDifferent(own) && own.All(card => me.Inventory.Copies(card) > 0));
        return deck;

        List<CardRow> CardsOf(int[] slots) =>
            [.. slots.Where(code => code != Empty).Select(code => me.Catalog.Cards.Find(code) ?? throw Refuse())];
    }
}

/// <summary>A user's first stakes on a tournament. Changing them later does not count again.</summary>
sealed record PredictionMade(User User, int Tournament) : Deed(User);
