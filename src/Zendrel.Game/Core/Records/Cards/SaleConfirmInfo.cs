namespace Zendrel.Game;

/// <summary>What the server says a sale of cards would bring.</summary>
public sealed class SaleConfirmInfo
{
    /// <summary>The player's medals before the sale.</summary>
    public int Medal { get; set; }

    /// <summary>The player's medals after the sale, not the gain.</summary>
    public int SoldMedal { get; set; }

    public string Sentence { get; set; } = "";

    /// <summary>The cards that the player should be warned about before they go.</summary>
    public List<int> CautionCards { get; set; } = [];

    /// <summary>How many copies would be left, by card code.</summary>
    public Dictionary<int, int> SoldCardNum { get; set; } = [];
}

/// <summary>What a sale of cards brought.</summary>
public sealed class SaleInfo
{
    /// <summary>The player's medals after the sale, not the gain.</summary>
    public int SoldMedal { get; set; }
}
