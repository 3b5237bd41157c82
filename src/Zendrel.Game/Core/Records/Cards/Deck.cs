namespace Zendrel.Game;

/// <summary>A named row of cards in front of a background.</summary>
public sealed class Deck
{
    public const int DefaultBGId = 1;

    public Deck()
    {
    }

    /// <summary>An empty deck with the default background, named after its number.</summary>
    public Deck(int code, int id)
    {
        Code = code;
        Id = id;
        BGId = DefaultBGId;
        Name = ZendrelMain.IsJapanese ? $"デッキ{id}" : $"#{id}";
    }

    /// <summary>The server's id of the deck.</summary>
    public int Code { get; set; }

    /// <summary>The deck's number, counted from 1.</summary>
    public int Id { get; set; }

    /// <summary>The cards in slot order.</summary>
    public List<Card> CardList { get; set; } = [];

    public int BGId { get; set; }
    public string Name { get; set; } = "";
    public bool IsActive { get; set; }
}
