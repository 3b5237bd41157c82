namespace Zendrel.Server;

/// <summary>A deck background. Every player owns the <paramref name="Starter"/> ones from the first day.</summary>
[ContentFile("skins.json")]
public sealed record SkinRow(int Code, Localized Name, bool Starter = false) : IRow
{
    public void Check(ContentCheck check) => check.Art(BundleName.DeckBackground(Code));
}
