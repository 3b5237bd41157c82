namespace Zendrel.Game;

/// <summary>The kind of a card. <see cref="SP"/> cards are always locked and never traded.</summary>
public enum CardType
{
    Invaild = -1,
    Normal = 0,
    SP = 1,
    PR = 2,
    Prediction = 3,
}

/// <summary>One card design.</summary>
public sealed class CardMasterRecord
{
    public CardMasterRecord()
    {
    }

    public CardMasterRecord(int id, int playerId, int rarity) => (Id, PlayerId, Rarity) = (id, playerId, rarity);

    public CardMasterRecord(int id, string cardName, int rarity) => (Id, CardName, Rarity) = (id, cardName, rarity);

    public int Id { get; set; }
    public string CardName { get; set; } = "";
    public int PlayerId { get; set; }

    /// <summary>The code of the performance that the picture was taken at.</summary>
    public int Show { get; set; }

    public int Year { get; set; }

    /// <summary>From 1, the lowest, to 4.</summary>
    public int Rarity { get; set; }

    public string Text { get; set; } = "";

    /// <summary>1 when the picture covers the whole card, with no frame, name, stars or logo over it.</summary>
    public int CardDisplay { get; set; }

    public bool Tradable { get; set; }

    /// <summary>The front design: above 0 a free-form design, otherwise the fixed frame.</summary>
    public int CardFontType { get; set; }

    /// <summary>The pattern of the back, 0 to 3.</summary>
    public int CardBackType { get; set; }

    /// <summary>As of the last master load. Screens ask the card itself, which knows of later changes.</summary>
    public bool Soldout { get; set; }

    public bool HasMovie { get; set; }
    public bool HasMovieAudio { get; set; }
    public CardType CardType { get; set; }

    /// <summary>The athlete group of a card that shows several; 0 or less for none.</summary>
    public int PlayerGroupId { get; set; }
}
