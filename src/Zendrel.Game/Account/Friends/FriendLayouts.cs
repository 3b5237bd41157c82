/*
 * Builds the friends screen, the dialog that asks about a friendship and the block list page.
 * Friends puts four tabs above a box in which five panels lie together, and the Friend scene
 * switches between them. Search makes the form panel from three Way blocks, one for each kind of
 * search. BlockedRow is passed to the scroll list as the maker of its rows, which BlockList fills
 * later.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class FriendLayouts
{
    const int SearchLimit = 16;

    /// <summary>
    /// The tabs stand in the order of FriendViewType's values 0 to 3. Each list sits in its own
    /// View because Friend.ChangeView switches the parent of the list's node; without that wrapper
    /// it would show and hide some other node.
    /// </summary>
    [Layout("Prefabs/Friend")]
    static Node Friends(Friend s) => Page(FriendTexts.Title,
        TabBar(out s.tabs, FriendTexts.Title, FriendTexts.Sent, FriendTexts.Received, CommonTexts.Search)
            .OnTabs(s.OnFriendButtonTap, s.OnRequestButtonTap, s.OnApprovalButtonTap, s.OnSearchButtonTap),
        Box(
            View(UserRows(out s.friendList, FriendTexts.NoFriends).Fill()),
            View(UserRows(out s.requestList, FriendTexts.NoneSent, Icons.Clock).Fill()),
            View(UserRows(out s.approvalList, FriendTexts.NoneReceived, Icons.Mail).Fill()),
            Search(s).As(out s.prepareSearch),
            View(Space(0), Section(FriendTexts.Results), UserRows(out s.searchResult).Fill())
                .As(out s.searchList)).Fill())
        .Flush();

    /// <summary>
    /// The cancel button's label is captured because FriendDialog.SetView rewords it for a received
    /// request.
    /// </summary>
    [Layout("Prefabs/FriendDialog")]
    static Node Question(FriendDialog d) => Dialog(
        Showcase(Theme.Cyan, Avatar(out d.userPhoto, 190)).High(260),
        Text(out d.userNameText, TextStyle.Title).Centred(),
        Paragraph(out d.messageText).Centred(),
        Actions(
            PlainButton(CommonTexts.Cancel, d.OnCancelButtonTap).As(out d.cancelText),
            MainButton(CommonTexts.Ok, d.OnOkButtonTap)));

    [Layout("Prefabs/BlockList")]
    static Node Blocked(BlockList s) => Page(FriendTexts.BlockTitle,
        WellRow(Icon(Icons.Info, 32), Paragraph(FriendTexts.BlockHint, TextStyle.Note).Fill()),
        RowList(out s.scroll, BlockedRow, FriendTexts.NoneBlocked, Icons.Shield).Fill());

    static Node View(params IEnumerable<Node?> content) => Column(content).Switched();

    /// <summary>
    /// The athlete hint is the same text that Friend.ClearInputFields restores, so change both
    /// together.
    /// </summary>
    static Node Search(Friend s) => View(
        Row(Mascot(out _, size: 200), Paragraph(FriendTexts.Invitation, TextStyle.Heading).Fill()).Padded(24, 16),
        Way(Icons.Search, FriendTexts.ById,
            SearchField(out s.idInput, FriendTexts.IdHint, SearchLimit, s.OnUserIdSelect, s.OnUserIdInput)),
        Way(Icons.User, FriendTexts.ByName,
            SearchField(out s.nameInput, FriendTexts.NameHint, SearchLimit, s.OnUserNameSelect, s.OnUserNameInput)),
        Way(Icons.Star, FriendTexts.ByAthlete,
            AthleteField(out s.playerDropdown, s.OnPlayerSelect, TextId.AppTerm_168)));

    static Node Way(Picture icon, Words name, Node control) =>
        Panel(Row(Icon(icon, 32), Text(name, TextStyle.Heading).Fill()), control);

    static Node BlockedRow()
    {
        // The component travels with its row, where BlockList.OnUpdateItem requires it. The button
        // gets its action only then, hence the null below.
        var item = new BlockListItem();
        return ListRow(
                RoundPhoto(out item.userPhoto).Sized(96),
                Column(
                    Text(out item.userName, TextStyle.Strong),
                    Row(Text("ID", TextStyle.Note with { Color = Theme.Cyan }), Text(out item.userId, TextStyle.Note))
                        .Gap(8)).Gap(8).Fill(),
                PlainButton(TextId.AppTerm_120, null).Small().Wide(220).Named("Unblock").As(out item.button))
            .High(128).With(item);
    }
}
