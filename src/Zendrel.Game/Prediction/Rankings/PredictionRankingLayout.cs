/*
 * Lays out the ranking page and connects its buttons to the scene's methods. The four lists lie on
 * top of each other in one box, all hidden at first, and the scene's SetView picks the one to
 * show. Each list makes its rows with RankRow, which only creates the parts; the scene puts the
 * data in later, through the list's fill callback.
 */
using static Zendrel.Game.Kit;
using static Zendrel.Game.PredictionKit;

namespace Zendrel.Game;

static class PredictionRankingLayout
{
    /// <summary>
    /// The order of the tabs must follow RankingType, because the scene casts the tab's index to
    /// it: 0 is the tournament, 1 the series.
    /// </summary>
    [Layout("Prefabs/Prediction/PredictionRankingScene")]
    static Node Build(PredictionRankingScene screen) => PredictionPage(
        TextId.AppTerm_18,
        screen.OnDetailsButtonTap,
        out screen.commonFooter,
        TabBar(out screen.tabs, PredictionTexts.Tournament, PredictionTexts.Title),
        Banner(
            out screen.seriesLogoImage,
            Paragraph(out screen.rankingNameText, TextStyle.Caption)
                .Set<Label>(name => name.LineSpacing = 1.2f).High(64),
            Standings(out screen.rankText, out screen.scoreText)),
        Row(
            Range(Icons.Crown, PredictionTexts.TopRanks, screen.OnTopRankButtonTap, out screen.topRangeMark),
            Range(Icons.User, PredictionTexts.MyRank, screen.OnMyRankButtonTap, out screen.myRangeMark),
            Column(
                Text(TextId.AppTerm_333, TextStyle.Note with { Size = 20 }).RightAligned(),
                Text(out screen.updateTimeText, TextStyle.Note with { Color = Theme.Text }).RightAligned())
                .Gap(0).Fill()).Gap(8),
        Box(
            Ranks(out screen.scrollShortTop),
            Ranks(out screen.scrollShortMy),
            Ranks(out screen.scrollSeriesTop),
            Ranks(out screen.scrollSeriesMy)).Fill()).Flush();

    /// <summary>
    /// The mark is an outline stretched over the chip. It starts hidden, and the scene's SetView
    /// shows the mark of the current range.
    /// </summary>
    static Node Range(Picture icon, Words caption, Action onTap, out Node mark) => Chip(icon, caption, onTap)
        .Containing(Box().On(Surfaces.Box(Surfaces.Round, Theme.Gold.WithAlpha(0.14f), Theme.Gold))
            .Stretched().Hidden().As(out mark));

    static Node Ranks(out SimpleScroll list) =>
        RowList(out list, RankRow, TextId.AppTerm_349, Icons.Cup).Stretched().Hidden();

    /// <summary>
    /// Makes a new component for each row, so no two rows share state. The podium plate lies over
    /// the plain slab and under the number, so showing it is enough to change the look. CardStrip
    /// is given the same list of card views that the row's SetView walks.
    /// </summary>
    static Node RankRow()
    {
        var row = new PredictionRankingListViewItem();
        return Column(
                Row(
                    Box(
                        Box().On(Surfaces.Slab).Tinted(Theme.Well).Stretched(),
                        Box().On(Surfaces.MainButton).Stretched().As(out row.podium),
                        Text(out row.rankText, TextStyle.Title with { Size = 32 }).Centred()
                            .Stretched(new Insets(8, 0)))
                        .Sized(92, 46),
                    Box(
                        Move(Icons.Up, Theme.Green).As(out row.upIcon),
                        Move(Icons.Minus, Theme.Dim).As(out row.keepIcon),
                        Move(Icons.Down, Theme.Red).As(out row.downIcon)).Sized(32),
                    Text(out row.nameText, TextStyle.Strong).Fill(),
                    Text(PredictionTexts.Score, TextStyle.Note with { Size = 20 }),
                    Text(out row.scoreText, TextStyle.Amount with { Size = 34 })).Gap(10),
                CardStrip(row.cardViewList))
            .Gap(10).Padded(19, 12).On(Surfaces.Panel).As(out row.face).High(166).OnTap(row.OnTap).With(row);
    }

    /// <summary>
    /// Centres each of the three icons in the same box, so the name beside them stays in place
    /// whichever one shows.
    /// </summary>
    static Node Move(Picture icon, Color color) => Icon(icon, 32, color).At(Anchor.Center);
}
