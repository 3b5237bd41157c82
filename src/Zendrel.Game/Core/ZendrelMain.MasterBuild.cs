/*
 * Turns the server's master reply into the static lookup tables. For each table a To method maps a
 * server row to a record, and Fill stores the record under the key that keyOf picks. The mapping
 * is lazy, so rows are converted inside Fill, after the table has already been replaced by an
 * empty one. There is no rollback: if a row throws, its table keeps just the rows before it.
 * Server times are turned into local time on the way in.
 */
using System.Globalization;

namespace Zendrel.Game;

public sealed partial class ZendrelMain
{
    /// <summary>
    /// Rebuilds the tables from the server's reply; null installs the test tables. A repeated key or a bad athlete
    /// code throws, and the tables after that one keep what they held.
    /// </summary>
    public static void InitializeMasterData(ResMasters? masterData)
    {
        if (masterData is null)
        {
            InstallTestMaster();
            return;
        }

        // The new table is assigned before it is filled, so code that still holds the old
        // dictionary keeps the old rows and does not see the new ones.
        Fill(TeamMaster = [], masterData.mst_teams.Select(ToTeam), row => row.Id);
        Fill(PlayerMaster = [], masterData.mst_players.Select(ToPlayer), row => row.Id);
        // Rows with code 0 are dropped before ToCard runs, so their player_code is never parsed
        // and cannot throw.
        Fill(CardMaster = [], masterData.mst_cards.Where(row => row.card_code != 0).Select(ToCard), row => row.Id);
        Fill(ItemMaster = [], masterData.mst_items.Select(ToItem), row => row.Id);
        // Keyed by the pf code and not by ProductCode: two rows may share a ProductCode, but a
        // repeated PfProductCode throws.
        Fill(ProductMaster = [], masterData.mst_products.Select(ToProduct), row => row.PfProductCode);
        Fill(CheckInMaster = [], masterData.mst_checkins.Select(ToCheckIn), row => row.Id);
        Fill(DeckBGMaster = [], masterData.mst_skins.Select(ToDeckBG), row => row.Id);
        // DistinctBy keeps the first row of each id, so a repeat is passed over here where it
        // would throw in the tables above. It runs after ToAvant, so repeated rows are converted
        // too.
        Fill(AvantMaster = [], masterData.mst_avants.Select(ToAvant).DistinctBy(row => row.Id), row => row.Id);

        // Both the filter and the key use TicketCode, not Id, so lookups must go by ticket code.
        // Of two rows with the same ticket code the first is kept.
        var tickets = masterData.mst_event_tickets.Select(ToEventTicket).DistinctBy(row => row.TicketCode);
        Fill(EventTicketMaster = [], tickets, row => row.TicketCode);

        var groups = masterData.mst_player_groups.Where(row => row.player_group_code != 0).Select(ToPlayerGroup);
        Fill(PlayerGroupMaster = [], groups, row => row.Id);

        // Takes nothing from the reply, but is reached only once the tables above have been filled
        // without a throw.
        InitializePlaceMaster();

        var boards = masterData.mst_metal_boards.Where(row => row.card_code != 0).Select(ToMetalBoard);
        Fill(MetalBoardMaster = [], boards, row => row.Id);

        Debug.LogFormat("MetalBoardMaster Count: {0}", MetalBoardMaster.Count);
        Debug.Log("InitializeMasterData(): finish");
    }

    /// <summary>
    /// Uses Add and not the indexer, so a repeated key throws instead of silently replacing a row.
    /// Keys 1, 2, 2 leave 1 and 2 in the table and then throw.
    /// </summary>
    static void Fill<TKey, TRow>(Dictionary<TKey, TRow> table, IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        foreach (var row in rows)
            table.Add(keyOf(row), row);
    }

    static TeamMasterRecord ToTeam(ResMstTeam row) =>
        new(row.team_code, row.name) { IsDisplayable = row.display_flg, Order = row.sort };

    static PlayerMasterRecord ToPlayer(ResMstPlayer row) => new(row.player_code, row.player_name, row.team_code)
    {
        Height = row.height,
        Weight = row.weight,
        BirthDay = row.birth_day,
        BirthPlace = row.birth_place,
        BloodType = row.blood_type,
        Debut = row.debut,
        SpMove = row.sp_move,
        ThemeMusic = row.theme,
        ImageName = row.player_image,
        PlayerType = row.player_type,
        UniquePlayerId = row.unique_player_code,
        Priority = row.priority,
    };

