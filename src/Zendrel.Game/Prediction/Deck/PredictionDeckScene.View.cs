/*
 * Puts a loaded tournament on the screen and animates what differs from the load before. SetView
 * runs after each load: it writes the header from the escalators' old values, sets the actions,
 * fills the slots and only then starts the new counts. The old state isn't stored apart; it is
 * read from the escalators' StartNum and from the player that each card view still holds, so those
 * reads must come before the new values replace them.
 */
namespace Zendrel.Game;

// Showing what was loaded, and what has changed since the load before.
public sealed partial class PredictionDeckScene
{
    /// <summary>
    /// Counts and arrows wait a second and are over after two, within the 2.5 seconds of
    /// ShowSeconds during which the scene keeps the frame rate smooth.
    /// </summary>
    const float CountDelay = 1;
    const float CountSeconds = 1;
    const float ArrowTravel = 30;
    const float ArrowSeconds = 0.5f;

    internal SeriesHeader seriesHeader = null!;
    internal Label tournamentNameText = null!;
    internal Label dateLabelText = null!;
    internal Label dateText = null!;
    internal Label rankText = null!;
    internal Label scoreText = null!;
    internal Label stateText = null!;
    internal Label updateTimeLabelText = null!;
    internal Label updateTimeText = null!;
    internal Label noteText = null!;
    internal PredictionCommonFooter commonFooter = null!;
    internal Node upArrow = null!;
    internal Node downArrow = null!;

    /// <summary>
    /// Both are created in Start before the first load, since SetView reads them.
    /// </summary>
    NumberEscalator scoreEscalator = null!;
    NumberEscalator rankEscalator = null!;

    public void SetView()
    {
        var shown = tournament!;
        ShowHeader(shown);
        OfferActions(shown);
        // The list may be shorter than the board; the slots past its end get null and are shown
        // empty.
        foreach (var (index, slot) in cardViewList.Index())
            FillSlot(slot, shown.PredictionCardList.ElementAtOrDefault(index));
        ShowStanding(shown);
        if (isFromPredictionScene && IsAccepting)
            sceneManager.Tell(TextId.WindowSentence_225);
    }

    void ShowHeader(Tournament shown)
    {
        seriesHeader.SetView(series);
        tournamentNameText.Text = shown.Name;
        dateLabelText.Text = PredictionText.Caption(TextId.AppTerm_315);
        dateText.Text = shown.DateTime;
        // Still the value from before this load, so the label doesn't jump ahead of the count. It
        // is -1 before the first count has ended, which shows as a dash.
        rankText.Text = PredictionText.Rank(rankEscalator.StartNum);
        scoreText.Text = PredictionText.Score(scoreEscalator.StartNum);
        updateTimeLabelText.Text = PredictionText.Caption(IsAccepting ? TextId.AppTerm_323 : TextId.AppTerm_333);
        updateTimeText.Text = shown.UpdateTime;
        // While predictions are accepted, Update replaces this text with the countdown in each
        // frame.
        stateText.Text = shown.State switch
        {
            TournamentState.Holding when shown.FinishedMatch < 1 => TextUtil.GetLocalizedText(TextId.AppTerm_332),
            TournamentState.Holding => TextUtil.GetLocalizedText(TextId.AppTerm_292, shown.FinishedMatch),
            var state => state.GetString(),
        };
    }

    void OfferActions(Tournament shown)
    {
        predictButton.Active = IsAccepting;
        TextUtil.SetText(noteText, IsAccepting ? TextId.AppTerm_330 : TextId.AppTerm_344);
        // Both links share button 1, and the match cards win when both are present. With neither,
        // the button is left as it was.
        if (shown.MatchCardsUrl.Length > 0)
            commonFooter.SetButton(1, TextUtil.GetLocalizedText(TextId.AppTerm_316), OnMatchCardsButtonTap);
        else if (shown.ResultUrl.Length > 0)
            commonFooter.SetButton(1, TextUtil.GetLocalizedText(TextId.AppTerm_317), OnResultButtonTap);
        commonFooter.SetButton(2, TextUtil.GetLocalizedText(TextId.AppTerm_98), OnShareButtonTap);
    }

    void FillSlot(PredictionDeckCardView slot, PredictionCard? card)
    {
        var view = slot.CardView;
        var touches = view.Node.Require<Group>();
        slot.Editable = IsAccepting;
        view.CardView.OnClick = IsAccepting ? OnCardTap : null;
        // Only ever switches blocking on: while accepting, the card takes the touches itself, and
        // otherwise the setting stays as it was.
        touches.BlocksTouches |= IsAccepting;

        // A card that cannot be explained still keeps its code in the slot. Posted as a blank, it would take its
        // athlete out of the deck, which the server refuses, and the player's own changes would be lost with it.
        if (card is null || AthleteOn(card.Id) is not { } athlete)
        {
            if (card is { Id: not 0 } && !ZendrelMain.CardMaster.ContainsKey(card.Id))
                Debug.LogWarning($"### Unknown card id: {card.Id} #####");
            view.SetView(card?.Id ?? 0, null, isInMatchList: false, didNotFight: false);
            return;
        }

        // Must be read before SetView below replaces the view's player. An empty slot counts as
        // None, so results that are already there on the first load play their effects.
        var resultBefore = view.Player?.Result ?? MatchPlayerResult.None;
        var isFinished = tournament!.State == TournamentState.Finished;
        var hasResult = athlete.Result != MatchPlayerResult.None;
        // With blocking off, a press passes through the card to the slot behind it, which times
        // the hold.
        if (hasResult || isFinished)
            (slot.LongTapAction, touches.BlocksTouches) = (OnCardLongTap, false);

        (card.Score, card.Odds, card.Bonus) = (athlete.Score, athlete.Odds, athlete.Bonus);
        view.SetView(card.Id, athlete, matchPlayerDict.ContainsKey(athlete.Id), didNotFight: isFinished && !hasResult);
        // Keeps a reload from replaying effects: Win before and Win now plays nothing, and neither
        // does None on both sides.
        if (athlete.Result == resultBefore)
            return;
        if (athlete.HasScored)
            slot.ShowWinDrawEffect();
        else if (hasResult || isFinished)
            slot.ShowLoseEffect();
    }

    void ShowStanding(Tournament shown)
    {
        if (!IsAccepting)
        {
            scoreEscalator.Set(shown.Score, CountDelay, CountSeconds);
            rankEscalator.Set(shown.Rank, CountDelay, CountSeconds);
        }

        // Set leaves StartNum alone until the count ends, so this is still the earlier rank. At 0
        // or -1 there was none to compare with, and no arrow shows.
        var rankBefore = rankEscalator.StartNum;
        if (rankBefore <= 0)
            return;
        // A smaller number is a better rank: from 12 to 8 the up arrow shows, from 8 to 12 the
        // down arrow.
        if (shown.Rank < rankBefore)
            Nudge(upArrow, ArrowTravel);
        else if (shown.Rank > rankBefore)
            Nudge(downArrow, -ArrowTravel);
    }

    static void Nudge(Node arrow, float travel)
    {
        // Taken before the arrow moves, so that the last step can put it back and the next nudge
        // starts from the same place.
        var rest = arrow.Position;
        Tween.Sequence(arrow)
            .Interval(CountDelay)
            .Call(() => arrow.Active = true)
            .Append(arrow.MoveYTo(rest.Y + travel, ArrowSeconds).Loop(2))
            .Then(() => (arrow.Position, arrow.Active) = (rest, false));
    }
}
