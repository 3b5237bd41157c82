namespace Zendrel.Server;

/// <summary>What one row says about itself. Whatever does not hold is noted against the row's file and code.</summary>
public sealed class ContentCheck
{
    readonly string place;
    readonly IReadOnlySet<string> bundles;
    readonly List<string> problems;

    internal ContentCheck(Catalog catalog, string place, IReadOnlySet<string> bundles, List<string> problems)
    {
        Catalog = catalog;
        this.place = place;
        this.bundles = bundles;
        this.problems = problems;
    }

    public Catalog Catalog { get; }

    public void That(bool holds, string problem)
    {
        if (!holds)
            problems.Add($"{place}: {problem}");
    }

    /// <summary>Each code names a row of <typeparamref name="T"/>.</summary>
    public void Exists<T>(params IEnumerable<int> codes) where T : class, IRow
    {
        foreach (var code in codes)
            That(Catalog.Table<T>().Has(code), $"{Catalog.FileOf(typeof(T))} has no row {code}");
    }

    /// <summary>Something paints the bundle, either once for both languages or once for each.</summary>
    public void Art(string bundle) => That(
        bundles.Contains(bundle) || Enum.GetValues<Lang>().All(lang => bundles.Contains(BundleName.In(bundle, lang))),
        $"nothing paints {bundle}");

    public void Schedule(Schedule schedule) =>
        That(schedule.Every > 0 && schedule.From < schedule.To, "the schedule is empty");

    public void Reward(Reward reward)
    {
        That(reward.Count > 0, "a reward's count must be above zero");
        switch (reward.Kind)
        {
            case RewardKind.Item:
                Exists<ItemRow>(reward.Code);
                break;
            case RewardKind.Card:
                Exists<CardRow>(reward.Code);
                break;
            case RewardKind.Skin:
                Exists<SkinRow>(reward.Code);
                break;
            case RewardKind.EventTicket:
                Exists<EventTicketRow>(reward.Code);
                break;
        }
    }
}
