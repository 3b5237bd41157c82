using System.Globalization;

namespace Zendrel.Game;

// The reference tables. Each enumerates in the server's order, and a rebuild replaces it rather than changing it.
public sealed partial class ZendrelMain
{
    public static Dictionary<int, TeamMasterRecord> TeamMaster { get; set; } = [];

    public static Dictionary<int, PlayerMasterRecord> PlayerMaster { get; set; } = [];

    public static Dictionary<int, CardMasterRecord> CardMaster { get; set; } = [];

    public static Dictionary<int, ItemMasterRecord> ItemMaster { get; set; } = [];

    /// <summary>By the store's product id.</summary>
    public static Dictionary<string, ProductMasterRecord> ProductMaster { get; set; } = [];

    public static Dictionary<int, CheckInMasterRecord> CheckInMaster { get; set; } = [];

    public static Dictionary<int, DeckBGMasterRecord> DeckBGMaster { get; set; } = [];

    public static Dictionary<int, AvantMasterRecord> AvantMaster { get; set; } = [];

    /// <summary>By ticket code.</summary>
    public static Dictionary<int, EventTicketMasterRecord> EventTicketMaster { get; set; } = [];

    public static Dictionary<int, PlayerGroupMasterRecord> PlayerGroupMaster { get; set; } = [];

    /// <summary>By card code.</summary>
    public static Dictionary<int, MetalBoardMasterRecord> MetalBoardMaster { get; set; } = [];

    /// <summary>By bundle name; null until the bundle list has been loaded.</summary>
    public static Dictionary<string, AssetBundleInfo>? AssetBundleInfoMaster { get; set; }

    /// <summary>The cards that are not in use.</summary>
    public static HashSet<int> DisabledCards { get; set; } = [];

    public static HashSet<int> SoldoutCards { get; set; } = [];

    public static IEnumerable<int> AllEnabledCards => CardMaster.Keys.Where(code => !DisabledCards.Contains(code));

    /// <summary>How many cards a complete album holds.</summary>
    public static int GetNormalCardNum() => AllEnabledCards.Count(code => CardMaster[code].CardType == CardType.Normal);

    public static bool HasTeamLogoImage(int teamId) => true;

    public static CardMasterRecord GetCardMasterRecord(int id) => GetSafeRecord(id, CardMaster);

    public static PlayerMasterRecord GetPlayerMasterRecord(int id) => GetSafeRecord(id, PlayerMaster);

    public static PlayerMasterRecord GetPlayerMasterRecordFromCardId(int cardId) =>
        GetPlayerMasterRecord(GetCardMasterRecord(cardId).PlayerId);

    public static TeamMasterRecord GetTeamMasterRecord(int id) => GetSafeRecord(id, TeamMaster);

    public static ItemMasterRecord GetItemMasterRecord(int id) => GetSafeRecord(id, ItemMaster);

    public static CheckInMasterRecord GetCheckInMasterRecord(int id) => GetSafeRecord(id, CheckInMaster);

    public static EventTicketMasterRecord GetEventTicketMasterRecord(int id) => GetSafeRecord(id, EventTicketMaster);

    public static PlayerGroupMasterRecord GetPlayerGroupMasterRecord(int id) => GetSafeRecord(id, PlayerGroupMaster);

    public static ProductMasterRecord GetProductMasterRecord(string id) => GetSafeRecord(id, ProductMaster);

    /// <summary>The row, or a new empty one. Code 0 means "none" and is not worth a log line.</summary>
    public static T GetSafeRecord<T>(int key, Dictionary<int, T> table) where T : new()
    {
        if (table.TryGetValue(key, out var row))
            return row;
        if (key != 0)
            Debug.LogError(string.Create(CultureInfo.InvariantCulture, $"Bad Record {key}"));
        return new T();
    }

    /// <summary>The row, or a new empty one.</summary>
    public static T GetSafeRecord<T>(string key, Dictionary<string, T> table) where T : new()
    {
        if (table.TryGetValue(key, out var row))
            return row;
        Debug.LogError("Bad Record " + key);
        return new T();
    }

    [StaticReset]
    static void ResetMasters()
    {
        TeamMaster = [];
        PlayerMaster = [];
        CardMaster = [];
        ItemMaster = [];
        ProductMaster = [];
        CheckInMaster = [];
        DeckBGMaster = [];
        AvantMaster = [];
        EventTicketMaster = [];
        PlayerGroupMaster = [];
        MetalBoardMaster = [];
        AssetBundleInfoMaster = null;
        DisabledCards = [];
        SoldoutCards = [];
        InitializePlaceMaster();
    }
}
