namespace Zendrel.Server;

/// <summary>A place that rewards players who come within <paramref name="RadiusKm"/> of it.</summary>
[ContentFile("check-ins.json")]
public sealed record CheckInRow(
    int Code,
    Localized Description,
    double Latitude,
    double Longitude,
    double RadiusKm,
    Schedule When,
    Reward Reward) : IRow
{
    public void Check(ContentCheck check)
    {
        check.Schedule(When);
        check.Reward(Reward);
    }
}
