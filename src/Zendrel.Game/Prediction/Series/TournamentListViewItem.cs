/*
 * Shows one tournament as a list row and passes taps on to whoever set the two actions. SetView
 * derives the whole look from the tournament's state: an open one gets a highlighted panel and a
 * countdown, the others a rank and score. It ends by filling the card strip and calling Update,
 * which then refreshes the countdown each frame while the tournament is open. SeriesScene binds
 * the row and sets the actions after each SetView.
 */
namespace Zendrel.Game;

/// <summary>A tournament's row on the series screen, with a preview of the player's deck.</summary>
public sealed class TournamentListViewItem : Component
{
    const float ENABLED_ALPHA = 1;
    const float DISABLED_ALPHA = 0.4f;

    static readonly Color AcceptingColor = new(0, 0.388f, 0.824f, 1);
    static readonly Color HoldingColor = new(0.824f, 0, 0, 1);
    static readonly Color QuietColor = new(0.322f, 0.322f, 0.322f, 1);

    /// <summary>
    /// Both actions may be unset, in which case a tap does nothing.
    /// </summary>
    public Action<Tournament>? tapAction;
    public Action<string>? webButtonAction;

    internal readonly List<PredictionCardView> prediction = [];
    internal Image face = null!;
    internal Image state = null!;
    internal Label stateText = null!;
    internal Label nameText = null!;
    internal Label dateTimeLabelText = null!;
    internal Label dateTimeText = null!;
    internal Node scoreRank = null!;
    internal Label scoreText = null!;
    internal Label rankText = null!;
    internal Node timeRemaining = null!;
    internal Label timeRemainingText = null!;
    internal Button webButton = null!;
    internal Label webButtonText = null!;
    internal Group canPredict = null!;
    internal Group canShowDeck = null!;
    internal Tournament? tournament;

    string webUrl = "";

    public void SetView(Tournament shown)
    {
        tournament = shown;
        var isOpen = shown.State == TournamentState.Accepting;
        var isScored = shown.State is TournamentState.Holding or TournamentState.Finished;
        face.Picture = isOpen ? Surfaces.ChosenPanel : Surfaces.Panel;
        state.Color = isOpen ? AcceptingColor : shown.State == TournamentState.Holding ? HoldingColor : QuietColor;
        // A state number outside the enum hides the badge, since there is no label for it.
        state.Node.Active = Enum.IsDefined(shown.State);
        stateText.Text = state.Node.Active ? shown.State.GetString() : "";
        nameText.Text = shown.Name;
        dateTimeLabelText.Text = PredictionText.Caption(TextId.AppTerm_315);
        dateTimeText.Text = shown.DateTime;

        (scoreRank.Active, timeRemaining.Active) = (!isOpen, isOpen);
        // Outside play and results the reply's numbers are ignored. The -1 and 0 passed instead
        // are the values that stand for no points and no rank, so a true score of 0 stays distinct
        // from none.
        scoreText.Text = PredictionText.Score(isScored ? shown.Score : -1);
        rankText.Text = PredictionText.Rank(isScored ? shown.Rank : 0);
        canPredict.Alpha = isOpen ? ENABLED_ALPHA : DISABLED_ALPHA;
        // An open tournament with a saved deck lights both marks; a finished one with a deck
        // lights only this one; a canceled one lights neither, even with cards.
        canShowDeck.Alpha = (isOpen || isScored) && shown.PredictionCardList.Count > 0 ? ENABLED_ALPHA : DISABLED_ALPHA;

        // Results take the button over from the match cards as soon as their address is present.
        // With neither address, the button is disabled.
        var hasResults = shown.ResultUrl.Length > 0;
        TextUtil.SetText(webButtonText, hasResults ? TextId.AppTerm_317 : TextId.AppTerm_316);
        webUrl = hasResults ? shown.ResultUrl : shown.MatchCardsUrl;
        webButton.Interactable = webUrl.Length > 0;
        ShowCards(shown);
        // Writes the countdown at once, so that a newly bound row does not show an old time until
        // the next frame.
        Update();
    }

    public void OnTap()
    {
        if (tournament is not null)
            tapAction?.Invoke(tournament);
    }

    public void OnWebButtonTap() => webButtonAction?.Invoke(webUrl);

    protected override void Update()
    {
        if (tournament?.State == TournamentState.Accepting)
            timeRemainingText.Text = tournament.CountdownText;
    }

    void ShowCards(Tournament shown)
    {
        // Cards with id 0 are dropped and the rest close up: ids 5, 0, 7 fill the first two views
        // with 5 and 7. Views past the end get null.
        var cards = shown.State is TournamentState.Canceled or TournamentState.Unpredictable
            ? []
            : shown.PredictionCardList.FindAll(card => card.Id != 0);
        foreach (var (index, view) in prediction.Index())
        {
            var card = cards.ElementAtOrDefault(index);
            // The flag is true for a score of 0 in any state, and for a score below 0 only once
            // the tournament is finished. A missing card compares as false both times.
            view.ShowInStrip(card, card?.Score == 0 || (card?.Score < 0 && shown.State == TournamentState.Finished));
        }
    }
}
