using static System.FormattableString;

namespace Zendrel.Game;

/// <summary>A card with its athlete's figures and the marks of a prediction. Its owner switches the marks.</summary>
public sealed class PredictionCardView : Component
{
    public CardView CardView = null!;
    public Node Odds = null!;
    public Label OddsText = null!;
    public Label ScoreText = null!;
    public Label BonusText = null!;
    public Node Cover = null!;
    public Label CautionText = null!;
    public Node NotEnteredText = null!;
    public Node CurrentCard = null!;

    internal Node winEffect = null!;

    public int CardId { get; private set; }

    public PredictionPlayer? Player { get; private set; }

    public bool IsInMatchList { get; private set; }

    public void SetView(int cardId, PredictionPlayer? player, bool isInMatchList, bool didNotFight)
    {
        CardView.SetGrayOut(true, 0);
        (Player, IsInMatchList) = (player, isInMatchList);
        ChangeCard(cardId);
        if (!CardView.IsBlank && didNotFight)
            ShowCaution(TextId.AppTerm_334);
        else if (!CardView.IsBlank && player is not null)
            ShowFigures(player);
        else
            Odds.Active = ScoreText.Node.Active = BonusText.Node.Active = NotEnteredText.Active = false;
    }

    /// <summary>Shows another card of the same athlete, and keeps the figures. An unknown code shows blank.</summary>
    public void ChangeCard(int cardId)
    {
        CardId = cardId;
        CardView.IsBlank = !ZendrelMain.CardMaster.ContainsKey(cardId);
        if (!CardView.IsBlank)
            CardView.Id = cardId;
    }

    public void WinEffect(bool enable) => winEffect.Active = enable;

    /// <summary>Covers the card and says why.</summary>
    public void ShowCaution(TextId reason)
    {
        Cover.Active = CautionText.Node.Active = true;
        TextUtil.SetText(CautionText, reason);
    }

    /// <summary>Shows a card of a row's strip, highlighted if it has scored; a blank for none.</summary>
    public void ShowInStrip(PredictionCard? card, bool covered)
    {
        Cover.Active = covered;
        WinEffect(card?.Score > 0);
        CardView.IsBlank = card is null;
        if (card is not null)
            CardView.GenerateCache(card.Id);
    }

    void ShowFigures(PredictionPlayer player)
    {
        Odds.Active = true;
        OddsText.Text = PredictionText.Odds(player.Odds);
        PredictionText.ShowBonus(BonusText, player.Bonus);
        ScoreText.Node.Active = player.Score >= 0;
        ScoreText.Text = Invariant($"{player.Score}");
        NotEnteredText.Active = !IsInMatchList;
    }
}
