namespace Zendrel.Game;

public static partial class Kit
{
    const float DialogWidth = 662;
    const float TallDialogHeight = 1130;

    /// <summary>A screen: a header, and a column that fills the room down to the common footer.</summary>
    public static Node Page(Words title, params IEnumerable<Node?> body) => Page(Header(title), body);

    /// <inheritdoc cref="Page(Words, IEnumerable{Node})"/>
    public static Node Page(Node header, params IEnumerable<Node?> body) => Box(
        Column(body).Named("Body").Padded(Theme.Margin, DefaultGap)
            .Stretched(new Insets(0, Theme.HeaderHeight, 0, Theme.FooterHeight)),
        header).Stretched();

    /// <summary>Lets a page's column run to the bottom, on a screen that hides the common footer.</summary>
    public static Node WithoutFooter(this Node page) =>
        page.Do(node => node.Child("Body")!.SetInsets(new Insets(0, Theme.HeaderHeight, 0, 8)));

    /// <summary>Lets a page's column touch the header and the footer, as tabs over a long list do.</summary>
    public static Node Flush(this Node page) => page.Do(node => node.Child("Body")!.Padded(Theme.Margin, 0));

    /// <summary>Puts something, such as an <see cref="ArenaBackdrop"/>, behind all that the node has.</summary>
    public static Node Over(this Node node, Node backdrop) => node.Do(parent => parent.AddChild(backdrop).SendToBack());

    /// <summary>The bar with the back arrow and the screen's name, and whatever else on its right.</summary>
    public static Node Header(Words title, params IEnumerable<Node?> trailing) => Header(title, GoBack, trailing);

    /// <summary>A header whose arrow does something other than the back key.</summary>
    public static Node Header(Words title, Action? onBack, params IEnumerable<Node?> trailing) => Row([
            IconButton(Icons.Back, onBack).Named("Back"),
            Text(title, TextStyle.Title).Named("Title").Fill(),
            .. trailing,
            Box().On(Surfaces.FadingLine).Tinted(Theme.Gold).High(3).AlongBottom()])
        .Named("Header").Gap(8).Padded(new Insets(12, 0, Theme.Margin, 0)).On(Theme.Bar.WithAlpha(0.85f))
        .High(Theme.HeaderHeight).AlongTop().Blocking();

    /// <summary>A dialog in the middle of the screen, as high as its content. Its first label is its title.</summary>
    public static Node Dialog(Words title, params IEnumerable<Node?> body) =>
        Dialog([Text(title, TextStyle.DialogTitle).Named("Title").Centred(), .. body]);

    /// <summary>A dialog with no title.</summary>
    public static Node Dialog(params IEnumerable<Node?> body) => Column([
            .. body,
            Box().On(Surfaces.Box(Surfaces.Round, Theme.Gold)).Sized(240, 6).At(Anchor.Top, 0, 2)])
        .Gap(24).Padded(new Insets(32, 40, 32, 36)).On(Surfaces.Dialog).Wide(DialogWidth).At(Anchor.Center).Blocking();

    /// <summary>Gives a dialog most of the screen's height, for a list that fills it.</summary>
    public static Node Tall(this Node dialog) => dialog.High(TallDialogHeight);

    /// <summary>Puts a round close button on a dialog's top right corner.</summary>
    public static Node Closable(this Node dialog, Action onClose) =>
        dialog.Containing(RoundButton(Icons.Close, onClose).At(Anchor.TopRight, 16, 20));

    // A mouse has no back key, so the arrow presses it, and the screen manager's rules for going back apply.
    static void GoBack() => Input.Enqueue(new InputEvent.KeyPress(Key.Escape));
}
