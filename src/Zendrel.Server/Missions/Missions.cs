/*
 * Lists the open missions, pays those that are claimed and tells the home screen whether any can
 * be received. Everything starts from OpenMission.For, which leaves out missions whose period is
 * not running. Progress and receipts are read from the database at each access, so a line turns
 * complete as soon as its last cell is received, and Receive depends on that.
 */
namespace Zendrel.Server;

/// <summary>Listing a user's missions and bingo sheet, and handing over their rewards.</summary>
static class Missions
{
    static readonly Refusal NotAchieved = new(400,
        "That mission has not been completed yet.", "このミッションはまだ達成していません。");

    /// <summary>
    /// Codes as listed, with the round in front: mission 12 in round 5 is 5012.
    /// </summary>
    sealed record Claim(int[] MissionCodes);

    [Get("missions")]
    static object List(User me)
    {
        var open = OpenMission.For(me);
        var byKind = open.ToLookup(mission => mission.Kind, mission => mission.ToWire());
        var events = byKind[MissionKind.Event].Select(mission => mission.EventMissionCode).Distinct();
        return new
        {
            Normal = ByUrgency(byKind[MissionKind.Normal]),
            Event = ByUrgency(byKind[MissionKind.Event]),
            Bingo = byKind[MissionKind.Bingo].ToList(),
            BingoLine = BingoLine.Among(open, me.Catalog).ConvertAll(line => line.ToWire()),
            EventNameList = events.Select(code =>
                new { EventMissionCode = code, me.Catalog.Table<MissionGroupRow>()[code].Name }),
        };
    }

    /// <summary>A claim that is repeated because its reply was lost gets the same answer, and nothing more.</summary>
    [Post("missions")]
    static object Receive(User me, Claim claim)
    {
        Require(claim.MissionCodes.Length > 0 && AllDifferent(claim.MissionCodes));
        var open = OpenMission.For(me);
        // The list is made at once, so an unknown or expired code refuses the claim before
        // anything is paid.
        var claimed = claim.MissionCodes.Select(Find).ToList();
        var lines = BingoLine.Among(open, me.Catalog);
        // Must be taken before the cells are received; afterwards, lines completed by this claim
        // would look already paid.
        var unpaidLines = lines.FindAll(line => !line.IsComplete);

        foreach (var mission in claimed.Where(mission => mission.ReceivedAt is null))
        {
            // Progress is capped at the target, so five feats for a target of three still count as
            // equal.
            Require(mission.IsReceivable, NotAchieved);
            mission.Receive();
        }

        foreach (var line in unpaidLines.Where(line => line.IsComplete))
            me.Inventory.Grant(line.Row.Reward, "bingo");

        var byCell = claimed.ToLookup(mission => mission.Kind == MissionKind.Bingo);
        return new
        {
            Received = byCell[false].Select(mission => WireReward.Of(mission.Row.Reward)),
            Bingo = byCell[true].Select(cell => cell.ToWire()).ToList(),
            BingoLine = lines.FindAll(line => line.WasCompletedBy(claimed)).ConvertAll(line => line.ToWire()),
        };

        OpenMission Find(int code)
        {
            // 4012 gives row 12, which exists, but in round 5 no open mission has that code, so it
            // is refused as expired.
            Require(me.Catalog.Table<MissionRow>().Has(code % MissionRow.CodeLimit));
            return open.Find(mission => mission.Code == code) ?? throw Refuse(Refusal.Expired);
        }
    }

    [Raises(HomeFlag.Mission)]
    static bool HasRewards(User user) => OpenMission.For(user).Any(mission => mission.IsReceivable);

    /// <summary>What can be received comes first, and what has been comes last.</summary>
    static List<WireMission> ByUrgency(IEnumerable<WireMission> missions) =>
        [.. missions.OrderBy(mission => (mission.ReceivedAt != 0, mission.Progress < mission.AchieveNum))];
}
