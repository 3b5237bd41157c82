namespace Zendrel.Server;

public sealed partial class Catalog
{
    Dictionary<int, int> PredictionCards => field ??=
        Cards.Where(card => card.Kind == CardKind.Prediction).ToDictionary(card => card.Athlete, card => card.Code);

    /// <summary>The card that stands for an athlete in a prediction. Nobody owns it and anybody can field it.</summary>
    public int PredictionCard(int athlete) => PredictionCards[athlete];
}
