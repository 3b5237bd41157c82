/*
 * Installs a small set of linked master tables, so that tests can rely on known names, teams,
 * aliases and groups. Tests call Install before they build records that look up these rows, and
 * pass the card constants as codes.
 */
namespace Zendrel.Game.Tests;

/// <summary>A few master rows for the tests of records and operations.</summary>
static class SampleMasters
{
    public const int Plain = 101;
    public const int Untradable = 102;
    public const int Special = 103;
    public const int Duo = 104;

    /// <summary>
    /// Athletes 1 and 2 are aliases because they share unique code 50; 3 to 5 leave that code at
    /// its default and must not match each other. Group 9 does not list athlete 5, the Duo card's
    /// own.
    /// </summary>
    public static void Install() => ZendrelMain.InitializeMasterData(new ResMasters
    {
        mst_players =
        [
            new() { player_code = 1, player_name = "Aki", team_code = 7, unique_player_code = 50 },
            new() { player_code = 2, player_name = "Masked Aki", unique_player_code = 50 },
            new() { player_code = 3, player_name = "Bo" },
            new() { player_code = 4, player_name = "Cy" },
            new() { player_code = 5, player_name = "Di" },
        ],
        mst_cards =
        [
            new() { card_code = Plain, player_code = "1", rarity_code = 2, tradable = true },
            new() { card_code = Untradable, player_code = "3", rarity_code = 5 },
            new() { card_code = Special, player_code = "3", card_type = (int)CardType.SP },
            new() { card_code = Duo, player_code = "5", tradable = true, player_group_code = 9 },
        ],
        mst_player_groups = [new() { player_group_code = 9, mst_player_group_member = [1, 3] }],
        mst_items = [new() { item_code = 1, name = "Coin" }],
        mst_event_tickets = [new() { ticket_code = 8, name = "Gala Ticket" }],
        mst_avants = [new() { avant_code = 6, start_at = -1, end_at = -1 }],
    });
}
