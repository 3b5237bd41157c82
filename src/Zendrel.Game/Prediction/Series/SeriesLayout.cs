/*
 * Lays out the series screen as a tree of nodes and stores the labels, lists and buttons it makes
 * in fields of SeriesScene and TournamentListViewItem. Build makes the page once, while
 * TournamentRow is handed to the row list as a factory, so that each row carries an item component
 * of its own. Only fixed captions and icons are set here; SeriesScene.SetView and
 * TournamentListViewItem.SetView fill in the rest through those fields.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;
using static Zendrel.Game.PredictionKit;

namespace Zendrel.Game;

static class SeriesLayout
{
    const float TickerFade = 64;

    /// <summary>
    /// Drawn in white, clear on the left and solid on the right, so that the tint in Ticker gives
    /// it the bar's colour and the notice emerges from the right end.
    /// </summary>
    static readonly Picture FadingIn = Surfaces.Gradient(Ink.Across(Palette.White.Fade(0), Palette.White));

    [Layout("Prefabs/Prediction/SeriesScene")]
    static Node Build(SeriesScene screen) => PredictionPage(
        PredictionTexts.Title,
        screen.OnDetailsButtonTap,
        out screen.commonFooter,
        SeriesBanner(out screen.seriesHeader),
        Row(Ticker(screen).Fill(), Chip(Icons.Bell, PredictionTexts.News, screen.OnNewsButtonTap)),
        Row(
            Section(PredictionTexts.Tournaments).Fill(),
            Select(out screen.filter, screen.OnFilterValueChanged).Sized(260, 60)),
        RowList(out screen.scroll, TournamentRow, PredictionTexts.NoTournaments, Icons.Cup).Fill());

    // The notice runs through the pill and fades at its ends, rather than being cut off mid-word.
    static Node Ticker(SeriesScene screen) => Row(
            Icon(Icons.Sound, 28, Theme.Gold),
            Box(
                    Text(out screen.noticeText, TextStyle.Caption).At(Anchor.Left),
                    Box().On(Surfaces.FadingLine).Tinted(Theme.Bar).Sized(TickerFade, 48).At(Anchor.Left),
                    Box().On(FadingIn).Tinted(Theme.Bar).Sized(TickerFade, 48).At(Anchor.Right))
                .Clipped().High(48).Fill())
        .Gap(10).Padded(20, 0).On(Surfaces.Pill).High(60);

    /// <summary>
    /// The item has to exist before the tree, since the out arguments write straight into its
    /// fields. Attaching it at the end is what lets SeriesScene.OnUpdateItem find it on the row's
    /// node.
    /// </summary>
    static Node TournamentRow()
    {
        var row = new TournamentListViewItem();
        return Column(
                Row(
                    Column(
                        Row(Badge(row), Dated(out row.dateTimeLabelText, out row.dateTimeText)).Gap(12),
                        Text(out row.nameText, TextStyle.Heading with { Size = 32 })).Gap(6).Fill(),
                    Mark(Icons.Edit, PredictionTexts.Predict, out row.canPredict),
                    Mark(Icons.Cards, PredictionTexts.Deck, out row.canShowDeck)).Gap(4),
                CardStrip(row.prediction),
                Row(
                    Row(
                        Standing(PredictionTexts.Rank, out row.rankText).Wide(170),
                        Standing(PredictionTexts.Score, out row.scoreText).Wide(210)).Gap(8).As(out row.scoreRank),
                    Countdown(out row.timeRemainingText).As(out row.timeRemaining),
                    Spring(),
                    PlainButton("", row.OnWebButtonTap).Small().High(60).Wide(210)
                        .As(out row.webButton).As(out row.webButtonText)))
            .Gap(10).Padded(19, 16).On(Surfaces.Panel).As(out row.face).High(274).OnTap(row.OnTap).With(row);
    }

    /// <summary>
    /// Both the tag's image and its label are kept, because SetView colours, words and hides the
    /// badge by state.
    /// </summary>
    static Node Badge(TournamentListViewItem row) =>
        Tag("", Color.White).Padded(16, 0).As(out row.state).As(out row.stateText);

    /// <summary>
    /// Handing out the group lets SetView dim icon and caption together. The mark has no tap of its
    /// own; the row's tap decides where to go.
    /// </summary>
    static Node Mark(Picture icon, Words caption, out Group mark) =>
        Column(Icon(icon, 34), Text(caption, TextStyle.Tiny with { Weight = 700 }).Centred())
            .Gap(4).Wide(84).With(out mark);
}
