/*
 * Builds the rankings screen, its reward dialog and the rows of their lists. Build puts a header
 * and two tabs above a box that holds both the ranking view and the history view, and fills the
 * fields of Ranking on the way. Participant, PastResult and RewardRow are row factories handed to
 * the lists; they attach a component whose fields point at the row's nodes. Ranking finds that
 * component again with Require when it fills a participant or history row.
 */
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class RankingLayout
{
    const float TabHeight = 72;

    static readonly Picture Trophy = Pictures.Of(ItemIcons.Size, ItemIcons.Trophy);
    /// <summary>
    /// The paths lie on the 28 by 28 canvas of Trend, where y grows downwards. This one has its tip
    /// at y 5 and its base at y 23, so it points up; the next has them swapped.
    /// </summary>
    static readonly Picture Rising = Trend("M14 5L26 23H2Z", Theme.Green);
    static readonly Picture Falling = Trend("M14 23L26 5H2Z", Theme.Red);
    /// <summary>
    /// A flat bar, 20 wide and 6 high, centred on the canvas.
    /// </summary>
    static readonly Picture Steady = Trend("M4 11H24V17H4Z", Theme.Disabled);

    /// <summary>
    /// Nests rankingRoot inside ranking because they are faded separately: ranking gives way to the
    /// history, while rankingRoot fades out and in during a tab switch and leaves the tabs in
    /// place.
    /// </summary>
    [Layout("Prefabs/Ranking")]
    static Node Build(Ranking screen) => Page(
        Header(RankingTexts.Title,
            PlainButton(RankingTexts.Rewards, screen.OnRewardButtonTap, Icons.Gift).Small().Wide(210)),
        Row(
            Divider().AlongBottom(),
            Tab(RankingTexts.League, screen.OnShort, screen.shortTab),
            Tab(RankingTexts.Overall, screen.OnLong, screen.longTab)).Gap(0).High(TabHeight),
        Box(
            Box(Field(screen).Stretched().Fading().As(out screen.rankingRoot))
                .Switched().As(out screen.ranking),
            History(screen).Switched().As(out screen.history)).Fill()).Flush();

    [Layout("Prefabs/RankingRewardDialog")]
    static Node Rewards(RankingRewardDialog dialog) => Dialog(RankingTexts.Rewards,
        Paragraph(RankingTexts.RewardsSoon, TextStyle.Body with { Color = Theme.Dim }).Centred(),
        RowList(out dialog.scroll, RewardRow).High(400),
        Actions(MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)));

    /// <summary>
    /// Lays a gold copy of the caption with an underline over the dim one. The copy starts hidden
    /// and joins the highlights list, through which Ranking.UpdateLongShort fades it in when its
    /// tab is selected. The dim caption is not in the list, so it stays as it is.
    /// </summary>
    static Node Tab(Words caption, Action onTap, List<Node> highlights)
    {
        var style = TextStyle.Strong with { Weight = 800, Color = Theme.Dim };
        highlights.Add(Box(
                Text(caption, style with { Color = Theme.Gold }).Centred().Stretched(),
                Box().On(Surfaces.Box(Surfaces.Round, Theme.Gold)).High(6).AlongBottom(-2, margin: 32))
            .Stretched().Fading().Hidden());
        // Takes the node just added to the list, so the highlight in the tree is the same one that
        // the screen fades.
        return Box(Text(caption, style).Centred().Stretched(), highlights[^1]).High(TabHeight).Fill().OnTap(onTap, 12);
    }

    /// <summary>
    /// Stacks the standing, the three shortcuts and the participant list. The list takes the
    /// remaining height, and this whole column is what fades when the tab changes.
    /// </summary>
    static Node Field(Ranking screen) => Column(
        Standing(screen),
        Actions(
            PlainButton(RankingTexts.Top, screen.OnTopRank, Icons.Crown).Small().Fill(),
            PlainButton(RankingTexts.Me, screen.OnAroundMe, Icons.User).Small().Fill(),
            PlainButton(RankingTexts.History, screen.OnHistoryButtonTap, Icons.History).Small().Fill()),
        RowList(out screen.rankingScroll, Participant, RankingTexts.Nobody, Icons.Cup).Fill()).Gap(10);

    /// <summary>
    /// Gives Ranking the labels that SetView writes. The emblem is set once by Load from the short
    /// ranking's league, while the badge at its corner is updated with each stored page of
    /// participants.
    /// </summary>
    static Node Standing(Ranking screen) => Row(
            Showcase(Theme.Gold, LeagueShield(out screen.emblem, 140), Sparks(),
                LeagueMove(out screen.rankUpImage, 52).At(Anchor.TopRight, -8, -8)).Sized(220, 168),
            Column(
                Text(out screen.rankingName, TextStyle.Heading with { Color = Theme.Cyan }),
                Row(
                    Figure(RankingTexts.YourRank,
                        Text(out screen.rankText, TextStyle.Title with { Color = Theme.Gold })),
                    Figure(RankingTexts.Points, Text(out screen.scoreText, TextStyle.Title))).Gap(10)).Gap(12).Fill())
        .Gap(20).Padded(16, 16).On(Surfaces.ChosenPanel);

    /// <summary>
    /// Wraps the shared Kit.Figure in a padded well; the Kit prefix is needed, as the bare name
    /// would mean this method.
    /// </summary>
    static Node Figure(Words caption, Node value) =>
        Kit.Figure(caption, value.Centred()).Padded(10, 12).On(Surfaces.Well).Fill();

    /// <summary>
    /// Builds a row whose tap action is null at first, because the user is not yet known.
    /// Ranking.OnUpdateRankingItem needs the row's button and gives it a listener that opens that
    /// user's profile.
    /// </summary>
    static Node Participant()
    {
        var item = new RankingItem();
        // Keeps the order up, down, unchanged that RankingItem uses as indexes 0, 1 and 2. The
        // three marks share one 28 wide box, and Show turns on one of them.
        item.UpDownImages =
            [.. new[] { Rising, Falling, Steady }.Select(mark => Pic(mark).Switched())];
        return ListRow(
                Box(item.UpDownImages).Sized(28),
                Column(
                    Centre(Icon(Icons.Crown, 32).As(out item.crown)),
                    Text(out item.rankNumber, TextStyle.Title).Centred()).Gap(0).Wide(92),
                Avatar(out item.userPhotoView, 84),
                Text(out item.userNameText, TextStyle.Strong).Fill(),
                Text(out item.scoreText, TextStyle.Heading).RightAligned().Wide(170),
                Icon(Icons.Next, 24, Theme.Dim))
            .Named("Participant").Gap(14).Padded(20, 8).High(104).OnTap(null).With(item);
    }

    /// <summary>
    /// Puts a back button beside the heading, which returns to the ranking view without resetting
    /// its list.
    /// </summary>
    static Node History(Ranking screen) => Column(
        Row(
            Section(RankingTexts.PastResults).Fill(),
            PlainButton(CommonTexts.Back, screen.OnBackButtonTap, Icons.Back).Small().Wide(190)),
        RowList(out screen.historyScroll, PastResult, RankingTexts.NoHistory, Icons.History).Fill()).Gap(10);

    /// <summary>
    /// Centres the emblem and a trophy on the same spot. The trophy does not depend on the result;
    /// RankingHistoryItem.Show sets the emblem's league and the three texts.
    /// </summary>
    static Node PastResult()
    {
        var item = new RankingHistoryItem();
        return ListRow(
                Box(Pic(Trophy).Sized(56).At(Anchor.Center), LeagueShield(out item.emblem, 104).At(Anchor.Center))
                    .Sized(104),
                Column(Text(out item.eventName, TextStyle.Strong), Text(out item.point, TextStyle.Heading))
                    .Gap(6).Fill(),
                Text(out item.rank, TextStyle.Title with { Size = 52, Color = Theme.Gold }).RightAligned().Wide(170))
            .High(136).With(item);
    }

    /// <summary>
    /// What is built here stays on show, because the dialog's fill handler does nothing. The item's
    /// fields still point at the rank, picture and text, so that a handler could fill them.
    /// </summary>
    static Node RewardRow()
    {
        var item = new RankingRewardDialogListItem();
        // Until a row is given its rank and reward, it shows an unopened prize rather than a blank well.
        return WellRow(
                Box(Icon(Icons.Crown, 40, Theme.Disabled).At(Anchor.Center), Text(out item.rankText, TextStyle.Amount)
                    .Centred().Stretched()).Wide(120),
                Box(EmptyBadge(Icons.Gift).Sized(88).At(Anchor.Center), RewardIcon(out item.rewardImage, 88)).Sized(88),
                Text(RankingTexts.ToBeAnnounced, TextStyle.Strong with { Color = Theme.Dim }).As(out item.rewardText)
                    .Fill())
            .High(120).With(item);
    }

    /// <summary>
    /// Draws a path on a 28 by 28 canvas, the same size as the box that Participant reserves for
    /// the mark.
    /// </summary>
    static Picture Trend(string shape, SKColor color) =>
        Picture.Vector(28, 28, canvas => canvas.Fill(shape, color));
}
