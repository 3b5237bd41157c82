/*
 * Lists a user's deck backgrounds and grants the starter ones when an account opens, with the
 * is_seen column of holdings deciding which are reported as new.
 */
namespace Zendrel.Server;

/// <summary>Deck backgrounds. One counts as new until the picker has listed it.</summary>
static class Skins
{
    [Get("skins", Changes = true)]
    static object List(User me)
    {
        // Read before MarkSeen, which would otherwise leave nothing to report.
        var unseen = Unseen(me);
        MarkSeen(me);
        return new { SkinCodes = me.Inventory.All(RewardKind.Skin).Keys, NewSkins = unseen };
    }

    [On]
    static void GiveStarters(AccountOpened deed)
    {
        foreach (var skin in deed.User.Catalog.Skins.Where(skin => skin.Starter))
            deed.User.Inventory.Grant(new Reward(RewardKind.Skin, skin.Code), "start");
        // Keeps the starters out of NewSkins in the first listing.
        MarkSeen(deed.User);
    }

    public static List<int> Unseen(User user) => user.Db.All<int>(
        "SELECT code FROM holdings WHERE user_id = @Id AND kind = @kind AND count > 0 AND NOT is_seen",
        new { user.Id, kind = RewardKind.Skin });

    /// <summary>
    /// Unlike Unseen, this also covers rows whose count is 0.
    /// </summary>
    static void MarkSeen(User user) => user.Db.Run(
        "UPDATE holdings SET is_seen = 1 WHERE user_id = @Id AND kind = @kind AND NOT is_seen",
        new { user.Id, kind = RewardKind.Skin });
}
