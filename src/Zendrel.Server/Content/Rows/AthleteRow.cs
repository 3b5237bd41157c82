using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>An athlete and the profile on the back of their cards.</summary>
/// <param name="Unique">The person behind the helmet; rows that share it count as the same athlete.</param>
/// <param name="Height">Centimetres; below zero when the athlete keeps it secret. The same goes for the weight.</param>
/// <param name="Priority">Higher comes first in lists.</param>
/// <param name="Type">Below 2 for those who compete and can be picked as a favourite.</param>
[ContentFile("athletes.json")]
public sealed record AthleteRow(
    int Code,
    int Unique,
    Localized Name,
    int Team,
    int Height,
    int Weight,
    Localized Birthday,
    Localized Birthplace,
    string BloodType,
    Localized Debut,
    Localized Move,
    Localized Theme,
    int Priority,
    int Type = 0) : IRow
{
    public AthleteLook Look() => AthleteLook.Of(Code - 1, TeamColors.Of(Team - 1));

    public void Check(ContentCheck check)
    {
        check.Exists<TeamRow>(Team);
        check.That(Unique > 0, "the unique code must be above zero");
        check.That(
            check.Catalog.Cards.Count(card => card.Athlete == Code && card.Kind == CardKind.Prediction) == 1,
            "an athlete needs exactly one prediction card");
        check.Art(BundleName.Player(Code));
    }
}
