namespace Zendrel.Server;

/// <summary>Where on the missions screen a group is shown.</summary>
public enum MissionKind
{
    Normal,
    Event,
    Bingo,
}

/// <summary>Missions that start afresh together, or that never do if there is no schedule.</summary>
[ContentFile("mission-groups.json")]
public sealed record MissionGroupRow(int Code, MissionKind Kind, Localized Name, Schedule? When = null) : IRow
{
    const int BingoCells = 9;

    public void Check(ContentCheck check)
    {
        if (When is not null)
            check.Schedule(When);
        var missions = check.Catalog.Table<MissionRow>().Count(mission => mission.Group == Code);
        check.That(Kind != MissionKind.Bingo || missions == BingoCells, "a bingo sheet has nine cells");
    }
}

/// <summary>A feat to do <paramref name="Target"/> times. A bingo sheet's cells are listed row by row.</summary>
[ContentFile("missions.json")]
public sealed record MissionRow(int Code, int Group, Localized Name, Feat Feat, int Target, Reward Reward) : IRow
{
    /// <summary>Codes stay below this, which leaves the higher digits on the wire to the round.</summary>
    public const int CodeLimit = 1000;

    public void Check(ContentCheck check)
    {
        check.That(Code is > 0 and < CodeLimit, "the code must have at most three digits");
        check.That(Target > 0, "the target must be above zero");
        check.Exists<MissionGroupRow>(Group);
        check.Reward(Reward);
    }
}

/// <summary>A line of the bingo sheet, which pays when the missions in <paramref name="Cells"/> are received.</summary>
[ContentFile("bingo-lines.json")]
public sealed record BingoLineRow(int Code, Localized Name, int[] Cells, Reward Reward) : IRow
{
    public void Check(ContentCheck check)
    {
        check.Exists<MissionRow>(Cells);
        check.Reward(Reward);
    }
}
