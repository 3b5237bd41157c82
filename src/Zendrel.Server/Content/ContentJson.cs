using System.Text.Json.Serialization;

namespace Zendrel.Server;

/// <summary>
/// The readers of the data files, written at build time. Working them out by reflection took most of the start.
/// </summary>
[JsonSerializable(typeof(AthleteRow[]))]
[JsonSerializable(typeof(AvantRow[]))]
[JsonSerializable(typeof(BannerRow[]))]
[JsonSerializable(typeof(BingoLineRow[]))]
[JsonSerializable(typeof(CardRow[]))]
[JsonSerializable(typeof(CheckInRow[]))]
[JsonSerializable(typeof(EventTicketRow[]))]
[JsonSerializable(typeof(GoodsRow[]))]
[JsonSerializable(typeof(GroupRow[]))]
[JsonSerializable(typeof(ItemRow[]))]
[JsonSerializable(typeof(LoginBonusRow[]))]
[JsonSerializable(typeof(MetalBoardRow[]))]
[JsonSerializable(typeof(MissionGroupRow[]))]
[JsonSerializable(typeof(MissionRow[]))]
[JsonSerializable(typeof(NewsRow[]))]
[JsonSerializable(typeof(PackRow[]))]
[JsonSerializable(typeof(PostRow[]))]
[JsonSerializable(typeof(PrizeRow[]))]
[JsonSerializable(typeof(ProductRow[]))]
[JsonSerializable(typeof(RankingPrizeRow[]))]
[JsonSerializable(typeof(RivalRow[]))]
[JsonSerializable(typeof(SeriesRow[]))]
[JsonSerializable(typeof(SkinRow[]))]
[JsonSerializable(typeof(TeamRow[]))]
[JsonSerializable(typeof(TournamentRow[]))]
sealed partial class ContentJson : JsonSerializerContext;
