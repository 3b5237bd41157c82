namespace Zendrel.Game;

/// <summary>What a list of users shows of each.</summary>
public interface UserInfoLite
{
    UserId Id { get; set; }
    string Name { get; set; }
    int Rank { get; set; }
    LeagueType League { get; set; }
    string Comment { get; set; }

    /// <summary>The number of cards that the user holds.</summary>
    int Score { get; }

    int FavoritePlayerId { get; set; }
    bool IsBeginner { get; }
    bool IsFriend { get; }
    int TakeMedalNum { get; }
}
