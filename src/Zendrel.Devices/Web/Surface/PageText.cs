/*
 * Builds the nodes that show a page's text and its input fields. AddTo puts a label, and an
 * underline if asked for, into a node that already has its size, while Field makes a text box with
 * its hint. Both pass their labels through Styled, so that typed and plain text take the same
 * look.
 */
namespace Zendrel.Devices;

/// <summary>The labels and text boxes of a page.</summary>
static class PageText
{
    const float UnderlineThickness = 1.5f;
    const float UnderlineDrop = 0.55f;
    const float HintAlpha = 0.45f;

    public static void AddTo(Node node, string text, TextLook look)
    {
        // A page may set its lines closer than they are high, and a label must never be smaller than its text.
        node.AddChild(new Node().Stretched(new Insets(0, -look.Size / 4, -1, -look.Size / 4))
            .With(Styled(new PlainLabel { Text = text }, look)));
        if (look.IsUnderlined)
        {
            // The line is placed from the middle of the text: at a height of 30 and a size of 20
            // it lies 15 - 11 = 4 above the bottom.
            node.AddChild(new Node().On(look.Color).High(UnderlineThickness)
                .AlongBottom(node.Height / 2 - UnderlineDrop * look.Size));
        }
    }

    public static Node Field(PageField field, BoxStyle style)
    {
        var look = style.Text;
        var text = Styled(new EditableLabel { CaretColor = look.Color }, look);
        var hint = Styled(new PlainLabel { Text = field.Hint, Overflow = TextOverflow.Ellipsis }, look);
        hint.Alpha = HintAlpha;
        // The hint and the typed text share frame and alignment, so typing starts where the hint
        // stood.
        text.VerticalAlign = hint.VerticalAlign = field.IsMultiLine ? VerticalAlign.Top : VerticalAlign.Middle;
        return new Node().Blocking()
            .Containing(new Node().With(hint).Stretched(style.Frame), new Node().With(text).Stretched(style.Frame))
            .With(new TextBox
            {
                Label = text,
                Placeholder = hint,
                CharacterLimit = field.Limit,
                Masked = field.IsSecret,
                MultiLine = field.IsMultiLine,
            });
    }

    static T Styled<T>(T label, TextLook look) where T : TextGraphic
    {
        (label.FontSize, label.Weight, label.Slanted) = (look.Size, look.Weight, look.IsItalic);
        (label.Color, label.LetterSpacing) = (look.Color, look.LetterSpacing);
        return label;
    }
}
