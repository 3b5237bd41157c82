/*
 * Feeds a scroll with users: SetView stores them and starts the scroll, which calls back into
 * OnUpdateItem to fill a row.
 */
namespace Zendrel.Game;

/// <summary>A scrolling list of users.</summary>
public sealed class UserList : Component
{
    internal SimpleScroll scroll = null!;

    IReadOnlyList<UserInfoLite> friends = [];
    ZendrelMain cm = null!;

    public Action<UserInfoLite>? OnItemTap { get; set; }

    /// <summary>Shows the users from the first row.</summary>
    public void SetView(ZendrelMain cm, IReadOnlyList<UserInfoLite> friends)
    {
        (this.cm, this.friends) = (cm, friends);
        // The fields are set first, because filling a row reads both of them.
        scroll.InitData(friends.Count);
    }

    public void OnUpdateItem(int index, Node row)
    {
        var item = row.Require<UserListItem>();
        var user = friends[index];
        item.SetView(cm, user);
        // Assigned rather than added, so a row filled again reports just its latest user. The
        // list's own OnItemTap is read at the tap, and may be set after SetView.
        item.OnItemTap = (_, _) => OnItemTap?.Invoke(user);
    }
}
