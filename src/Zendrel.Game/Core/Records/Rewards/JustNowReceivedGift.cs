/*
 * Brings rewards from several sources into one form for the dialog of things just received. The
 * constructors all pass through the primary one, which settles the reward, its text and its
 * extras. The Convert overloads wrap a single source in a list of one, and those for sequences
 * join such lists in the order given.
 */
namespace Zendrel.Game;

/// <summary>One line of the dialog that lists what the player has just received.</summary>
public sealed class JustNowReceivedGift(RewardTypeAndCode typeCode, string text, List<GiftExtReward>? extRewards)
{
    /// <summary>
    /// The core carries no amount, so the caller supplies the total, for example after adding up
    /// like rewards.
    /// </summary>
    public JustNowReceivedGift(RewardTypeAndCodeCore core, int count)
        : this(new RewardTypeAndCode(core.Type, core.ContentId, count), "", null)
    {
    }

    public JustNowReceivedGift(ReceivedGift gift)
        : this(gift.TypeCode, gift.Text, null)
    {
    }

    public JustNowReceivedGift(UnreceivedGift gift)
        : this(gift.TypeCode, gift.Text, gift.ExtRewards)
    {
    }

    public JustNowReceivedGift(MissionData mission)
        : this(mission.TypeCode, mission.Text, null)
    {
    }

    public RewardTypeAndCode TypeCode { get; set; } = typeCode;
    public string Text { get; set; } = text;
    /// <summary>
    /// Null becomes an empty list, so readers can loop without a check. A list that is passed in is
    /// kept, not copied, so a line made from an unreceived gift shares its extras with that gift.
    /// </summary>
    public List<GiftExtReward> ExtRewards { get; set; } = extRewards ?? [];

    public static List<JustNowReceivedGift> Convert(RewardTypeAndCode reward) => [new(reward, "", null)];

    public static List<JustNowReceivedGift> Convert(ReceivedGift gift) => [new(gift)];

    public static List<JustNowReceivedGift> Convert(UnreceivedGift gift) => [new(gift)];

    public static List<JustNowReceivedGift> Convert(MissionData mission) => [new(mission)];

    public static List<JustNowReceivedGift> Convert(IEnumerable<ReceivedGift> gifts) => [.. gifts.SelectMany(Convert)];

    public static List<JustNowReceivedGift> Convert(IEnumerable<UnreceivedGift> gifts) =>
        [.. gifts.SelectMany(Convert)];

    /// <summary>
    /// Every mission passed in becomes a line, whether or not it is achieved, so callers choose the
    /// missions beforehand.
    /// </summary>
    public static List<JustNowReceivedGift> Convert(IEnumerable<MissionData> missions) =>
        [.. missions.SelectMany(Convert)];
}
