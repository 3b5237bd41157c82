/*
 * Builds the node tree of the deck screen and hands its parts to the scene, the slots and the
 * popup through out parameters and As. Build composes the page from the tournament panel, the
 * board and the footer row, then adds the blocker and the popup over it. Slot and ResultPopup also
 * create the components that they attach. Nodes built hidden are activated later by the scene or
 * by a slot's effects, so the tree holds no results of its own.
 */
using static Zendrel.Game.Kit;
using static Zendrel.Game.PredictionKit;

namespace Zendrel.Game;

static class PredictionDeckLayout
{
    const float CardWidth = 146;
    const float CardHeight = CardWidth / Theme.CardAspect;

    static readonly Vector2 SlotPitch = new(CardWidth + 22, CardHeight + 10);
    /// <summary>
    /// Slots per row from the top, 3 + 4 + 3 = 10. Board centres the rows on the assumption that
    /// there are three of them, and HasDeckChanged compares the total with the number of cards
    /// loaded.
    /// </summary>
    static readonly int[] Formation = [3, 4, 3];
    static readonly TextStyle Small = TextStyle.Note with { Size = 20 };

    /// <summary>
    /// The popup's area is inset at the sides by the page margin, and OnCardLongTap keeps the popup
    /// within it. The blocker comes before the popup, so it covers the page but not the popup.
    /// </summary>
    [Layout("Prefabs/Prediction/PredictionDeckScene")]
    static Node Build(PredictionDeckScene screen) => PredictionPage(
            PredictionTexts.DeckTitle,
            screen.OnDetailsButtonTap,
            out screen.commonFooter,
            Column(
                SeriesBanner(out screen.seriesHeader),
                TournamentPanel(screen),
                Board(screen).Fill(),
                Box().Stretched(new Insets(-12, -8)).As(out screen.shareArea)).Gap(10).Fill(),
            Row(
                Icon(Icons.Info, 30),
                Paragraph(out screen.noteText, TextStyle.Note with { Color = Theme.Text }).Fill(),
                MainButton(PredictionTexts.ChangePicks, screen.OnPredictButtonTap).Small().Wide(230).Hidden()
                    .As(out screen.predictButton)).Gap(12).High(64))
        .Containing(
            TapArea(screen.OnBlockerTap).On(Theme.Bar.WithAlpha(0.35f)).Hidden().As(out screen.blocker),
            Box(ResultPopup().Hidden().As(out screen.resultPopup))
                .Stretched(new Insets(Theme.Margin, 0)).As(out screen.popupArea));

    /// <summary>
    /// The arrows start at different heights because they travel opposite ways by ArrowTravel, 30:
    /// the up arrow from -8 to 22, the down arrow from 14 to -16.
    /// </summary>
    static Node TournamentPanel(PredictionDeckScene screen) => Row(
            Column(
                Text(out screen.tournamentNameText, TextStyle.Heading),
                Dated(out screen.dateLabelText, out screen.dateText),
                Dated(out screen.updateTimeLabelText, out screen.updateTimeText),
                Space(2),
                Countdown(out screen.stateText)).Gap(2).Fill(),
            Tally(PredictionTexts.Rank, out screen.rankText).Wide(116).Containing(
                Arrow(Icons.Up, Theme.Green).At(Anchor.Bottom, 0, -8).As(out screen.upArrow),
                Arrow(Icons.Down, Theme.Red).At(Anchor.Bottom, 0, 14).As(out screen.downArrow)),
            Tally(PredictionTexts.Score, out screen.scoreText).Wide(150))
        .Gap(8).Padded(new Insets(18, 10, 12, 12)).On(Surfaces.Panel);

    static Node Tally(Words caption, out Label value) =>
        Figure(caption, out value, size: 48).Along(Alignment.Center).Padded(new Insets(8, 0, 8, 16)).High(140);

    static Node Arrow(Picture icon, Color color) => Icon(icon, 44, color).Hidden();

    /// <summary>
    /// Offsets run from the board's centre, with Y upwards. With a pitch of 146 + 22 = 168, a row
    /// of three stands at -168, 0 and 168, and the row of four at -252, -84, 84 and 252. The row
    /// index is taken from 1, so the middle row lies at height 0. The query must be run only once,
    /// since each Slot call adds to the scene's list.
    /// </summary>
    static Node Board(PredictionDeckScene screen) => Box(
        from row in Formation.Index()
        from column in Enumerable.Range(0, row.Item)
        select Slot(screen)
            .At(Anchor.Center, (column - (row.Item - 1) / 2f) * SlotPitch.X, (1 - row.Index) * SlotPitch.Y));

    static Node Slot(PredictionDeckScene screen)
    {
        var slot = new PredictionDeckCardView();
        // The place in this list is the slot's place in the deck: FillSlot gets the card of the
        // same index, and the codes are posted in this order. Building the slots in another order
        // would move the cards of saved decks.
        screen.cardViewList.Add(slot);
        // The children are stacked from back to front. The highlight reaches 7 beyond the slot on
        // each side, so it shows as a rim around the card, and the effects lie over the card.
        return Box(
                Box().On(Surfaces.Box(10, Theme.Well.WithAlpha(0.6f), Theme.Line)).Stretched(),
                Box().On(Surfaces.Box(16, Theme.Cyan)).Stretched(new Insets(-7, -7)).As(out slot.HighlightImage),
                PredictionCard(out slot.CardView, CardWidth).At(Anchor.Center),
                Pic(PredictionDeckArt.Burst).Sized(270).At(Anchor.Center).Hidden().As(out slot.winDrawEffect),
                Box(
                        Gloom(PredictionDeckArt.BroadGloom).As(out slot.loseEffect1),
                        Gloom(PredictionDeckArt.FineGloom).As(out slot.loseEffect2))
                    .Stretched().Hidden().As(out slot.loseEffectRoot))
            .Sized(CardWidth, CardHeight).Blocking().With(slot);
    }

    /// <summary>
    /// Starts fully transparent, so that when Sink activates it nothing shows until the delayed
    /// fade begins.
    /// </summary>
    static Node Gloom(Picture streaks) => Pic(streaks).Tinted(Color.White.WithAlpha(0)).Sized(140).At(Anchor.Top);

    // It is placed on a slot's middle, and stands clear above the score that it explains.
    static Node ResultPopup()
    {
        var popup = new PredictionResultPopup();
        // The inner column is the visible panel; the outer one adds the padding and carries the
        // popup component. The outer width is the one that OnCardLongTap halves to keep the popup
        // inside its area.
        return Column(Column(
                    Row(
                        Column(
                            Text(out popup.matchNoText, TextStyle.Caption),
                            Text(out popup.resultText, TextStyle.Title with { Size = 34, Color = Theme.Cyan }))
                            .Gap(0).Fill(),
                        Column(
                            Text(PredictionTexts.Score, Small).RightAligned(),
                            Text(out popup.scoreText, TextStyle.Title with { Color = Theme.Gold }).RightAligned())
                            .Gap(0).Wide(130)),
                    Row(
                        Figure(PredictionTexts.BaseScore, out popup.baseScoreText).Fill(),
                        Text("×", TextStyle.Note),
                        Figure(PredictionTexts.Odds, out popup.oddsText).Fill(),
                        Text("×", TextStyle.Note),
                        Figure(PredictionTexts.Bonus, out popup.bonusText).Fill()).Gap(6).As(out popup.details))
                .Gap(10).Padded(20, 16).On(Surfaces.Box(18, Theme.Raised, Theme.Gold)))
            .Padded(new Insets(0, 0, 0, 44)).Wide(460).At(Anchor.Bottom).With(popup);
    }
}
