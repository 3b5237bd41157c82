namespace Zendrel.Game;

/// <summary>The masters reply: every table of reference data, and the version that later requests quote.</summary>
public sealed class ResMasters
{
    public List<ResMstPlayer> mst_players = [];
    public List<ResMstCard> mst_cards = [];
    public List<ResMstTeam> mst_teams = [];
    public List<ResMstItem> mst_items = [];
    public List<ResMstProduct> mst_products = [];
    public List<ResMstCheckIn> mst_checkins = [];
    public List<ResMstBanner> mst_banners = [];
    public List<ResMstAvant> mst_avants = [];
    public List<ResMstSkin> mst_skins = [];
    public List<ResEventTicket> mst_event_tickets = [];
    public List<ResMstPlayerGroup> mst_player_groups = [];
    public List<ResMstMetalBoard> mst_metal_boards = [];
    public int master_version;
}

/// <summary>An athlete on the wire.</summary>
public sealed class ResMstPlayer
{
    public int player_code;
    public string player_name = "";
    public int team_code;
    public int height;
    public int weight;
    public string birth_day = "";
    public string birth_place = "";
    public string blood_type = "";
    public string debut = "";
    public string sp_move = "";
    public string theme = "";
    public string player_image = "";
    public int player_type;
    public int unique_player_code;
    public int priority;
}

/// <summary>A card design on the wire. Here alone the athlete's code comes as text.</summary>
public sealed class ResMstCard
{
    public int card_code;
    public string card_name = "";
    public string player_code = "";
    public int performance_code;
    public int rarity_code;
    public int year;
    public string description = "";
    public int card_display;
    public bool tradable;
    public int card_front;
    public int card_back;
    public int card_type;
    public bool soldout_flag;
    public bool movie_flag;
    public bool movie_audio_flag;
    public int player_group_code;
}

/// <summary>A team on the wire.</summary>
public sealed class ResMstTeam
{
    public int team_code;
    public string name = "";
    public bool display_flg;
    public int sort;
}

/// <summary>An item on the wire.</summary>
public sealed class ResMstItem
{
    public int item_code;
    public string name = "";
}

/// <summary>A store product on the wire.</summary>
public sealed class ResMstProduct
{
    public string product_code = "";
    public string pf_product_code = "";
    public int pf_code;
    public int quantity;
    public int priority;
}

/// <summary>A check-in spot on the wire.</summary>
public sealed class ResMstCheckIn
{
    public int checkin_code;
    public double longitude;
    public double latitude;
    public double distance;
    public long start_at;
    public long end_at;
    public int reward_type;
    public int reward_code;
    public int quantity;
    public string description = "";
}

/// <summary>A banner on the wire. The home screen shows those of the home reply, not those of the masters.</summary>
public sealed class ResMstBanner
{
    public int banner_code;
    public int action_code;
    public string scene_name = "";
    public int scout_id;
    public string url = "";
    public string banner_img = "";
    public long start_at;
    public long end_at;
}

/// <summary>A pop-up notice on the wire.</summary>
public sealed class ResMstAvant
{
    public int avant_code;
    public int action_code;
    public string scene_name = "";
    public int scout_id;
    public string url = "";
    public string avant_img = "";
    public bool time_view_flag;
    public long start_at;
    public long end_at;
    public string free_text = "";
    public bool detail_view_flag;
}

/// <summary>A deck background on the wire.</summary>
public sealed class ResMstSkin
{
    public int skin_code;
    public string name = "";
    public string path = "";
}

/// <summary>An event ticket on the wire, with ten slots for the packs that accept it.</summary>
public sealed class ResEventTicket
{
    public int id;
    public int ticket_code;
    public int card_pack_code;
    public int card_pack_code2;
    public int card_pack_code3;
    public int card_pack_code4;
    public int card_pack_code5;
    public int card_pack_code6;
    public int card_pack_code7;
    public int card_pack_code8;
    public int card_pack_code9;
    public int card_pack_code10;
    public string name = "";
}

/// <summary>An athlete group on the wire.</summary>
public sealed class ResMstPlayerGroup
{
    public int player_group_code;
    public int[] mst_player_group_member = [];
}

/// <summary>A card's metal-board period on the wire.</summary>
public sealed class ResMstMetalBoard
{
    public int card_code;
    public long start_at;
    public long end_at;
}
