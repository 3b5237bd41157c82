using static Zendrel.Devices.SheetLook;

namespace Zendrel.Devices;

/// <summary>What a <see cref="Sheet"/> is filled with. All text is shown literally.</summary>
static class SheetKit
{
    const float Gap = 16;
    const float SmallestText = 20;

    public static Node Column(params IEnumerable<Node?> children) =>
        new Node().Containing(children).With(new StackLayout { Gap = Gap });

    public static Node Row(params IEnumerable<Node?> children) =>
        new Node().Containing(children).With(new StackLayout { IsRow = true, Gap = Gap, Across = Alignment.Center });

    /// <summary>A column on a sunken surface.</summary>
    public static Node Inset(params IEnumerable<Node?> children) => Column(children).On(Well).Padded(24, 20);

    /// <summary>One line, which shrinks to fit.</summary>
    public static Node Text(string text, float size = 28, Color? color = null, int weight = 700) =>
        new Node().With(new PlainLabel
        {
            Text = text,
            FontSize = size,
            MinFontSize = SmallestText,
            Weight = weight,
            Color = color ?? Bright,
            Overflow = TextOverflow.Ellipsis,
        });

    public static Node Paragraph(string text, float size = 26, Color? color = null) =>
        Text(text, size, color, weight: 500).Set<PlainLabel>(label => label.Wrap = true);

    public static Node Pic(Picture? picture) =>
        new Node().With(new Image { Picture = picture, Fit = ImageFit.Contain });

    public static Node Icon(Picture icon, float size = 36, Color? color = null) =>
        Pic(icon).Sized(size).Tinted(color ?? Cyan);

    /// <summary>A line set apart with an icon, such as the warning that a sheet is only a stand-in.</summary>
    public static Node Notice(string text) => Row(Icon(InfoIcon, 32, Gold), Paragraph(text, 22, Gold).Fill())
        .On(EdgedWell).Padded(20, 14);

    /// <summary>The gold action of a sheet. Like every button here it is named after its handler.</summary>
    public static Node MainButton(string caption, Action onTap, Picture? icon = null) =>
        Captioned(caption, OnGold, icon, OnGold).On(GoldPill).OnTap(onTap);

    public static Node PlainButton(string caption, Action onTap, Picture? icon = null) =>
        Captioned(caption, Bright, icon, Cyan).On(PlainPill).OnTap(onTap);

    public static Node RoundButton(Picture icon, Action onTap) =>
        Row(Icon(icon, 32, Bright)).Along(Alignment.Center).Sized(64).On(PlainPill).OnTap(onTap);

    /// <summary>Buttons that share the sheet's width, the main one last.</summary>
    public static Node Actions(params IEnumerable<Node> buttons) => Row(buttons.Select(button => button.Fill()));

    /// <summary>A line to type in, showing a hint while it is empty.</summary>
    public static Node Field(out TextBox box, string hint, int limit = 0)
    {
        var padding = new Insets(24, 4);
        var typed = new EditableLabel { Color = Bright, CaretColor = Cyan };
        var placeholder = new Label { Text = hint, Color = Dim.WithAlpha(0.6f) };
        box = new TextBox { Label = typed, Placeholder = placeholder, CharacterLimit = limit };
        return new Node("Field")
            .Containing(new Node().With(placeholder).Stretched(padding), new Node().With(typed).Stretched(padding))
            .On(EdgedWell).High(84).Blocking().With(box);
    }

    static Node Captioned(string caption, Color color, Picture? icon, Color iconColor) =>
        Row(icon is null ? null : Icon(icon, 32, iconColor), Text(caption, 28, color, weight: 800))
            .Gap(12).Padded(24, 0).Along(Alignment.Center).High(88);

    static Node OnTap(this Node node, Action onTap)
    {
        var button = new Button();
        button.OnClick.Bind(onTap);
        return node.Named(onTap.Method.Name).Blocking().With(out SheetButtonLook look)
            .Containing(new Node("Shine").On(WhitePill).Tinted(Color.Clear).Stretched().As(out look.shine))
            .With(button);
    }

    sealed class SheetButtonLook : Component, IControlLook
    {
        internal Image shine = null!;

        public void Show(ControlState state, bool instant) => shine.Color = state switch
        {
            ControlState.Hovered => Color.White.WithAlpha(0.15f),
            ControlState.Pressed => Color.Black.WithAlpha(0.25f),
            ControlState.Disabled => Panel.WithAlpha(0.7f),
            _ => Color.Clear,
        };
    }
}
