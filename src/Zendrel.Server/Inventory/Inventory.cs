namespace Zendrel.Server;

/// <summary>
/// What a user has. Every change goes through <see cref="Book"/>, which writes the ledger; the reason is one word for
/// the feature that made it, such as "draw" or "trade".
/// </summary>
sealed class Inventory(User user)
{
    public const int MaxItems = 9_999_999;
    public const int MaxCopies = 9_999;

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
        Require(reward.Count >= 0);
        var held = Count(reward.Kind, reward.Code);
        var fitting = Math.Min(reward.Count, Limit(reward) - held);
        Book(reward.Kind, reward.Code, held, fitting, reason);
        return reward.Count - fitting;
    }

    /// <summary>Takes a price, or a card that is sold or traded away; refuses if the user is short of it.</summary>
    public void Spend(Reward price, string reason, Refusal? whenShort = null)
    {
        Require(price.Count >= 0);
        Book(price.Kind, price.Code, Count(price.Kind, price.Code), -price.Count, reason, whenShort);
    }

    /// <summary>Free stones go first, since some things can only be had for paid ones.</summary>
    public void SpendStones(int count, string reason)
    {
        var free = Math.Min(count, Items(ItemCode.FreeStone));
        Spend(Reward.Item(ItemCode.FreeStone, free), reason);
        Spend(Reward.Item(ItemCode.PaidStone, count - free), reason);
    }

    /// <summary>The one place where a count changes.</summary>
    void Book(RewardKind kind, int code, int held, int change, string reason, Refusal? whenShort = null)
    {
        if (change == 0)
            return;

        var count = held + change;
        Require(count >= 0, whenShort ?? Refusal.NotEnough);
        user.Db.Run(
            """
            INSERT INTO holdings (user_id, kind, code, count, gained_at) VALUES (@Id, @kind, @code, @count, @Now)
            ON CONFLICT DO UPDATE SET count = @count, gained_at = iif(@change > 0, @Now, gained_at),
                                      is_locked = is_locked AND @count > 0;
            INSERT INTO ledger (user_id, kind, code, change, reason, at)
            VALUES (@Id, @kind, @code, @change, @reason, @Now)
            """,
            new { user.Id, kind, code, count, change, reason, user.Now });
        user.Call.Raise(new HoldingChanged(user, kind, code, change, count, reason));
    }

    int Limit(Reward reward) => reward.Kind switch
    {
        RewardKind.Item when user.Catalog.Items.Has(reward.Code) => MaxItems,
        RewardKind.Card when user.Catalog.Cards.Has(reward.Code) => MaxCopies,
        RewardKind.Skin when user.Catalog.Skins.Has(reward.Code) => 1,
        RewardKind.EventTicket when user.Catalog.EventTickets.Has(reward.Code) => MaxItems,
        _ => throw Refuse(),
    };
}

/// <summary>A count went up or down by <paramref name="Change"/> and now stands at <paramref name="Count"/>.</summary>
sealed record HoldingChanged(User User, RewardKind Kind, int Code, int Change, int Count, string Reason) : Deed(User);
