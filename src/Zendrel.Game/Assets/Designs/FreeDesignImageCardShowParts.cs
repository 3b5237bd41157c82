namespace Zendrel.Game;

/// <summary>The variant, step and language that an element of a design belongs to. Empty means any.</summary>
public sealed class FreeDesignImageCardShowParts : Component
{
    public string Show = "";
    public string Step = "";
    public string Lang = "";
}
