/*
 * Drives tabs, page dots, markers, drop-downs and buttons by touch and checks what they select,
 * show and report. Widgets are put on one stage, and the callbacks write to the heard list, so
 * comparing that list checks both which events came and their order. Animated changes need a Run
 * before colours or panels are read.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class SelectionWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the stage and the list start fresh, and Dispose
    /// ends the stage afterwards.
    /// </summary>
    readonly GameStage stage = new();
    readonly List<int> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TabsSwapTheirPanelsAndAnnounceOnlyChanges()
    {
        var (first, second) = (Box(), Box());
        stage.Show(Column(TabBar(out var tabs, "A", "B", "C"), TabPanels(tabs, first, second).Fill()).Stretched());
        tabs.AddActiveActionListener(heard.Add);
        // The first tap on tab 0 is announced and the repeated one is not. Tab 2 has no panel, so
        // both panels are hidden there.
        foreach (var tab in (int[])[0, 0, 1, 2, 0])
        {
            stage.Tap($"Tab{tab}");
            stage.Run(0.5);
            Assert.Equal((tab == 0, tab == 1), (first.Active, second.Active));
            Assert.Same(tabs.tabs[tab], Assert.Single(tabs.tabs, item => item.text.Color == Theme.Gold));
        }
        Assert.Equal([0, 1, 2, 0], heard);
    }

    [Fact]
    public void DotsHideForOnePageAndComeBackForMore()
    {
        stage.Show(PageDots(out var dots));
        dots.Initialize(5);
        dots.Initialize(1);
        Assert.False(dots.Node.Active);
        dots.Initialize(3);
        dots.SetIndex(1);
        // Dots made for five pages may remain as hidden children, so only the visible ones are
        // counted.
        var shown = dots.Node.Children.Where(dot => dot.IsActiveInHierarchy);
        Assert.Equal([false, true, false], shown.Select(dot => dot.Child("On")!.Active));
    }

    [Fact]
    public void ASweepSelectsEachMarkerOnceAndAHoverNone()
    {
        var row = stage.Show(PositionMarkers(out var view, numbered: true).Wide(600));
        view.InitView(6);
        // The position is set to the last of six and the row is then cut to four, so the old
        // position lies outside the new range.
        view.Position = 5;
        view.InitView(4);
        view.OnSelectPosition.Add(index => heard.Add(view.Position = index));
        stage.Step();
        // Moves without pressing. If hovering selected a marker, the list would begin with a 2.
        stage.MoveTo(row.Children[2].WorldPosition);
        stage.Drag(row.Children[0].WorldPosition, row.Children[3].WorldPosition);

        Assert.Equal([0, 1, 2, 3], heard);
        var lit = Assert.Single(row.Children, marker => marker.Child("Number")!.Active);
        Assert.Equal("4", TextUtil.GetText(lit.Child("Number")!));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(20, 30)]
    [InlineData(40, 0)]
    [InlineData(77, 0)]
    public void ADropDownEndsOnTheValidatedValueOrElseTheFirst(int chosen, int expected)
    {
        stage.Show(Select(out var dropdown));
        // The validator turns 20 into 30, which is listed, and 40 into 50, which is not, so 40
        // falls back to the first entry. 77 passes unchanged but is not listed either.
        var values = new DropdownWithData<int>(dropdown, null, value => value is 20 or 40 ? value + 10 : value);
        foreach (var value in (int[])[0, 10, 20, 30, 40])
            values.Add(value);
        // Starting from 30 makes the fall back to 0 a real change and not the value left from the
        // start.
        values.SelectedValue = 30;
        values.SelectedValue = chosen;
        Assert.Equal(
            (expected, $"{expected}", expected == 0),
            (values.SelectedValue, dropdown.Caption!.Text, dropdown.Caption.Slanted));
    }

    [Fact]
    public void AnExclusiveListenerReplacesOnlyItsOwnKind()
    {
        var button = stage.Show(PlainButton("Take", null).Wide(200)).Require<Button>();
        button.ExclusiveAddListener(() => heard.Add(1));
        button.OnClick.Add(() => heard.Add(2));
        // Takes the place of the first exclusive listener, while the one added through OnClick
        // stays and keeps its earlier turn.
        button.ExclusiveAddListener(() => heard.Add(3));
        stage.Tap(button);
        Assert.Equal([2, 3], heard);
    }

    [Fact]
    public void AButtonWithManyTargetsTintsThemAll()
    {
        var node = Box(Icon(Icons.Gift).As(out Image icon)).On(Theme.Panel).Sized(100).Blocking();
        var button = node.Add(new MultipleTargetGraphicsButton { targetGraphic = node.Require<Image>() });
        stage.Show(node);
        stage.Press(node.WorldPosition);
        // Gives the tint time to reach the pressed colour on both the panel and the icon inside
        // it.
        stage.Run(0.2);
        Assert.Equal((button.pressedColor, button.pressedColor), (icon.Tint, button.targetGraphic!.Tint));
    }

    [Fact]
    public void APressElsewhereCountsFromItsSecondFrameAndOneInsideNever()
    {
        var popup = stage.Show(Box(PlainButton("In", null).Wide(200).As(out Node inside)));
        stage.Press(new Vector2(10, 10));
        // No step lies between the two calls, so the asking itself moves the state on: the first
        // call gives false and the second true. Asking twice in a frame therefore changes the
        // answer.
        Assert.Equal((false, true), (InputUtil.SelectedOtherUI(popup), InputUtil.SelectedOtherUI(popup)));
        stage.Release();
        stage.Press(inside.WorldPosition);
        Assert.Equal((false, true), (InputUtil.SelectedOtherUI(popup), InputUtil.SelectedOtherUI(inside)));
    }
}
