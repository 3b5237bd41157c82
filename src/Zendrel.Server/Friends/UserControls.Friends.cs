namespace Zendrel.Server;

public sealed partial class UserControls
{
    /// <summary>The codes of the user's friends.</summary>
    public IReadOnlyList<string> Friends => Read(user => Server.Friends.Of(user).ConvertAll(friend => friend.Code));

    /// <summary>The codes of those whom the user blocks.</summary>
    public IReadOnlyList<string> Blocked => Read(user => Blocks.Of(user).ConvertAll(other => other.Code));

    public void Befriend(UserControls other) => Change(user => Server.Friends.Make(user, user.Call.User(other.id)));

    public void AskToBeFriends(UserControls other) =>
        Change(user => FriendRequests.Ask(user, user.Call.User(other.id)));

    /// <summary>Ends the friendship or the request between the two.</summary>
    public void PartFrom(UserControls other) => Change(user => Server.Friends.Part(user, user.Call.User(other.id)));

    public void Block(UserControls other) => Change(user => Blocks.Set(user, user.Call.User(other.id)));
}
