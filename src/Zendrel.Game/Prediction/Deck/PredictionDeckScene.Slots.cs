/*
 * Answers touches on the slots. A tap, while predictions are accepted, opens a dialog of the cards
 * that may stand for the athlete, and the choice goes back through the slot's ChangeCard. A long
 * press places the result popup over the slot and starts its timer; the blocker or the scene's
 * Update hides it again. Both look the athlete up through AthleteOn.
 */
namespace Zendrel.Game;

// A tap on a slot chooses its card, and a long press explains its result.
public sealed partial class PredictionDeckScene
{
    const float PopupSeconds = 3;

    internal Node resultPopup = null!;
    internal Node blocker = null!;
    internal Node popupArea = null!;

    /// <summary>
    /// MaxValue while the popup is hidden, so the check in Update can't fire; otherwise the time at
    /// which it was shown.
    /// </summary>
    float popupStartTime = float.MaxValue;

    public void OnCardTap(CardView v)
    {
        if (v.IsBlank || !IsAccepting || AthleteOn(v.Id) is not { } athlete)
            return;
        var stake = tournament!.PredictionPlayerList.Find(staked => staked.Id == athlete.Id);
        // The general prediction card for this athlete, which is offered first, without a check
        // that the player owns it. The owned cards follow in order of id, without those whose
        // count is 0.
        var predictionCard = ZendrelMain.CardMaster.Values
            .FirstOrDefault(card => card.CardType == CardType.Prediction && card.PlayerId == athlete.Id);
        if (stake is null || predictionCard is null)
            return;

        athlete.Quantity = stake.Quantity;
        var owned = myUserInfo.CardList.Values.Where(card => card.PlayerId == athlete.Id && card.Count > 0);
        sceneManager.ShowPredictionCardSelectDialog(
            athlete,
            matchPlayerDict.GetValueOrDefault(athlete.Id),
            [new Card(predictionCard.Id), .. owned.OrderBy(card => card.Id)],
            SlotCodes,
            v.Id,
            cardViewList.Select(slot => slot.CardView).First(view => view.CardView == v).ChangeCard);
    }

    public void OnCardLongTap(PredictionDeckCardView pdcv)
    {
        if (AthleteOn(pdcv.CardView.CardId) is not { } athlete)
            return;
        blocker.Active = resultPopup.Active = true;
        resultPopup.Require<PredictionResultPopup>()
            .SetView(tournament!, athlete, matchPlayerDict.GetValueOrDefault(athlete.Id));

        var (area, reach, over) = (popupArea.WorldRect, resultPopup.WorldRect.Width / 2, pdcv.Node.WorldPosition);
        // Keeps the whole popup inside the area: with an area from 0 to 700 and a reach of 230, a
        // slot at 100 puts it at 230. The area must be at least as wide as the popup, or
        // Math.Clamp throws.
        resultPopup.WorldPosition = over with { X = Math.Clamp(over.X, area.Min.X + reach, area.Max.X - reach) };
        popupStartTime = Now;
    }

    public void OnBlockerTap() => HidePopup();

    public void HidePopup()
    {
        blocker.Active = resultPopup.Active = false;
        popupStartTime = float.MaxValue;
    }

    /// <summary>Null for an empty slot, an unknown card, or an athlete whom the tournament does not list.</summary>
    PredictionPlayer? AthleteOn(int cardId) => ZendrelMain.CardMaster.TryGetValue(cardId, out var card)
        ? series.AllPlayerList.Find(athlete => athlete.Id == card.PlayerId)
        : null;
}
