namespace Zendrel.Server;

/// <summary>Athletes who appear together on a card.</summary>
[ContentFile("groups.json")]
public sealed record GroupRow(int Code, int[] Members) : IRow
{
    public void Check(ContentCheck check) => check.Exists<AthleteRow>(Members);
}
