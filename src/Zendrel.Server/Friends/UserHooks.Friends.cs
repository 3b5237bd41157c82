namespace Zendrel.Server;

public sealed partial class UserHooks
{
    /// <summary>The codes of the user's friends.</summary>
    public IReadOnlyList<string> Friends => Read(user => Server.Friends.Of(user).ConvertAll(friend => friend.Code));

    /// <summary>The codes of those whom the user blocks.</summary>
    public IReadOnlyList<string> Blocked => Read(user => Blocks.Of(user).ConvertAll(other => other.Code));

    public void Befriend(UserHooks other) => Change(user => Server.Friends.Make(user, user.Call.User(other.id)));

    public void AskToBeFriends(UserHooks other) =>
        Change(user => FriendRequests.Ask(user, user.Call.User(other.id)));

    /// <summary>Ends the friendship or the request between the two.</summary>
    public void PartFrom(UserHooks other) => Change(user => Server.Friends.Part(user, user.Call.User(other.id)));

    public void Block(UserHooks other) => Change(user => Blocks.Set(user, user.Call.User(other.id)));
}
