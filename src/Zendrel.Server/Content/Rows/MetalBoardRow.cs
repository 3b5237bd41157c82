namespace Zendrel.Server;

/// <summary>When the owners of the card <paramref name="Code"/> can order it as a metal board.</summary>
[ContentFile("metal-boards.json")]
public sealed record MetalBoardRow(int Code, Schedule When) : IRow
{
    public void Check(ContentCheck check)
    {
        check.Exists<CardRow>(Code);
        check.Schedule(When);
    }
}
