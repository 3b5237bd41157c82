namespace Zendrel.Game;

// Friends and blocked users.
public sealed partial class Network
{
    /// <summary>
    /// A change of the relation to another user. The friend operations go on the wire as their numbers.
    /// </summary>
    public enum UserRelationOperation
    {
        CancelFriend = 0,
        ApproveFriend = 1,
        RequestFriend = 2,
        Block = 3,
        Unblock = 4,
    }

    public void GetFriendInfo(Action<FriendInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("friends", (ResFriends res) => res.ToFriendInfo(), onSuccess, onFail, onCommon);

    public void SetUserRelation(
        UserRelationOperation operation, string? userId,
        Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var json = operation is UserRelationOperation.Block or UserRelationOperation.Unblock
            ? RecordJson.Write(new ReqRelationBlock { blocking = operation == UserRelationOperation.Block })
            : RecordJson.Write(new ReqRelationFriend { friend_status = (int)operation });
        Call("PUT", OtherProfilePath(userId), json, onSuccess, onFail, onCommon);
    }

    public void RequestUnblock(string? userId, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        SetUserRelation(UserRelationOperation.Unblock, userId, onSuccess, onFail, onCommon);

    /// <summary>Yields the blocked users, with nothing but their ids and names.</summary>
    public void GetBlockList(Action<List<UserInfo>>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("block_list", (ResBlockList res) => res.ToUsers(), onSuccess, onFail, onCommon);

    /// <summary>The player's friends, and the friend requests that are still open.</summary>
    public sealed class ResFriends
    {
        public List<ResFriendItem> friends = [];
        public List<ResFriendItem> invited = [];
        public List<ResFriendItem> pending = [];

        internal FriendInfo ToFriendInfo() => new()
        {
            FriendList = [.. friends.Select(user => user.ToUserInfo(isFriend: true))],
            RequestingList = [.. invited.Select(user => user.ToUserInfo(user.is_friend))],
            AppliedList = [.. pending.Select(user => user.ToUserInfo(user.is_friend))],
        };
    }

    /// <summary>A friend, or the other party of a friend request.</summary>
    public sealed class ResFriendItem : ResUserInfoLite
    {
        public long expire;

        internal UserInfo ToUserInfo(bool isFriend) => new()
        {
            Id = user_code,
            Name = name,
            Rank = ranking,
            League = league,
            CardCount = card_num,
            Comment = comment,
            FavoritePlayerId = favorite_player_code,
            IsBeginner = is_beginner,
            TakeMedalNum = take_medal_num,
            IsFriend = isFriend,
        };
    }

    /// <summary>A friend request, an approval or a cancellation.</summary>
    public sealed class ReqRelationFriend
    {
        public int friend_status;
    }

    /// <summary>A block, or the end of one.</summary>
    public sealed class ReqRelationBlock
    {
        public bool blocking;
    }

    /// <summary>The users that the player blocks.</summary>
    public sealed class ResBlockList
    {
        public List<ResBlockListItem> block_list = [];

        internal List<UserInfo> ToUsers() =>
            block_list.ConvertAll(user => new UserInfo { Id = user.user_code, Name = user.name });
    }

    /// <summary>One blocked user.</summary>
    public sealed class ResBlockListItem
    {
        public string user_code = "";
        public string name = "";
    }
}
