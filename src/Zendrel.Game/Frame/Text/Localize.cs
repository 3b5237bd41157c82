namespace Zendrel.Game;

/// <summary>Fills the label on its node from the text table when it is enabled, until code writes the label.</summary>
public sealed class Localize : Component
{
    public TextId text;

    /// <summary>Whether to fix the line breaks of Japanese text for the label's present width.</summary>
    public bool Segment;

    /// <summary>Set once code has written the label, so that the table's text no longer replaces it.</summary>
    public bool notUse { get; set; }

    protected override void Enable()
    {
        if (!notUse && TextUtil.GetCategory(text) != TextCategory.None && TextUtil.GetNo(text) != 0)
            TextUtil.SetTextFromLocalizeClass(Node, TextUtil.GetLocalizedText(text), Segment);
    }
}
