namespace Zendrel.Server;

/// <summary>A team of the league. One that is not <paramref name="Displayed"/> has no logo on card fronts.</summary>
[ContentFile("teams.json")]
public sealed record TeamRow(int Code, Localized Name, int Sort, bool Displayed = true) : IRow
{
    public void Check(ContentCheck check) => check.Art(BundleName.Team(Code));
}
