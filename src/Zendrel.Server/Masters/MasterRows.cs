/*
 * Shapes the masters reply as one root, MasterTables, with a sequence for each table and a version
 * number. Masters builds most of the sequences with LINQ queries that run only as they are read.
 * Members are either required or constructor parameters, so a row that leaves one out does not
 * compile. Names stay Localized here because the language is given to Reply.Json, not to the rows.
 */
namespace Zendrel.Server;

// The rows of the masters reply, in the order of their members on the wire. Named rather than anonymous, so that
// their writers are made at build time.

sealed record MasterTables
{
    public required IEnumerable<MasterAthlete> MstPlayers { get; init; }
    public required IEnumerable<MasterCard> MstCards { get; init; }
    public required IEnumerable<MasterTeam> MstTeams { get; init; }
    public required IEnumerable<MasterItem> MstItems { get; init; }
    public required IEnumerable<MasterProduct> MstProducts { get; init; }
    public required IEnumerable<MasterCheckIn> MstCheckins { get; init; }
    public required IEnumerable<PromotedBanner> MstBanners { get; init; }
    public required IEnumerable<PromotedAvant> MstAvants { get; init; }
    public required IEnumerable<MasterSkin> MstSkins { get; init; }
    /// <summary>
    /// Dictionaries rather than a record, because the number of pack members follows
    /// EventTicketRow.MaxPacks and their names are put together at run time. Their keys are spelled
    /// out as they go on the wire.
    /// </summary>
    public required IEnumerable<Dictionary<string, object>> MstEventTickets { get; init; }
    public required IEnumerable<MasterGroup> MstPlayerGroups { get; init; }
    public required IEnumerable<MasterMetalBoard> MstMetalBoards { get; init; }
    /// <summary>
    /// Comes from Masters.Version, which keeps it between 1 and int.MaxValue, so it is never zero
    /// or negative.
    /// </summary>
    public required int MasterVersion { get; init; }
}

sealed record MasterAthlete
{
    public required int PlayerCode { get; init; }
    public required Localized PlayerName { get; init; }
    public required int TeamCode { get; init; }
    public required int Height { get; init; }
    public required int Weight { get; init; }
    public required Localized BirthDay { get; init; }
    public required Localized BirthPlace { get; init; }
    public required string BloodType { get; init; }
    public required Localized Debut { get; init; }
    public required Localized SpMove { get; init; }
    public required Localized Theme { get; init; }
    /// <summary>
    /// Only the file name of the athlete's bundle, with its folders cut off; MasterSkin.Path keeps
    /// the whole value that BundleName gives.
    /// </summary>
    public required string PlayerImage { get; init; }
    public required int PlayerType { get; init; }
    public required int UniquePlayerCode { get; init; }
    public required int Priority { get; init; }
}

sealed record MasterCard
{
    public required int CardCode { get; init; }
    public required Localized CardName { get; init; }
    /// <summary>
    /// The same number as MasterAthlete.PlayerCode, but as text in the invariant culture.
    /// </summary>
    public required string PlayerCode { get; init; }
    public required int PerformanceCode { get; init; }
    public required int RarityCode { get; init; }
    public required int Year { get; init; }
    public required string Description { get; init; }
    public required int CardDisplay { get; init; }
    public required bool Tradable { get; init; }
    /// <summary>
    /// 1 if the card has a design of its own in the catalog, 0 if its design is null.
    /// </summary>
    public required int CardFront { get; init; }
    public required CardBackKind CardBack { get; init; }
    public required CardKind CardType { get; init; }
    public required bool SoldoutFlag { get; init; }
    /// <summary>
    /// Depends on the server as well as the card: without Ffmpeg installed it is false even for a
    /// card that has a movie.
    /// </summary>
    public required bool MovieFlag { get; init; }
    public required bool MovieAudioFlag { get; init; }
    public required int PlayerGroupCode { get; init; }
}

sealed record MasterTeam(int TeamCode, Localized Name, bool DisplayFlg, int Sort);

sealed record MasterItem(int ItemCode, Localized Name);

sealed record MasterProduct
{
    public required string ProductCode { get; init; }
    public required string PfProductCode { get; init; }
    /// <summary>
    /// The same for every product, since it is filled from the constant ProductRow.Store.
    /// </summary>
    public required int PfCode { get; init; }
    public required int Quantity { get; init; }
    public required int Priority { get; init; }
}

sealed record MasterCheckIn
{
    public required int CheckinCode { get; init; }
    public required double Longitude { get; init; }
    public required double Latitude { get; init; }
    /// <summary>
    /// The radius around the spot in kilometres, from CheckInRow.RadiusKm.
    /// </summary>
    public required double Distance { get; init; }
    /// <summary>
    /// Start of the round that the schedule gives for the time of the call, not of the schedule as
    /// a whole. EndAt belongs to the same round.
    /// </summary>
    public required DateTimeOffset StartAt { get; init; }
    public required DateTimeOffset EndAt { get; init; }
    public required RewardKind RewardType { get; init; }
    public required int RewardCode { get; init; }
    public required int Quantity { get; init; }
    public required Localized Description { get; init; }
}

sealed record MasterSkin(int SkinCode, Localized Name, string Path);

sealed record MasterGroup(int PlayerGroupCode, int[] MstPlayerGroupMember);

sealed record MasterMetalBoard(int CardCode, DateTimeOffset StartAt, DateTimeOffset EndAt);

/// <summary>A running banner, for the masters and the home screen.</summary>
sealed record PromotedBanner(
    int BannerCode, JumpKind ActionCode, string SceneName, int ScoutId, string Url, string BannerImg,
    DateTimeOffset StartAt, DateTimeOffset EndAt);

/// <summary>An announcement, for the masters.</summary>
sealed record PromotedAvant(
    int AvantCode, JumpKind ActionCode, string SceneName, int ScoutId, string Url, string AvantImg,
    bool TimeViewFlag, DateTimeOffset StartAt, DateTimeOffset EndAt, Localized FreeText, bool DetailViewFlag);