    /// <summary>
    /// The player code arrives as text and is parsed to an int, so "0012" becomes 12, while empty
    /// or non-numeric text throws and stops the whole rebuild. The card type is a plain cast: a
    /// number that the enum does not define passes through unnoticed.
    /// </summary>
    static CardMasterRecord ToCard(ResMstCard row) => new(row.card_code, row.card_name, row.rarity_code)
    {
        PlayerId = int.Parse(row.player_code, CultureInfo.InvariantCulture),
        Show = row.performance_code,
        Year = row.year,
        Text = row.description,
        CardDisplay = row.card_display,
        Tradable = row.tradable,
        CardFontType = row.card_front,
        CardBackType = row.card_back,
        Soldout = row.soldout_flag,
        HasMovie = row.movie_flag,
        HasMovieAudio = row.movie_audio_flag,
        CardType = (CardType)row.card_type,
        PlayerGroupId = row.player_group_code,
    };

    static ItemMasterRecord ToItem(ResMstItem row) => new() { Id = row.item_code, Name = row.name };

    static ProductMasterRecord ToProduct(ResMstProduct row) => new()
    {
        ProductCode = row.product_code,
        PfProductCode = row.pf_product_code,
        Store = (StoreType)row.pf_code,
        Count = row.quantity,
        Order = row.priority,
    };

    /// <summary>
    /// ContentId has meaning only together with GiftType, as both come from the row's reward
    /// columns.
    /// </summary>
    static CheckInMasterRecord ToCheckIn(ResMstCheckIn row) => new()
    {
        Id = row.checkin_code,
        Longitude = row.longitude,
        Latitude = row.latitude,
        Distance = row.distance,
        StartTime = Network.FromServerTimeToLocalTime(row.start_at),
        EndTime = Network.FromServerTimeToLocalTime(row.end_at),
        Text = row.description,
        GiftType = (RewardType)row.reward_type,
        ContentId = row.reward_code,
        GiftCount = row.quantity,
    };

    static DeckBGMasterRecord ToDeckBG(ResMstSkin row) => new() { Id = row.skin_code, Name = row.name };

    static AvantMasterRecord ToAvant(ResMstAvant row) => new()
    {
        Id = row.avant_code,
        ActionCode = row.action_code,
        SceneName = row.scene_name,
        GachaId = row.scout_id,
        Url = row.url,
        ImageName = row.avant_img,
        StartTime = Network.FromServerTimeToLocalTime(row.start_at),
        EndTime = Network.FromServerTimeToLocalTime(row.end_at),
        TimeViewFlag = row.time_view_flag,
        FreeText = row.free_text,
        DetailViewFlag = row.detail_view_flag,
    };

    /// <summary>
    /// Gathers the ten numbered pack columns into one collection, without filtering, so whatever an
    /// unused column holds is passed on to readers of CardPackCodes.
    /// </summary>
    static EventTicketMasterRecord ToEventTicket(ResEventTicket row) => new()
    {
        Id = row.id,
        TicketCode = row.ticket_code,
        Name = row.name,
        CardPackCodes =
        [
            row.card_pack_code, row.card_pack_code2, row.card_pack_code3, row.card_pack_code4, row.card_pack_code5,
            row.card_pack_code6, row.card_pack_code7, row.card_pack_code8, row.card_pack_code9, row.card_pack_code10,
        ],
    };

    static PlayerGroupMasterRecord ToPlayerGroup(ResMstPlayerGroup row) =>
        new() { Id = row.player_group_code, Players = row.mst_player_group_member };

    /// <summary>
    /// The card code serves as the record's key, so a card can have one board at most; a second row
    /// for it throws in Fill.
    /// </summary>
    static MetalBoardMasterRecord ToMetalBoard(ResMstMetalBoard row) => new(row.card_code)
    {
        StartAt = Network.FromServerTimeToLocalTime(row.start_at),
        EndAt = Network.FromServerTimeToLocalTime(row.end_at),
    };
}
