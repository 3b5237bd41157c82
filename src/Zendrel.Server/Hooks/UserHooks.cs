namespace Zendrel.Server;

/// <summary>
/// A test's window on one user. Reads are always current, and changes go through the inventory and its ledger. A
/// feature adds what its own tests need in a partial file beside its rules.
/// </summary>
public sealed partial class UserHooks
{
    const string Reason = "test";

    readonly LocalServer server;
    readonly int id;

    internal UserHooks(LocalServer server, int id)
    {
        this.server = server;
        this.id = id;
    }

    public string Code => Read(user => user.Code);

    public string Name => Read(user => Profile.Of(user).Name.En);

    public string Comment => Read(user => Profile.Of(user).Comment.En);

    public int Favorite => Read(user => Profile.Of(user).Favorite);

    /// <summary>Year × 100 + month.</summary>
    public int Birthday
    {
        get => Read(user => Profile.Of(user).Birthday);
        set => Change(user => user.Db.Run("UPDATE users SET birthday = @value WHERE id = @id", new { id, value }));
    }

    /// <summary>False once the account is closed.</summary>
    public bool Exists => Read(user => user.Db.Any("SELECT 1 FROM users WHERE id = @id", new { id }));

    public bool Banned
    {
        get => Read(user => user.IsBanned);
        set => Change(user => user.Db.Run("UPDATE users SET is_banned = @value WHERE id = @id", new { id, value }));
    }

    /// <summary>From 0 to 9. Setting it hands out nothing.</summary>
    public int Tutorial
    {
        get => Read(user => (int)TutorialProgress.Of(user));
        set => Change(user => user.Db.Run("UPDATE users SET tutorial = @value WHERE id = @id", new { id, value }));
    }

    /// <summary>The free ones.</summary>
    public int Stones { get => Items(ItemCode.FreeStone); set => SetItems(ItemCode.FreeStone, value); }

    public int PaidStones { get => Items(ItemCode.PaidStone); set => SetItems(ItemCode.PaidStone, value); }

    public int Coins { get => Items(ItemCode.Coin); set => SetItems(ItemCode.Coin, value); }

    public int Tickets { get => Items(ItemCode.RareTicket); set => SetItems(ItemCode.RareTicket, value); }

    public int R4Tickets { get => Items(ItemCode.R4Ticket); set => SetItems(ItemCode.R4Ticket, value); }

    public int Medals { get => Items(ItemCode.Medal); set => SetItems(ItemCode.Medal, value); }

    public int TradeTickets { get => Items(ItemCode.TradeTicket); set => SetItems(ItemCode.TradeTicket, value); }

    /// <summary>Copies by card code.</summary>
    public IReadOnlyDictionary<int, int> Cards => Read(user => user.Inventory.All(RewardKind.Card));

    public IReadOnlyList<int> LockedCards =>
        Read(user => Server.Cards.Of(user).Where(card => card.LockFlg).Select(card => card.CardCode).ToList());

    public IReadOnlyList<int> Wishlist
    {
        get => Read(Wishlists.Of);
        set => Change(user => Wishlists.Save(user, new([.. value])));
    }

    public IReadOnlyList<DeckState> Decks => Read(user => Server.Decks.Of(user).ConvertAll(deck =>
        new DeckState(deck.Name.En, deck.ActiveFlg, deck.SkinCode, [.. deck.Cards.Select(slot => slot.CardCode)])));

    /// <summary>What waits in the gift box.</summary>
    public IReadOnlyList<Reward> Gifts => Read(Server.Gifts.Waiting);

    /// <summary>Whether each switch that was ever sent is on, by setting code.</summary>
    public IReadOnlyDictionary<int, bool> Settings => Read(user => user.Db.All<(int, bool)>(
        "SELECT setting_code, setting_on FROM settings WHERE user_id = @id", new { id }).ToDictionary());

    /// <summary>A new token that opens this account.</summary>
    public string IssueToken() => Read(Tokens.Issue);

    public int Count(RewardKind kind, int code) => Read(user => user.Inventory.Count(kind, code));

    public int Items(int item) => Count(RewardKind.Item, item);

    public void SetItems(int item, int count) => SetCount(RewardKind.Item, item, count);

    public void SetCount(RewardKind kind, int code, int count) => Change(user =>
    {
        var missing = count - user.Inventory.Count(kind, code);
        if (missing > 0)
            user.Inventory.Grant(new Reward(kind, code, missing), Reason);
        else
            user.Inventory.Spend(new Reward(kind, code, -missing), Reason);
    });

    public void Give(params IEnumerable<Reward> rewards) => Change(user =>
    {
        foreach (var reward in rewards)
            user.Inventory.Grant(reward, Reason);
    });

    /// <summary>One copy for each time that a code is named.</summary>
    public void GiveCards(params IEnumerable<int> cards) => Give(cards.Select(card => Reward.Card(card)));

    public void Lock(int card) => Change(user => Server.Cards.SetLock(user, card, true));

    /// <summary>Fills the deck with a number from 1, giving the user any of the cards that they lack.</summary>
    public void SetDeck(int number, params int[] cards) => Change(user =>
    {
        foreach (var card in cards.Where(card => user.Inventory.Copies(card) == 0))
            user.Inventory.Grant(Reward.Card(card), Reason);

        var deck = Server.Decks.Of(user)[number - 1];
        var slots = cards.Select((card, index) => new Decks.Slot(index + 1, card));
        Server.Decks.Save(user, deck.Id, new(deck.ActiveFlg, deck.Name.En, deck.SkinCode, [.. slots]));

        // A save names the deck in one language; a deck that a test fills keeps the name that it was dealt in both.
        user.Db.Run("UPDATE decks SET name = @Name WHERE id = @Id", new { deck.Name, deck.Id });
    });

    /// <returns>The gift's id.</returns>
    public int SendGift(Reward reward, TimeSpan? lifetime = null) => Read(user =>
        Server.Gifts.Send(user, reward, new("A present from the league", "リーグからのプレゼントです"), lifetime));

    internal T Read<T>(Func<User, T> read) => server.Run(call => read(call.User(id)));

    internal void Change(Action<User> change) => Read(user =>
    {
        change(user);
        return true;
    });

    /// <summary>A deck as it is stored.</summary>
    public sealed record DeckState(string Name, bool IsActive, int Skin, IReadOnlyList<int> Cards);
}
