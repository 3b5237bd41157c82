namespace Zendrel.Game;

public static partial class Kit
{
    /// <summary>One line of rich text. It shrinks to fit, and as a last resort ends in an ellipsis.</summary>
    public static Node Text(Words words, TextStyle? style = null) =>
        new Node().With(Styled(new Label { Text = words.ToString() }, style));

    /// <summary>A line that the code fills in.</summary>
    public static Node Text(out Label label, TextStyle? style = null) => Text("", style).As(out label);

    /// <summary>A line for what players have typed: markup in it is shown, never obeyed.</summary>
    public static Node Text(out PlainLabel label, TextStyle? style = null) =>
        new Node().With(out label, Styled(new PlainLabel(), style));

    /// <summary>Text that wraps, and is as high as it needs to be.</summary>
    public static Node Paragraph(Words words, TextStyle? style = null) => Text(words, style).Wrapped();

    /// <inheritdoc cref="Paragraph(Words, TextStyle)"/>
    public static Node Paragraph(out Label label, TextStyle? style = null) => Text(out label, style).Wrapped();

    /// <summary>A section's name with a line running on from it.</summary>
    public static Node Section(Words words) =>
        Row(Text(words, TextStyle.Heading with { Size = 26, Color = Theme.Cyan }), Divider().Fill());

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node Fact(Words name, Node value) =>
        Row(Text(name, TextStyle.Note with { Size = 24 }), Spring(), value).Gap(8);

    /// <summary>A caption centred over its value, such as a rank over its number.</summary>
    public static Node Figure(Words caption, Node value, TextStyle? captionStyle = null) =>
        Column(Text(caption, captionStyle ?? TextStyle.Note).Centred(), value).Gap(4);

    /// <summary>A word on a small coloured pill.</summary>
    public static Node Tag(Words words, Color color, Color? textColor = null) =>
        Centre(Text(words, TextStyle.Tiny with { Color = textColor ?? Theme.Text }))
            .On(Surfaces.Box(Surfaces.Round, color)).Padded(12, 0).High(30);

    /// <summary>The red "NEW", on the top right corner of its parent.</summary>
    public static Node NewBadge() => Tag(CommonTexts.New, Theme.Red).Named("NewBadge").At(Anchor.TopRight, 6, 12);

    /// <summary>Gives a button a <see cref="NewBadge"/> that shows while any of these flags is set.</summary>
    public static Node Badged(this Node button, NewIconFlags flags) =>
        button.Containing(NewBadge().Hidden().As(out Node badge)).With(new NewIcon { newFlags = flags, target = badge });

    /// <summary>A balance on a dark pill. Given a handler, it has a gold plus and can be tapped.</summary>
    public static Node BalancePill(Picture currency, out Label amount, Action? onAdd = null)
    {
        var plus = Centre(Icon(Icons.Plus, 22, Theme.OnGold)).On(Surfaces.Box(Surfaces.Round, Theme.Gold)).Sized(32);
        var pill = Row(
                Pic(currency).Sized(38),
                Text(out amount, TextStyle.Caption).RightAligned().Fill(),
                onAdd is null ? Space(4) : plus)
            .Gap(8).Padded(7, 0).On(Surfaces.Pill).Sized(210, 46);
        return onAdd is null ? pill : pill.OnTap(onAdd, Surfaces.Round);
    }

    /// <summary>What a list shows while it has nothing.</summary>
    public static Node EmptyState(Words words, Picture? icon = null) =>
        Column(EmptyBadge(icon), EmptyWords(words)).Gap(24).Padded(Theme.Margin).Along(Alignment.Center);

    internal static Node EmptyBadge(Picture? icon) =>
        Centre(Icon(icon ?? Icons.Cards, 56, Theme.Dim).Named("Icon")).On(Surfaces.Chip).Sized(120);

    internal static Node EmptyWords(Words words) =>
        Paragraph(words, TextStyle.Body with { Color = Theme.Dim }).Centred();

    public static Node Centred(this Node text) => text.Set<TextGraphic>(label => label.Align = TextAlign.Center);

    public static Node RightAligned(this Node text) => text.Set<TextGraphic>(label => label.Align = TextAlign.Right);

    public static Node Wrapped(this Node text) => text.Set<TextGraphic>(label => label.Wrap = true);

    public static Node FontSize(this Node text, float size) => text.Set<TextGraphic>(label => label.FontSize = size);

    /// <summary>Gives text a dark edge, so that it can be read over a picture.</summary>
    public static Node Outlined(this Node text, float width = 3) =>
        text.Set<TextGraphic>(label => label.Outline = new(width, Theme.Bar));

    static T Styled<T>(T label, TextStyle? style) where T : TextGraphic
    {
        (label.FontSize, label.Weight, label.Color, label.Slanted) = style ?? TextStyle.Body;
        label.MinFontSize = Math.Min(label.FontSize, Theme.SmallestText);
        label.Overflow = TextOverflow.Ellipsis;
        return label;
    }
}
