namespace Zendrel.Game;

/// <summary>A card fielded in a prediction.</summary>
public sealed class PredictionCard : IRecordHooks
{
    public int card_code;
    public int score;

    /// <summary>The card's code; 0 for an empty slot.</summary>
    public int Id { get; set; }

    /// <summary>The points that the card earned; -1 until it is scored.</summary>
    public int Score { get; set; }

    // The prediction deck copies these two from the card's athlete.
    public float Odds { get; set; }
    public float Bonus { get; set; }

    public void OnBeforeSerialize() => (card_code, score) = (Id, Score);

    public void OnAfterDeserialize() => (Id, Score) = (card_code, score);
}

/// <summary>A bare list of fielded cards on the wire.</summary>
public sealed class ResPredictionCardList
{
    public List<PredictionCard> card_list = [];
}
