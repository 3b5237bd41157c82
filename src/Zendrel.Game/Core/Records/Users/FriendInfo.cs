namespace Zendrel.Game;

/// <summary>How another user stands to the player.</summary>
public enum FriendRelationType
{
    Unrelated = 0,
    Friend = 1,
    Applying = 2,
    Applied = 3,
}

/// <summary>The player's friends and open friend requests.</summary>
public sealed class FriendInfo
{
    public List<UserInfoLite> FriendList { get; set; } = [];
    public List<UserInfoLite> RequestingList { get; set; } = [];
    public List<UserInfoLite> AppliedList { get; set; } = [];
}
