/*
 * Builds the node tree of the missions screen and hands its parts to the Mission object through
 * out arguments and field assignments. Build stacks the normal, event and bingo views in one box
 * under a tab bar, whose three taps go to the screen's handlers. The normal and event lists share
 * the row factory Item, which creates a MissionItem, ties the row's nodes to its fields and
 * attaches it to the row. Texts and amounts that depend on a mission are left for MissionItem.Show
 * to fill in.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class MissionLayout
{
    /// <summary>
    /// Sets how many event tabs are built, and so the length of both the button and the caption
    /// arrays.
    /// </summary>
    const int EventTabs = 4;
    const float MeterWidth = 230;

    static readonly Picture Trophy = Pictures.Of(ItemIcons.Size, ItemIcons.Trophy);
    static readonly Picture EventPanel = Surfaces.Rounded(
        18, Ink.Down(Palette.Raised.Mix(Theme.Violet, 0.25f), Palette.Panel), Palette.Line.Mix(Theme.Violet, 0.4f), 2);

    [Layout("Prefabs/Mission")]
    static Node Build(Mission screen) => Page(MissionTexts.Title,
            TabBar(out screen.tabs, MissionTexts.Normal, MissionTexts.Event, MissionTexts.Bingo).OnTabs(
                screen.OnNormalMissionButtonTap, screen.OnEventMissionButtonTap, screen.OnSpecialMissionButtonTap),
            Box(
                View(NormalView(screen), out screen.normalMissionView),
                View(EventView(screen), out screen.eventMissionView),
                View(BingoLayout.Build(screen), out screen.bingoMissionView)).Fill())
        .Flush()
        .Containing(BingoLayout.Banner().As(out screen.BingoText));

    /// <summary>
    /// Returns the same node that it assigns to view, so that the caller can place it in the tree
    /// and the screen can switch it. The switch sits on the outer box, which takes the padded
    /// column with it.
    /// </summary>
    static Node View(Node column, out Node view) =>
        view = Box(column.Gap(12).Stretched(new Insets(0, 0, 0, 20))).Switched();

    static Node NormalView(Mission screen) => Column(
        RowList(out screen.normalMissionScroll, Item, MissionTexts.None, Icons.Flag).Fill(),
        ReceiveAll(screen, out screen.normalClearAllButton));

    static Node EventView(Mission screen)
    {
        // ToList is needed because the tabs are walked three times, for buttons, captions and the
        // row itself. A lazy query would build new tabs on each walk, and the screen would hold
        // buttons that are not in the row.
        var tabs = Enumerable.Range(0, EventTabs).Select(EventTab).ToList();
        screen.eventMissionButtons = [.. tabs.Select(tab => tab.Require<Button>())];
        // Follows the same order as the buttons, so one index reaches the button and the caption
        // of the same tab. Require finds the look that EventTab attached.
        screen.eventMissionButtonTexts = [.. tabs.Select(tab => tab.Require<EventTabLook>().caption)];
        var name = Column(
            Text(MissionTexts.EventCaption, TextStyle.Note with { Color = Theme.Gold }),
            Text(out screen.eventMissionNameText, TextStyle.Title)).Gap(0);
        return Column(
            Row(tabs).Gap(8),
            Showcase(Theme.Violet, Box(), Row(name.Fill(), Pic(Trophy).Sized(96)).Padded(28, 0).Stretched()).High(120),
            RowList(out screen.eventMissionScroll, Item, MissionTexts.NoEvent, Icons.Calendar).Fill(),
            ReceiveAll(screen, out screen.eventClearAllButton)).Padded(new Insets(0, 16, 0, 0));
    }

    /// <summary>
    /// Starts hidden, with an empty caption and a button without a listener, so a tab does not
    /// appear until it is switched on.
    /// </summary>
    static Node EventTab(int index)
    {
        var look = new EventTabLook();
        return Centre(Text(out look.caption, TextStyle.Caption).Centred()).Named($"Event{index}")
            .Padded(4, 0).On(Surfaces.Chip).High(60).Fill().Blocking().With(look).With(new Button()).Hidden();
    }

    /// <summary>
    /// Both views use the same tap handler; the out argument is what lets the screen tell their
    /// buttons apart.
    /// </summary>
    static Node ReceiveAll(Mission screen, out Button button) =>
        Centre(MainButton(MissionTexts.ReceiveAll, screen.OnReceiveAllButtonTap, Icons.Gift).Wide(460).As(out button));

    /// <summary>
    /// Makes a new MissionItem per call, so rows do not share state. The receive button gets no tap
    /// action here, and MissionItem.Show sets just whether it can be pressed.
    /// </summary>
    static Node Item()
    {
        // The order matters: MissionItem.Show picks index 0 for an everyday mission and 1 for an
        // event one.
        var item = new MissionItem { bgType = [Surfaces.Panel, EventPanel] };
        var progress = Column(
            Row(Meter(item), Text(out item.meterText, TextStyle.Caption)).Gap(12),
            Text(out item.limitText, TextStyle.Note with { Size = Theme.SmallestText })).Gap(4);
        return ListRow(
                Centre(
                        RewardIcon(out item.rewardImage, 88),
                        Tag(MissionTexts.Clear, Theme.Green, Theme.Night).At(Anchor.Bottom, 0, -12)
                            .As(out item.clearImage))
                    .On(Surfaces.Well).Sized(112),
                Column(
                    Text(out item.rewardInfoDetailsText, TextStyle.Strong with { Size = 26 }),
                    Text(out item.rewardInfoText, TextStyle.Note with { Color = Theme.Gold }),
                    Row(
                        progress.Fill(),
                        PlainButton(MissionTexts.Receive, null).Small().Wide(156).Named("Get").As(out item.getButton)))
                    .Gap(6).Fill(),
                ReceivedCover().As(out item.blackImage))
            .High(168).As(out item.bgImage).With(item);
    }

    /// <summary>
    /// The track has a fixed width because MissionItem.SetRate multiplies it to size the bar. The
    /// bar is anchored left, so it grows to the right from the track's start.
    /// </summary>
    static Node Meter(MissionItem item) =>
        Box(Box().On(Surfaces.Progress).High(16).At(Anchor.Left).As(out item.meterRect))
            .On(Surfaces.Pill).Sized(MeterWidth, 16).As(out item.meterParentRect);

    /// <summary>
    /// Stretches over the whole row as a translucent sheet with a badge at the lower right;
    /// MissionItem.SetInactive turns it on and off.
    /// </summary>
    static Node ReceivedCover() => Box(
            Centre(Icon(Icons.Check, 28, Theme.Green), Text(MissionTexts.Received, TextStyle.Heading).FontSize(22))
                .Gap(6).On(Surfaces.Box(14, Theme.Bar, Theme.Green)).Sized(168, 72).At(Anchor.BottomRight, -14, 10))
        .On(Surfaces.Box(18, Theme.Bar.WithAlpha(0.6f))).Stretched();
}
