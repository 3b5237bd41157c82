namespace Zendrel.Server;

/// <summary>The cards that a user hopes to be offered, in the user's own order.</summary>
static class Wishlists
{
    public const int MaxLength = 20;

    public sealed record Edit(int[] CardList);

    [Put("wish_lists")]
    public static void Save(User me, Edit edit)
    {
        Require(edit.CardList.Length <= MaxLength && AllDifferent(edit.CardList));
        Require(edit.CardList.Except(Of(me)).Select(me.Catalog.Cards.Find).All(CanBeWished));

        // The picker cannot show a card that was withdrawn after it was wished for, and so sends it back unasked.
        int[] cards = [.. edit.CardList.Where(card => CanBeWished(me.Catalog.Cards.Find(card)))];
        me.Db.Run("DELETE FROM wishes WHERE user_id = @Id", new { me.Id });
        me.Db.Run(
            "INSERT INTO wishes VALUES (@Id, @position, @card)",
            cards.Select((card, position) => new { me.Id, position, card }));
        me.Call.Raise(new WishlistSaved(me, cards));
    }

    public static List<int> Of(User user) =>
        user.Db.All<int>("SELECT card_code FROM wishes WHERE user_id = @Id ORDER BY position", new { user.Id });

    static bool CanBeWished(CardRow? card) => card is { Unused: false, Kind: not CardKind.Special };
}

sealed record WishlistSaved(User User, int[] Cards) : Deed(User);
