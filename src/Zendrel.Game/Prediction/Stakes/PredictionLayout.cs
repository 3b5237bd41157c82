/*
 * Lays out the staking screen and the tiles in its grid. Build makes the page and leaves its
 * content invisible and untouchable until PredictionScene.SetView reveals it. The grid starts
 * empty: PredictionScene.AppendAddSlot calls StakeTile for each slot it needs. Every tile carries
 * both of its faces, so a vacant slot can turn into an athlete's row without being rebuilt.
 */
using static Zendrel.Game.Kit;
using static Zendrel.Game.PredictionKit;

namespace Zendrel.Game;

static class PredictionLayout
{
    const float TileAspect = 226f / 280;

    /// <summary>
    /// The two faces lie over each other in one box, and the view switches between them by
    /// activating one: Reset shows the vacant face and SetPlayer the assigned one. The view is
    /// attached to the tile's node, where AppendAddSlot looks it up.
    /// </summary>
    public static Node StakeTile()
    {
        var view = new PredictionPlayerView();
        return Box(Vacant(view).As(out view.vacant), Assigned(view).As(out view.assigned)).Tile(TileAspect).With(view);
    }

    /// <summary>
    /// The group around the middle column matters beyond looks. Its buttons use the loaded
    /// tournament and the stakes, so they must not take touches before the reply has come. The
    /// footer lies outside the group.
    /// </summary>
    [Layout("Prefabs/Prediction/PredictionScene")]
    static Node Build(PredictionScene screen) => PredictionPage(
        PredictionTexts.StakeTitle,
        screen.OnDetailsButtonTap,
        out screen.commonFooter,
        Column(
                SeriesBanner(out screen.seriesHeader),
                TournamentPanel(screen),
                Points(screen),
                Box(
                    TileList(out screen.playerContent, columns: 3)
                        .Set<VariableTileLayoutGroup>(grid => (grid.Padding, grid.slidesIn) = (default, false))
                        .Stretched(),
                    EmptyState(PredictionTexts.NoPicks, Icons.Cup).AlongBottom(16).Hidden().As(out screen.noPicks))
                    .Fill(),
                Row(
                    PlainButton(PredictionTexts.Clear, screen.OnClearButtonTap, Icons.Trash).Wide(240),
                    MainButton(PredictionTexts.Submit, screen.OnPredictButtonTap).As(out screen.registerButton).Fill()))
            .Gap(12).With(out screen.content, new Group { Alpha = 0, BlocksTouches = false }).Fill());

    /// <summary>
    /// The match cards button relies on a loaded tournament, so this panel has to stay inside the
    /// content group.
    /// </summary>
    static Node TournamentPanel(PredictionScene screen) => Panel(
            Row(
                Text(out screen.tournamentNameText, TextStyle.Heading).Fill(),
                Dated(out screen.dateTimeLabelText, out screen.dateTimeText)),
            Row(
                Countdown(out screen.acceptTimeUntilText),
                Spring(),
                PlainButton(TextId.AppTerm_316, screen.OnMatchCardsButtonTap).Small().High(60).Wide(210)))
        .Gap(6).Padded(20, 14);

    /// <summary>
    /// Makes one mark for each point that can be staked and adds its image to pointMarks from left
    /// to right. UpdateQuantity depends on that order: with a total of 4 it colours marks 0 to 3
    /// gold.
    /// </summary>
    static Node Points(PredictionScene screen) => Row(
        Text(PredictionTexts.Points, TextStyle.Heading with { Size = 26, Color = Theme.Cyan }),
        Row(Enumerable.Range(0, PredictionScene.MAX_PREDICTION_QUANTITY).Select(_ =>
            Box().On(Surfaces.Slab).High(24).Fill().Set<Image>(screen.pointMarks.Add))).Gap(2).Fill(),
        Row(
            Text(out screen.quantityText, TextStyle.Amount with { Size = 40 }).RightAligned().Wide(60),
            Text("/", TextStyle.Note),
            Text(out screen.maxQuantityText, TextStyle.Strong)).Gap(6));

    /// <summary>
    /// The whole face is the button, and it calls the same handler as the plus button of the other
    /// face. The scene tells the two apart by whether the view has a player yet.
    /// </summary>
    static Node Vacant(PredictionPlayerView view) => Column(
            Centre(Icon(Icons.Plus, 44, Theme.OnGold)).On(Surfaces.Box(Surfaces.Round, Theme.Gold)).Sized(88),
            Text(PredictionTexts.AddAthlete, TextStyle.Caption).Centred())
        .Named("AddAthlete").Along(Alignment.Center).Padded(12, 0)
        .On(Surfaces.Box(18, Theme.Well.WithAlpha(0.7f), Theme.Gold)).Stretched().OnTap(view.OnIncrementButtonTap);

    /// <summary>
    /// The tag across the top is for an athlete who is not on the match cards; SetPlayer shows or
    /// hides it. The plus icon is kept apart from its button because EnableIncrementButton hides
    /// the icon as well as disabling the button.
    /// </summary>
    static Node Assigned(PredictionPlayerView view) => Column(
            Box(
                Loaded(out view.image, ImageFit.Cover, radius: 12).Stretched(),
                OddsAndBonus(out view.oddsText, out view.bonusText)
                    .Padded(10, 0).On(Theme.Bar.WithAlpha(0.78f)).High(40).AlongBottom(),
                Tag(TextId.AppTerm_320, Theme.Violet).At(Anchor.Top, 0, -6).As(out view.unlisted)).Fill(),
            Text(out view.nameText, TextStyle.Strong with { Size = 22 }).Centred(),
            Row(
                Stepper(Icon(Icons.Minus, 30), view.OnDecrementButtonTap).As(out view.decrementButton),
                Text(out view.quantityText, TextStyle.Title).Centred().Fill(),
                Stepper(Icon(Icons.Plus, 30, Theme.Gold).As(out view.incrementImage), view.OnIncrementButtonTap)
                    .As(out view.incrementButton)).Gap(0))
        .Gap(4).Padded(8, 8).On(Surfaces.Panel).Stretched();

    /// <summary>
    /// Takes the icon as a finished node, so that the caller can keep a reference to it, as the
    /// plus button does.
    /// </summary>
    static Node Stepper(Node icon, Action onTap) =>
        Centre(icon).On(Surfaces.Pill).Sized(64, 60).OnTap(onTap, Surfaces.Round).Springy()
            .With(new SeButton { type = AudioSE.Select });
}
