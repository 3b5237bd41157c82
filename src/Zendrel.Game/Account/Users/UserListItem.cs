/*
 * Shows one user in a row built by Kit.UserRow, which also routes the row's tap to OnPointerClick.
 * UserList calls SetView whenever the row is given a user, so a call has to replace what the
 * previous user left behind.
 */
namespace Zendrel.Game;

/// <summary>One user in a <see cref="UserList"/>.</summary>
public sealed class UserListItem : Component
{
    public ItemButtonTapAction? OnItemTap;
    public int userId;

    internal Image userPhoto = null!;
    internal Image favPlayer = null!;
    internal PlainLabel UserNameText = null!;
    internal Node UserRankBase = null!;
    internal Label UserRankText = null!;
    internal Label UserScoreText = null!;
    internal PlainLabel UserCommentText = null!;

    public void SetView(ZendrelMain cm, UserInfoLite info)
    {
        ImageLoader.Instance.UserPhoto.InquireToRawImage(info.Id, userPhoto);
        ImageLoader.Instance.PlayerPhoto.InquireToImage(info.FavoritePlayerId, favPlayer);
        UserNameText.Text = info.Name;
        // Set both ways, so that a row that last showed a user of rank 0 gets its plate back. At
        // rank 0 the old text stays, hidden with the plate.
        UserRankBase.Active = info.Rank != 0;
        if (info.Rank != 0)
            UserRankText.Text = TextUtil.GetLeagueAndRankText(info.League, info.Rank);
        UserScoreText.Text = TextUtil.GetUserScoreText(info.Score);
        // Line breaks become spaces, which keeps a comment of several lines from breaking up the
        // row.
        UserCommentText.Text = TextUtil.GetUserComment(info.Comment).ReplaceLineEndings(" ");
    }

    public void OnPointerClick() => OnItemTap?.Invoke(Node, userId);
}
