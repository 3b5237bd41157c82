namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>Asks which card stands for an athlete in a slot of the prediction deck.</summary>
    public PredictionCardSelectDialog ShowPredictionCardSelectDialog(
        PredictionPlayer player,
        int matchNo,
        List<Card> cardList,
        List<int> selectedCardList,
        int currentCard,
        Action<int>? OnOk) =>
        OpenDialog<PredictionCardSelectDialog>("Prefabs/Prediction/PredictionCardSelectDialog", dialog =>
        {
            dialog.OnOK = OnOk;
            dialog.SetView(player, matchNo, cardList, selectedCardList, currentCard);
        });
}
