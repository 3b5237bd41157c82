namespace Zendrel.Server;

/// <summary>A reward for each day of logging in.</summary>
/// <param name="When">An event's dates. The one row without any is the everyday bonus, which never ends.</param>
[ContentFile("login-bonuses.json")]
sealed record LoginBonusRow(int Code, Localized Name, Reward[] Rewards, Schedule? When = null) : IRow
{
    public const int Days = 7;

    public void Check(ContentCheck check)
    {
        check.That(Rewards.Length == Days, $"a login bonus has {Days} rewards");
        check.That(
            check.Catalog.Table<LoginBonusRow>().Count(row => row.When is null) == 1, "there is one everyday bonus");
        foreach (var reward in Rewards)
            check.Reward(reward);
        if (When is not null)
            check.Schedule(When);
    }
}
