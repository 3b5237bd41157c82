/*
 * Lays a see-through shine over a node and recolours it as the control's state changes. The parts
 * of one link are given the same list and add themselves to it, so a change shown on one of them
 * colours the shine of all.
 */
namespace Zendrel.Devices;

/// <summary>
/// Lights a link or a button under the pointer. A link that runs over several lines lights up as one.
/// </summary>
sealed class LinkLook : Component, IControlLook
{
    const float WordRadius = 8;

    static readonly Insets AroundWords = new(-6, 0);
    static readonly Color Lit = Color.White.WithAlpha(0.16f);
    static readonly Color Pushed = Color.Black.WithAlpha(0.25f);

    readonly BoxPainter shine;
    readonly List<LinkLook> wholeLink;

    public LinkLook(Node node, BoxStyle outline, List<LinkLook> wholeLink)
    {
        this.wholeLink = wholeLink;
        wholeLink.Add(this);
        // The painter multiplies the background by its own colour, so white lets the colours set
        // in Show come out unchanged.
        shine = new BoxPainter(new BoxStyle(outline.Kind, outline.Text)
        {
            Background = [Color.White],
            Radius = outline.IsPainted ? outline.Radius : Math.Max(outline.Radius, WordRadius),
            Skew = outline.Skew,
        });
        shine.Color = Color.Clear;
        node.AddChild(new Node("Shine").Stretched(outline.Kind == BoxKind.Inline ? AroundWords : default).With(shine));
    }

    public void Show(ControlState state, bool instant)
    {
        var color = state switch
        {
            ControlState.Hovered => Lit,
            ControlState.Pressed => Pushed,
            _ => Color.Clear,
        };
        wholeLink.ForEach(part => part.shine.Color = color);
    }
}
