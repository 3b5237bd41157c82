/*
 * Builds the nodes that show users: an avatar, an id pill, a list and its rows. The builders
 * create the component, let out parameters fill its fields while the tree is put together, and
 * attach it to the finished node with With. UserRows hands UserRow to the list as the maker of its
 * rows, and UserList later fills them.
 */
namespace Zendrel.Game;

public static partial class Kit
{
    const float UserRowHeight = 148;

    /// <summary>A user's photo, with the rank plate over its lower edge.</summary>
    /// <param name="withPlate">False where the layout has a <see cref="RankPlate"/> for it elsewhere.</param>
    public static Node Avatar(out UserPhotoView view, float size = 120, bool withPlate = true)
    {
        // With withPlate false, rankText is not set here. The caller must assign it before
        // UserPhotoView.Init, which reads it whatever the rank, and must give it a parent that can
        // be hidden as the whole plate.
        view = new UserPhotoView { frameSprites = LeagueArt.Rings };
        // The badge is 34% of the avatar within 32 to 56: a size of 120 gives 40.8, 80 gives 27.2
        // and so 32, and 200 gives 68 and so 56.
        var badge = Math.Clamp(size * 0.34f, 32, 56);
        return Box(
                RoundPhoto(out view.photo).Stretched(size * 0.04f),
                Pic(out view.frameImage).Named("Frame").Stretched(),
                Text(out view.leagueText).Hidden(),
                withPlate ? RankPlate(out view.rankText).At(Anchor.Bottom, 0, -10) : null,
                LeagueMove(out view.rankUpImage, badge).At(Anchor.TopRight, 4, 2),
                Pic(LeagueArt.Beginner).Sized(badge).At(Anchor.TopLeft, -4, 2)
                    .OnTap(view.OnBegginerImageTap, Surfaces.Round).Hidden().As(out view.begginerImage))
            .Named("Avatar").Sized(size).With(view);
    }

    /// <summary>A user's id on a pill, with the copy icon; a tap copies it.</summary>
    public static Node UserId(out Label id, Action onTap, Picture surface) =>
        Row(Text(out id, TextStyle.Caption), Icon(Icons.Copy, 28))
            .Gap(12).Padded(22, 0).On(surface).High(60).OnTap(onTap, Surfaces.Round);

    /// <summary>A long list of users, each a row to tap.</summary>
    public static Node UserRows(out UserList list, Words? empty = null, Picture? emptyIcon = null)
    {
        list = new UserList();
        var rows = RowList(out list.scroll, UserRow, empty, emptyIcon ?? Icons.Users).With(list);
        // This binding is what puts users into rows: the scroll passes an index and a row node,
        // and the list looks up the user at that index.
        list.scroll.onUpdateItem.Bind(list.OnUpdateItem);
        return rows;
    }

    public static Node UserRow()
    {
        // Made before the tree, so that the out parameters and the tap handler can refer to it.
        // The With at the end must stay, as UserList.OnUpdateItem requires this component on the
        // row node.
        var item = new UserListItem();
        return ListRow(
                RoundPhoto(out item.userPhoto).Sized(104),
                Column(
                    Text(out item.UserNameText, TextStyle.Strong),
                    Row(
                        RankPlate(out item.UserRankText).As(out item.UserRankBase),
                        Row(Icon(Icons.Cards, 26), Text(out item.UserScoreText, TextStyle.Caption))
                            .Gap(6)),
                    Text(out item.UserCommentText, TextStyle.Note with { Size = 22 })
                        .Set<PlainLabel>(comment => comment.MinFontSize = 0)).Gap(8).Fill(),
                Box(Pic(out item.favPlayer).Stretched()).Sized(84).Clipped(14),
                Icon(Icons.Next, 24, Theme.Dim))
            .Named("UserRow").High(UserRowHeight).OnTap(item.OnPointerClick).With(item);
    }

    /// <summary>
    /// The box sets no size of its own, so the caller does: Avatar stretches it with an inset of 4%
    /// of its size, and UserRow makes it 104.
    /// </summary>
    public static Node RoundPhoto(out Image photo) => Box(Pic(out photo, ImageFit.Cover).Named("Photo").Stretched())
        .On(Surfaces.Box(Surfaces.Round, Theme.Well)).Clipped(Surfaces.Round);
}
