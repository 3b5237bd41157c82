/*
 * Builds the static master tables of ZendrelMain from small JSON documents and looks rows up
 * through its getters. Build reads the JSON into ResMasters and passes it to InitializeMasterData,
 * which replaces tables one after another; passing null loads the test tables instead. The tables
 * are static, so each test opens its own ApiFixture before touching them.
 */
namespace Zendrel.Game.Tests;

public sealed class MasterStoreTests
{
    [Fact]
    public void Rows_are_converted_and_kept_in_the_servers_order()
    {
        using var api = new ApiFixture();
        // The rows hold the edge cases: code 0 is dropped, and the text "0012" becomes player 12.
        // A repeated avant or ticket code is tolerated and the first avant row wins, whereas a
        // repeated card code ends the build.
        Build("""
            {"mst_players":[{"player_code":12,"player_name":"Aoi","team_code":3}],
             "mst_cards":[{"card_code":9,"player_code":"0012","card_name":"Nine","rarity_code":4},{"card_code":0},
                          {"card_code":2,"player_code":"1"},{"card_code":5,"player_code":"1","card_type":1}],
             "mst_avants":[{"avant_code":1,"free_text":"first","start_at":0,"end_at":-1},{"avant_code":1}],
             "mst_event_tickets":[{"ticket_code":4,"card_pack_code":5,"card_pack_code10":7},{"ticket_code":4}],
             "mst_products":[{"product_code":"a","pf_product_code":"store.a","pf_code":2,"priority":3}],
             "mst_player_groups":[{"player_group_code":0}],"mst_metal_boards":[{"card_code":0},{"card_code":9}]}
            """);

        Assert.Equal([9, 2, 5], ZendrelMain.CardMaster.Keys);
        Assert.Equivalent(new { CardName = "Nine", PlayerId = 12, Rarity = 4 }, ZendrelMain.GetCardMasterRecord(9));
        Assert.Equivalent(new { Name = "Aoi", TeamId = 3 }, ZendrelMain.GetPlayerMasterRecordFromCardId(9));
        // Times are seconds since the Unix epoch shown at UTC+9, so 0 becomes 09:00 on 1 January
        // 1970. The value -1 becomes DateTime.MinValue.
        Assert.Equivalent(
            new { FreeText = "first", StartTime = new DateTime(1970, 1, 1, 9, 0, 0), EndTime = DateTime.MinValue },
            ZendrelMain.AvantMaster[1]);
        // Columns 1 and 10 give packs 5 and 7, and the absent columns between them together give a
        // single 0. Sorting keeps the check independent of the collection's order.
        Assert.Equal([0, 5, 7], ZendrelMain.GetEventTicketMasterRecord(4).CardPackCodes.Order());
        Assert.Equivalent(
            new { Store = StoreType.GooglePlay, Order = 3 }, ZendrelMain.GetProductMasterRecord("store.a"));
        Assert.Empty(ZendrelMain.PlayerGroupMaster);
        Assert.Equal([9], ZendrelMain.MetalBoardMaster.Keys);

        // Taken before card 2 is disabled and yet without it when read, so this is a live view and
        // not a copy.
        var enabled = ZendrelMain.AllEnabledCards;
        ZendrelMain.DisabledCards = [2];
        Assert.Equal([9, 5], enabled);
        // Card 2 is disabled and card 5 has card_type 1, which leaves only card 9 to count.
        Assert.Equal(1, ZendrelMain.GetNormalCardNum());
    }

    /// <summary>
    /// The two bad tables are a repeated card code and an empty player code.
    /// </summary>
    [Theory]
    [InlineData("""[{"card_code":1,"player_code":"1"},{"card_code":1,"player_code":"1"}]""")]
    [InlineData("""[{"card_code":1,"player_code":""}]""")]
    public void A_bad_table_ends_the_build_there(string cards)
    {
        using var api = new ApiFixture();
        Build("""{"mst_teams":[{"team_code":1}],"mst_items":[{"item_code":1}]}""");
        var oldTeams = ZendrelMain.TeamMaster;

        Assert.ThrowsAny<Exception>(() => Build($$"""{"mst_teams":[{"team_code":2}],"mst_cards":{{cards}}}"""));

        // A build puts a new team table in place and does not clear the old one, so a reference
        // held from before still shows team 1. Teams are replaced before the cards fail, and
        // items, which come later, keep their old rows.
        Assert.Equal([1], oldTeams.Keys);
        Assert.Equal([2], ZendrelMain.TeamMaster.Keys);
        Assert.Equal([1], ZendrelMain.ItemMaster.Keys);
    }

    [Fact]
    public void An_unknown_code_gives_an_empty_row_and_a_line_while_the_gate_is_open()
    {
        using var api = new ApiFixture();
        api.ExpectError("Bad Record");
        // Logging is still off here, so this lookup must add no line to the text compared below.
        ZendrelMain.GetCardMasterRecord(1);
        Debug.Enable = true;

        // Both lookups return an empty row with Id 0, but only 12345 is logged; code 0 stays
        // silent.
        Assert.Equal(0, ZendrelMain.GetCardMasterRecord(0).Id + ZendrelMain.GetCardMasterRecord(12345).Id);

        Assert.Equal("Error: Bad Record 12345", api.LogText);
        Assert.Empty(ZendrelMain.CardMaster);
    }

    /// <summary>
    /// A language that is not known falls back to the English names.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Japanese, "北海道 東京都 大阪府 沖縄県 アメリカ合衆国")]
    [InlineData(DeviceLanguage.Unknown, "Hokkaido Tokyo Osaka Okinawa USA")]
    public void Places_follow_the_language(DeviceLanguage language, string names)
    {
        using var api = new ApiFixture(language);
        Assert.Equal(names.Split(' '), new[] { 1, 13, 27, 47, 48 }.Select(code => ZendrelMain.PlaceMaster[code]));
    }

    [Fact]
    public void The_test_tables_refer_only_to_rows_that_exist()
    {
        using var api = new ApiFixture();
        ZendrelMain.InitializeMasterData(null);

        // The test tables hold 187 cards without gaps, from 1001 to 1187, in ascending order.
        Assert.Equal(Enumerable.Range(1001, 187), ZendrelMain.CardMaster.Keys);
        Assert.All(ZendrelMain.CardMaster.Values, card => Assert.Contains(card.PlayerId, ZendrelMain.PlayerMaster));
        Assert.All(ZendrelMain.PlayerMaster.Values, player => Assert.InRange(player.TeamId, 0, 12));
    }

    static void Build(string json) => ZendrelMain.InitializeMasterData(RecordJson.Read<ResMasters>(json));
}
