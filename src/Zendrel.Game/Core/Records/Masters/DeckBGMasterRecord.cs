namespace Zendrel.Game;

/// <summary>One deck background, which the server calls a skin.</summary>
public sealed class DeckBGMasterRecord
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
}
