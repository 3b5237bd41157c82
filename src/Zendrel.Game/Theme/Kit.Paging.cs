using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

public static partial class Kit
{
    const float TabHeight = 72;
    const float MarkerSide = 60;

    /// <summary>Tabs that share the width over a line. The selected one is gold and underlined.</summary>
    public static Node TabBar(out Tabs tabs, params Words[] captions)
    {
        var style = TextStyle.Strong with { Weight = 800, Color = Theme.Dim };
        Tabs.Item[] items = [.. captions.Select(_ => new Tabs.Item())];
        tabs = new Tabs
        {
            tabs = items,
            bgSprite = Paging.PlainTab,
            bgSpritSelected = Paging.SelectedTab,
            textMat = style,
            textMatSelected = style with { Color = Theme.Gold },
        };
        var buttons = items.Select((item, i) => Centre(
                Text(captions[i], style).Centred().As(out item.text),
                Pic(out item.bg, ImageFit.Stretch).High(6).AlongBottom(-2, margin: 32))
            .Named($"Tab{i}").Padded(12, 0).High(TabHeight).Fill().OnTap(null, 12).As(out item.button));
        return Row([Divider().AlongBottom(), .. buttons]).Named("Tabs").Gap(0).High(TabHeight)
            .With(new SortScope()).With(tabs);
    }

    /// <summary>Gives each tab of a <see cref="TabBar"/> a handler, for a screen that switches its own views.</summary>
    public static Node OnTabs(this Node bar, params Action[] handlers) => bar.Set<Tabs>(tabs =>
    {
        foreach (var (tab, handler) in tabs.tabs.Zip(handlers))
            tab.button.OnClick.Bind(handler);
    });

    /// <summary>The panels of a <see cref="TabBar"/>, one over another; null for a tab that has none.</summary>
    public static Node TabPanels(Tabs tabs, params Node?[] panels)
    {
        tabs.contents = panels;
        foreach (var panel in panels)
            panel?.Stretched().Hidden().GetOrAdd<FadeUI>().fadeType = FadeUI.FadeType.Alpha;
        return Box(panels);
    }

    /// <summary>One of the views that a screen switches in one place: it fills the place, starts hidden and fades.</summary>
    public static Node Switched(this Node view) => view.Stretched().Fading().Hidden();

    /// <summary>A carousel whose cells slide straight across, until the screen places them in a way of its own.</summary>
    public static Node Slides(out Carousel carousel, Func<Node>? cell = null, float perView = 1, bool loop = false)
    {
        // One more cell than the view holds, so that they come and go out of sight.
        var slides = carousel = new Carousel { loop = loop, cellInterval = 1 / (perView + 1) };
        if (cell is not null)
            slides.OnCellInstantiate = parent => parent.AddChild(cell());
        slides.OnCellPosition = (view, _, node, position) =>
            node.X = (position - 0.5f) / slides.cellInterval * view.Width / perView;
        return Box(slides.cellContainer = Box().Named("Cells").Stretched())
            .Blocking().With(new SnapScroller { Sensitivity = perView }).With(slides);
    }

    public static Node PageDots(out Dots dots)
    {
        var dot = Disc(Paging.Unlit, 14).Containing(Disc(Theme.Gold, 14).Named("On").Hidden()).Hidden();
        return Centre(dot).Gap(12).High(24).With(out dots, new Dots { Item = dot });
    }

    /// <summary>Markers to tap or sweep across: numbered discs, or else dots.</summary>
    public static Node PositionMarkers(out PositionView view, bool numbered = false)
    {
        view = new PositionView
        {
            withNumber = numbered,
            atHere = numbered ? Paging.LitDisc : Paging.LitDot,
            atThere = numbered ? Paging.PlainDisc : Paging.PlainDot,
        };
        var first = Pic(view.atThere, ImageFit.Cover).Sized(numbered ? MarkerSide : 40, MarkerSide).Blocking();
        if (numbered)
            first.Containing(Number("NumberDark", Theme.Dim), Number("Number", Theme.OnGold).Hidden());
        return Centre(first.As(out view.image)).Gap(0).High(MarkerSide).With(view);

        static Node Number(string name, Color color) =>
            Text("1", TextStyle.Tiny with { Size = 24, Color = color }).Named(name).Centred().Stretched();
    }

    static class Paging
    {
        public static readonly Color Unlit = Theme.Dim.WithAlpha(0.45f);
        public static readonly Picture PlainTab = Surfaces.Box(Surfaces.Round, Color.Clear);
        public static readonly Picture SelectedTab = Surfaces.Box(Surfaces.Round, Theme.Gold);
        public static readonly Picture LitDisc = Circle(24, Theme.Gold, Palette.GoldPale);
        public static readonly Picture PlainDisc = Circle(22, Theme.Panel, Theme.Line);
        public static readonly Picture LitDot = Circle(9, Theme.Gold, Theme.Gold);
        public static readonly Picture PlainDot = Circle(7, Unlit, Color.Clear);

        static Picture Circle(float radius, Color fill, Color edge) => Picture.Vector(MarkerSide, MarkerSide, canvas =>
        {
            var shape = Shapes.Circle(MarkerSide / 2, MarkerSide / 2, radius);
            canvas.Fill(shape, (SKColor)fill);
            canvas.Stroke(shape, (SKColor)edge, 2);
        });
    }
}
