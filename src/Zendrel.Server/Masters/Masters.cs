/*
 * Answers the masters request by turning catalog rows into a MasterTables, writing it in the
 * caller's language and packing it if the client takes gzip. The methods named after a row type
 * each convert one row, and Tables joins them. Check-ins, metal boards and the version all take
 * their periods from call.Now, so within one call the dates and the version agree. No result is
 * kept here, so each request builds the reply again.
 */
using System.Globalization;
using System.IO.Compression;
using Microsoft.AspNetCore.Http;
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>The catalog as the game loads it at start-up, in the caller's language and with today's dates.</summary>
static class Masters
{
    [Get("masters")]
    static Reply Read(Call call, HttpRequest request)
    {
        var reply = Reply.Json(Tables(call), call.Lang);
        // A missing header turns into an empty string and gets the plain reply; a list such as
        // "gzip, deflate" matches.
        var wantsGzip = request.Headers.AcceptEncoding.ToString().Contains("gzip", StringComparison.Ordinal);
        // The body and its encoding have to change together, or the client would read packed bytes
        // as JSON. The copy keeps the reply's other members.
        return wantsGzip ? reply with { Body = Gzip(reply.Body), Encoding = "gzip" } : reply;
    }

    static MasterTables Tables(Call call) => new()
    {
        MstPlayers = call.Catalog.Athletes.Select(Athlete),
        MstCards = call.Catalog.Cards.Select(Card),
        MstTeams = call.Catalog.Teams.Select(team => new MasterTeam(team.Code, team.Name, team.Displayed, team.Sort)),
        MstItems = call.Catalog.Items.Select(item => new MasterItem(item.Code, item.Name)),
        MstProducts = call.Catalog.Products.Select(Product),
        MstCheckins = call.Catalog.CheckIns.Select(spot => CheckIn(spot, spot.When.At(call.Now))),
        MstBanners = Promotions.Banners(call),
        MstAvants = Promotions.Avants(call),
        MstSkins = call.Catalog.Skins.Select(skin =>
            new MasterSkin(skin.Code, skin.Name, BundleName.DeckBackground(skin.Code))),
        MstEventTickets = call.Catalog.EventTickets.Select(EventTicket),
        MstPlayerGroups = call.Catalog.Groups.Select(group => new MasterGroup(group.Code, group.Members)),
        MstMetalBoards =
            from board in call.Catalog.MetalBoards
            let period = board.When.At(call.Now)
            select new MasterMetalBoard(board.Code, period.Start, period.End),
        MasterVersion = Version(call),
    };

    /// <summary>
    /// The masters carry this round's dates and the banners that run now, so the version moves on with them: a game
    /// that keeps running into a new week is told to load them again rather than show last week's check-ins.
    /// </summary>
    public static int Version(Call call)
    {
        var now = call.Now;
        var catalog = call.Catalog;
        // Rounds are widened to long before they are added, so many large rounds do not overflow
        // an int. A check-in, board or announcement adds one when its round moves on. A banner
        // adds two for each round and one more while it runs: in round 4 it counts 8 outside its
        // period and 9 within it.
        var turns = catalog.CheckIns.Sum(spot => (long)spot.When.At(now).Round)
            + catalog.MetalBoards.Sum(board => (long)board.When.At(now).Round)
            + catalog.Table<AvantRow>().Sum(avant => (long)avant.When.At(now).Round)
            + catalog.Table<BannerRow>().Sum(banner => Running(banner.When.At(now), now));
        // A realm version of 5 and 3 turns make 5 + 23757 = 23762, and the version returned is
        // 23763. One more turn moves it by 7919, while raising the realm's version by one moves it
        // by 1. The long constant keeps the product out of int arithmetic.
        var mixed = (call.Realm.MasterVersion + turns * 7919L) % int.MaxValue;
        // The remainder takes the sign of a negative sum, so int.MaxValue is added to bring it
        // back above zero. That leaves 0 to int.MaxValue - 1, and the final 1 makes it 1 to
        // int.MaxValue without overflow: -1 becomes 2147483647.
        return (int)(mixed < 0 ? mixed + int.MaxValue : mixed) + 1;
    }

    // A banner shows only while it runs, so its turns are its start and its end.
    static long Running(Period period, DateTimeOffset now) =>
        period.Round * 2L + (period.Contains(now) ? 1 : 0);

    static MasterAthlete Athlete(AthleteRow athlete) => new()
    {
        PlayerCode = athlete.Code,
        PlayerName = athlete.Name,
        TeamCode = athlete.Team,
        Height = athlete.Height,
        Weight = athlete.Weight,
        BirthDay = athlete.Birthday,
        BirthPlace = athlete.Birthplace,
        BloodType = athlete.BloodType,
        Debut = athlete.Debut,
        SpMove = athlete.Move,
        Theme = athlete.Theme,
        PlayerImage = Path.GetFileName(BundleName.Player(athlete.Code)),
        PlayerType = athlete.Type,
        UniquePlayerCode = athlete.Unique,
        Priority = athlete.Priority,
    };

    static MasterCard Card(CardRow card) => new()
    {
        CardCode = card.Code,
        CardName = card.Name,
        PlayerCode = card.Athlete.ToString(CultureInfo.InvariantCulture),
        PerformanceCode = 0,
        RarityCode = card.Rarity,
        Year = card.Year,
        Description = "",
        CardDisplay = card.Bare ? 1 : 0,
        Tradable = card.Tradable,
        CardFront = card.Design is null ? 0 : 1,
        CardBack = card.Back,
        CardType = card.Kind,
        SoldoutFlag = card.SoldOut,
        MovieFlag = card.Movie != MovieKind.None && Ffmpeg.IsInstalled,
        MovieAudioFlag = card.Movie == MovieKind.WithSound,
        PlayerGroupCode = card.Group,
    };

    static MasterProduct Product(ProductRow product) => new()
    {
        ProductCode = product.ProductCode,
        PfProductCode = product.StoreId,
        PfCode = ProductRow.Store,
        Quantity = product.Stones,
        Priority = product.Priority,
    };

    /// <summary>
    /// The caller works out the period once and passes it in, so start and end come from the same
    /// round.
    /// </summary>
    static MasterCheckIn CheckIn(CheckInRow spot, Period period) => new()
    {
        CheckinCode = spot.Code,
        Longitude = spot.Longitude,
        Latitude = spot.Latitude,
        Distance = spot.RadiusKm,
        StartAt = period.Start,
        EndAt = period.End,
        RewardType = spot.Reward.Kind,
        RewardCode = spot.Reward.Code,
        Quantity = spot.Reward.Count,
        Description = spot.Description,
    };

    /// <summary>The wire has a member for each pack: card_pack_code, card_pack_code2 and so on.</summary>
    static Dictionary<string, object> EventTicket(EventTicketRow ticket)
    {
        var row = new Dictionary<string, object> { ["id"] = ticket.Code, ["ticket_code"] = ticket.Code };
        // Slots count from 1 and packs from 0, and the first name has no digit: two packs fill
        // card_pack_code and card_pack_code2. Later slots get the default value, so every ticket
        // has the same members however few packs it holds.
        for (var slot = 1; slot <= EventTicketRow.MaxPacks; slot++)
            row[slot == 1 ? "card_pack_code" : $"card_pack_code{slot}"] = ticket.Packs.ElementAtOrDefault(slot - 1);
        row["name"] = ticket.Name;
        return row;
    }

    static byte[] Gzip(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, because closing it writes the last
        // block and the gzip trailer. ToArray still works on the memory stream that is closed
        // along with it.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return packed.ToArray();
    }
}
