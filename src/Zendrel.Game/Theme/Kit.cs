namespace Zendrel.Game;

/// <summary>
/// What layouts are made of. Every call returns a node, which the chained calls of <see cref="NodeStyling"/> and
/// of this class adjust. This file has the boxes and pictures; the others have text, controls and frames.
/// </summary>
public static partial class Kit
{
    const float DefaultGap = 16;

    /// <summary>A node that arranges nothing: its children place themselves with At, Stretched or AlongTop.</summary>
    public static Node Box(params IEnumerable<Node?> children) => new Node().Containing(children);

    /// <summary>Children from the top down, each as wide as the column unless its width is fixed.</summary>
    public static Node Column(params IEnumerable<Node?> children) =>
        Box(children).With(new StackLayout { Gap = DefaultGap });

    /// <summary>Children from the left, centred in the row's height.</summary>
    public static Node Row(params IEnumerable<Node?> children) =>
        Box(children).With(new StackLayout { IsRow = true, Gap = DefaultGap, Across = Alignment.Center });

    /// <summary>A row whose children keep to the middle.</summary>
    public static Node Centre(params IEnumerable<Node?> children) => Row(children).Along(Alignment.Center);

    public static Node Grid(int columns, params IEnumerable<Node?> children) =>
        Box(children).With(new GridLayout { Columns = columns, Gap = new Vector2(DefaultGap) });

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Node Spring() => Box().Fill();

    /// <summary>A fixed gap in a row or a column.</summary>
    public static Node Space(float length) => Box().Sized(length);

    public static Node Divider() => Box().On(Theme.Line).High(2);

    /// <summary>A column on a raised surface.</summary>
    public static Node Panel(params IEnumerable<Node?> children) =>
        Column(children).On(Surfaces.Panel).Padded(Theme.Margin);

    /// <summary>A row of a list, on a raised surface.</summary>
    public static Node ListRow(params IEnumerable<Node?> children) => Row(children).On(Surfaces.Panel).Padded(20, 16);

    /// <summary>A row on a sunken surface, for lists inside a dialog or a panel.</summary>
    public static Node WellRow(params IEnumerable<Node?> children) => Row(children).On(Surfaces.Well).Padded(24, 16);

    /// <summary>A picture that keeps its aspect in the room that it is given.</summary>
    public static Node Pic(Picture? picture = null, ImageFit fit = ImageFit.Contain) =>
        new Node().With(new Image { Picture = picture, Fit = fit });

    /// <summary>A picture that the code fills in.</summary>
    public static Node Pic(out Image image, ImageFit fit = ImageFit.Contain) => Pic(null, fit).As(out image);

    /// <summary>One of the <see cref="Icons"/>, cyan unless a colour is given.</summary>
    public static Node Icon(Picture icon, float size = 40, Color? color = null) =>
        Pic(icon).Sized(size).Tinted(color ?? Theme.Cyan);

    public static Node Stars(int count, float size = 28) =>
        Row(Enumerable.Range(0, count).Select(_ => Pic(Pictures.Star).Sized(size))).Gap(size / 8);

    /// <summary>The arena behind a whole screen, for a screen that wants another light than the usual cyan.</summary>
    public static Node ArenaBackdrop(Color hue) => Pic(Pictures.ArenaIn(hue), ImageFit.Stretch).Stretched();

    public static Node ProgressBar(out Gauge gauge) => Box().On(Surfaces.Pill).High(20).With(out gauge)
        .Containing(Box().On(Surfaces.Progress).Stretched().Set<Image>(bar => bar.FillAmount = 0).As(out gauge.bar));

    /// <summary>A column that scrolls when it outgrows the room that it is given.</summary>
    public static Node Scroll(params IEnumerable<Node?> children) => ScrollArea(Column(children).AlongTop());

    /// <summary>A scroll view around content that hangs from the top and sets its own height.</summary>
    public static Node ScrollArea(Node content)
    {
        var view = new ScrollView { Content = content };
        var indicator = new ScrollIndicator { view = view, Color = Theme.Dim.WithAlpha(0.5f) };

        // The bar stands just outside, in the margin, so that it never lies over a row.
        var track = new Node("ScrollBar") { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, X = 11, Width = 6 };
        return Box(Box(content).Named("Viewport").Stretched().Clipped(), track.With(indicator)).Blocking().With(view);
    }

    /// <summary>Lets the tutorial find the node by an id. Tests can tap it by the same id.</summary>
    /// <remarks>The spotlight fits the first image that it finds, so a node without one is given an empty one.</remarks>
    public static Node Marker(this Node node, string id) =>
        node.With(new TutorialTarget { id = id }).Do(marked => marked.GetOrAdd<Image>());
}
