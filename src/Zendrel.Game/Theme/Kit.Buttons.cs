namespace Zendrel.Game;

public static partial class Kit
{
    const float ButtonHeight = 88;
    const float SmallButtonHeight = 64;
    const float DialogButtonWidth = 284;

    /// <summary>The one gold action of a screen or a dialog.</summary>
    public static Node MainButton(Words words, Action? onTap, Picture? icon = null) =>
        SlantedButton(Surfaces.MainButton, Caption(words, Theme.OnGold, icon, Theme.OnGold), onTap);

    public static Node PlainButton(Words words, Action? onTap, Picture? icon = null) =>
        SlantedButton(Surfaces.PlainButton, Caption(words, Theme.Text, icon, Theme.Cyan), onTap);

    /// <summary>For what cannot be undone.</summary>
    public static Node DangerButton(Words words, Action? onTap, Picture? icon = null) =>
        SlantedButton(Surfaces.DangerButton, Caption(words, Theme.Text, icon, Theme.Text), onTap);

    /// <summary>A slanted button with any content in its middle, such as a caption over a price.</summary>
    public static Node SlantedButton(Picture face, Node content, Action? onTap)
    {
        var button = Centre(content).Padded(28, 0).On(face).High(ButtonHeight).Control(NewButton(onTap), Surfaces.Slab);
        var look = button.Require<ControlLook>();
        look.face = button.Require<Image>();
        look.caption = [.. content.GetAllInChildren<Graphic>(true).Where(g => g is TextGraphic || g.Color != Color.White)];
        return button.With(new SeButton { type = face == Surfaces.MainButton ? AudioSE.OK : AudioSE.Select })
            .Springy().NamedAfter(onTap);
    }

    /// <summary>
    /// Turns a slanted button into the screen's main action or back into a plain one, for a button whose action
    /// changes with what it stands for.
    /// </summary>
    public static void ShowAsMain(this Node button, bool main) => button.Require<ControlLook>().Restyle(
        main ? Surfaces.MainButton : Surfaces.PlainButton,
        graphic => main ? Theme.OnGold : graphic is TextGraphic ? Theme.Text : Theme.Cyan);

    /// <summary>Makes a slanted button the size for a header or a list row.</summary>
    public static Node Small(this Node button) =>
        button.High(SmallButtonHeight).Padded(22, 0).FontSize(24);

    /// <summary>A bare icon with a round area to hit.</summary>
    public static Node IconButton(Picture icon, Action? onTap, Color? color = null) =>
        Centre(Icon(icon, 40, color ?? Theme.Text)).Sized(72).OnTap(onTap, Surfaces.Round).Springy();

    /// <summary>An icon on a disc, for buttons that lie over pictures.</summary>
    public static Node RoundButton(Picture icon, Action? onTap, float side = 64) =>
        Centre(Icon(icon, side * 17 / 32)).On(Surfaces.Chip).Sized(side).OnTap(onTap, Surfaces.Round).Springy();

    /// <summary>A rounded button with an icon, for sorting, filtering and the like.</summary>
    public static Node Chip(Picture icon, Words words, Action? onTap) =>
        Row(Icon(icon, 30), Text(words, TextStyle.Caption))
            .Gap(12).Padded(22, 0).On(Surfaces.Chip).High(60).OnTap(onTap, Surfaces.Round).Springy();

    /// <summary>An icon over a caption, on a panel.</summary>
    public static Node TileButton(Picture icon, Words words, Action? onTap) =>
        Column(Icon(icon, 42), Text(words, TextStyle.Strong with { Size = 22 }).Centred())
            .Gap(8).Padded(6, 0).Along(Alignment.Center).On(Surfaces.Panel).High(112).OnTap(onTap).Springy();

    /// <summary>A row that leads somewhere.</summary>
    public static Node MenuRow(Picture icon, Words words, Action? onTap) =>
        ListRow(Icon(icon), Text(words, TextStyle.Strong).Fill(), Icon(Icons.Next, 28, Theme.Dim)).High(88).OnTap(onTap);

    /// <summary>An invisible button over the whole of its parent.</summary>
    public static Node TapArea(Action? onTap) => Box().Stretched().Blocking().With(NewButton(onTap)).NamedAfter(onTap);

    /// <summary>The buttons at the foot of a dialog or a form, the main one last.</summary>
    public static Node Actions(params IEnumerable<Node?> buttons) =>
        Centre(buttons.Select(button => button?.Wide(button.FixedWidth ?? DialogButtonWidth))).Gap(8)
            .Padded(new Insets(0, 8, 0, 0));

    /// <summary>
    /// Makes anything a button, lit over a rectangle with these corners. Unless it has a name, it takes its
    /// handler's, which is what a test then taps.
    /// </summary>
    public static Node OnTap(this Node node, Action? onTap, float cornerRadius = 18) =>
        node.Control(NewButton(onTap), Surfaces.Box(cornerRadius, Color.White)).NamedAfter(onTap);

    /// <summary>Makes a node any kind of control, with the usual answers to the pointer inside a white outline.</summary>
    public static Node Control(this Node node, Control control, Picture outline) => node
        .Blocking()
        .With(out ControlLook look)
        .Do(_ => look.surface = node.Get<Image>())
        .Containing(Box().Named("Shine").On(outline).Tinted(Color.Clear).Stretched().As(out look.shine))
        .With(control);

    /// <summary>Makes a small button give way while it is held.</summary>
    public static Node Springy(this Node button) => button.With(new PressSmallButton());

    static Button NewButton(Action? onTap)
    {
        var button = new Button();
        button.OnClick.Bind(onTap);
        return button;
    }

    static Node Caption(Words words, Color color, Picture? icon, Color iconColor) => Row(
        icon is null ? null : Icon(icon, 32, iconColor),
        Text(words, TextStyle.Heading with { Color = color }).Centred()).Gap(10);

    // The compiler's names for lambdas begin with a bracket and say nothing.
    static Node NamedAfter(this Node node, Delegate? handler) =>
        node.Name.Length == 0 && handler?.Method.Name is [not '<', ..] name ? node.Named(name) : node;
}
