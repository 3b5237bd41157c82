namespace Zendrel.Game;

/// <summary>A profile, the player's own or another user's. Each reply fills only what it carries.</summary>
public sealed class UserInfo : UserInfoLite
{
    public UserId Id { get; set; }
    public string Name { get; set; } = "";
    public int Height { get; set; }
    public int Weight { get; set; }

    /// <summary>With <see cref="FanCareerMonth"/>, since when the user has been a fan; 0 when not given.</summary>
    public int FanCareerYear { get; set; }

    public int FanCareerMonth { get; set; }

    /// <summary>A code of the place table.</summary>
    public int BirthPlace { get; set; }

    public string Comment { get; set; } = "";
    public int FavoritePlayerId { get; set; }
    public int Rank { get; set; }
    public LeagueType League { get; set; }
    public DateTime LastLoginTime { get; set; }
    public int CardCount { get; set; }
    public RankingBorder RankingBoarder { get; set; }
    public bool IsFriend { get; set; }
    public bool IsBeginner { get; set; }
    public int TakeMedalNum { get; set; }
    public int PaidStoneCount { get; set; }
    public int FreeStoneCount { get; set; }
    public int CoinCount { get; set; }
    public int TicketCount { get; set; }
    public int R4TicketCount { get; set; }
    public int BirthYear { get; set; }
    public int BirthMonth { get; set; }
    public int BeginnerRemainingTime { get; set; }

    /// <summary>The moment that the beginner period ends, or ended; the seconds above count from the reply.</summary>
    public DateTimeOffset BeginnerEndsAt { get; set; }

    /// <summary>Whether the player blocks this user.</summary>
    public bool IsBlocking { get; set; }

    public FriendRelationType RelationState { get; set; }

    /// <summary>The user's cards by card code.</summary>
    public Dictionary<int, Card> CardList { get; set; } = [];

    public List<Deck> DeckList { get; set; } = [];
    public List<int> Wishlist { get; set; } = [];
    public int WishlistMax { get; set; }

    public int Score => CardCount;

    public int StoneCount => PaidStoneCount + FreeStoneCount;

    public bool ContainsInDeck(int cardId) => DeckList.Any(deck => deck.CardList.Any(card => card.Id == cardId));

    /// <summary>
    /// A copy to edit. It shares the cards, decks and wishlist, so a saved copy keeps the cached ones.
    /// </summary>
    public UserInfo Clone() => (UserInfo)MemberwiseClone();
}
