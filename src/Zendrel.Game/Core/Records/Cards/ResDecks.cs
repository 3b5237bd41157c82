namespace Zendrel.Game;

/// <summary>The reply with the player's decks.</summary>
public sealed class ResDecks
{
    public List<ResDeck> decks = [];
}

/// <summary>A deck on the wire, in both directions. Its number is 0 until it is first saved.</summary>
public sealed class ResDeck
{
    public int id;
    public int deck_no;
    public bool active_flg;
    public string name = "";
    public int skin_code;
    public List<ResDeckCard> cards = [];
}

/// <summary>A filled slot of a deck. Slots count from 1.</summary>
public sealed class ResDeckCard
{
    public int slot_no;
    public int card_code;
}

/// <summary>The reply with the deck backgrounds that the player owns, and those not yet seen.</summary>
public sealed class ResSkins
{
    public List<int> skin_codes = [];
    public List<int> new_skins = [];
}
