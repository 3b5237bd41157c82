/*
 * Shows an athlete's figures above a tile for each card offered, and reports the id of the one
 * tapped. SetView fills both halves through fields that the layout sets, so it has to run after
 * the layout is built. A tap goes through OnCardSelected to Close and on to OnOK, while the other
 * two ways out close without calling OnOK.
 */
using static System.FormattableString;

namespace Zendrel.Game;

/// <summary>Offers the cards that can stand for an athlete in one slot of the prediction deck.</summary>
public sealed class PredictionCardSelectDialog : DialogBase
{
    public Action<int>? OnOK;

    internal LoadedPicture playerImage = null!;
    internal Label playerNameText = null!;
    internal LoadedPicture unitLogoImage = null!;
    internal Label matchText = null!;
    internal Label oddsText = null!;
    internal Label bonusText = null!;
    internal Label bonusText2 = null!;
    internal Label quantityText = null!;
    internal Func<Node> cardTemplate = null!;
    internal VariableTileLayoutGroup content = null!;

    public void SetView(
        PredictionPlayer player, int matchNo, List<Card> cardList, List<int> selectedCardList, int currentCard)
    {
        ShowAthlete(player, matchNo);
        content.DestroyChildren();
        foreach (var card in cardList)
        {
            var view = content.Node.AddChild(cardTemplate()).GetInChildren<PredictionCardView>(includeInactive: true)!;
            view.CardView.SetId(card.Id);
            view.CardView.OnClick = OnCardSelected;
            // The current card is tested first, so it is marked and not covered even when
            // selectedCardList holds it too. With 7 current and 7 and 9 selected, card 7 gets the
            // outline and 9 the caution, unless 9 is a CardType.Prediction card.
            if (card.Id == currentCard)
                view.CurrentCard.Active = true;
            else if (selectedCardList.Contains(card.Id) && card.CardType != CardType.Prediction)
                view.ShowCaution(TextId.AppTerm_327);
        }

        content.SetFixedCellCount(true);
    }

    public void OnCardSelected(CardView view)
    {
        var cardId = view.Id;
        Close(() => OnOK?.Invoke(cardId));
    }

    public void OnOkButtonTap() => Close(null);

    public override void OnCancelDialog() => Close(null);

    void ShowAthlete(PredictionPlayer player, int matchNo)
    {
        matchText.Text = TextUtil.GetLocalizedText(matchNo > 0 ? TextId.AppTerm_348 : TextId.AppTerm_320, matchNo);
        oddsText.Text = PredictionText.Odds(player.Odds);
        PredictionText.ShowBonus(bonusText, player.Bonus);
        // Copies the visibility that ShowBonus has just settled for bonusText, so it must come
        // after that call.
        bonusText2.Node.Active = bonusText.Node.Active;
        bonusText2.Text = TextUtil.GetLocalizedText(TextId.AppTerm_331, PredictionText.Percent(player.Bonus));
        quantityText.Text = Invariant($"{player.Quantity}");
        // For an id that PlayerMaster lacks, the figures above are set but the name and pictures
        // stay as they were.
        if (!ZendrelMain.PlayerMaster.TryGetValue(player.Id, out var athlete))
            return;
        playerNameText.Text = athlete.Name;
        playerImage.ShowAthlete(player.Id);
        unitLogoImage.Show(ImageLoader.Instance.Team, athlete.TeamId);
    }
}
