/*
 * Builds the node tree of the profile screen and, through out arguments, fills the view fields of
 * UserProfile that its handlers and SetView write to. Build stacks the three views and sets them
 * over the user's background picture; Wishlist and Profile supply two of them, and Profile in turn
 * draws on Identity and Facts. A node left out here would leave its field null, and the code that
 * uses the field would fail.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class UserProfileLayout
{
    /// <summary>
    /// Shared by the height, weight, birthplace and fan career lines, so that the four keep one
    /// size.
    /// </summary>
    static readonly TextStyle Detail = TextStyle.Strong with { Size = 26 };

    /// <summary>
    /// The three views share one box because SetViewState shows one at a time. The page lies over
    /// the background picture, with a half-transparent dark layer between them to keep the text
    /// readable on any picture.
    /// </summary>
    [Layout("Prefabs/UserProfile")]
    static Node Build(UserProfile s) => Page(ProfileTexts.Title,
            Box(
                Profile(s).Switched().As(out s.profileView),
                Column(DeckLayouts.Board(out s.deckViewPanel), BackTo(s.OnDeckBackButtonTap))
                    .Switched().As(out s.deckView),
                Wishlist(s).Switched().As(out s.wishlistView)).Fill())
        .Over(Box(
            Pic(out s.bgImage, ImageFit.Cover).Stretched(),
            Box().On(Theme.Night.WithAlpha(0.35f)).Stretched()).Stretched());

    /// <summary>
    /// The hint row has a field of its own, so it can be hidden when there is nothing to trade,
    /// without touching the list. The board supplies both the panel and the count label.
    /// </summary>
    static Node Wishlist(UserProfile s) => Column(
        WishlistLayout.Board(out s.wishlistViewPanel, out s.wishCountText, ProfileTexts.Wishlist, TextStyle.Heading)
            .Fill(),
        Row(Icon(Icons.Swap, 30), Text(ProfileTexts.TapAWish, TextStyle.Caption).Wrapped().Fill())
            .Padded(8, 0).As(out s.tradeHint),
        BackTo(s.OnWishlistBackButtonTap)).Gap(12);

    /// <summary>
    /// The way back from the decks and from the wishlist; each passes its own handler.
    /// </summary>
    static Node BackTo(Action onTap) => Actions(PlainButton(ProfileTexts.BackToProfile, onTap, Icons.Back).Wide(400));

    /// <summary>
    /// Holds the buttons for both kinds of profile. The column in myUser and the row in otherUser
    /// are both built, and SetView turns on the one that fits type, so a button meant for one kind
    /// belongs inside its group. The friend button starts with the caption for an unrelated user,
    /// which SetView replaces according to the relation; it is kept twice, as a node for its look
    /// and as a label for its words.
    /// </summary>
    static Node Profile(UserProfile s) => Column(
        Identity(s).Fill(),
        Row(
                Icon(Icons.Chat, 32),
                Text(out s.commentText, TextStyle.Body with { Size = 26 }).Wrapped().Fill().High(104))
            .On(Surfaces.Box(18, Theme.Bar.WithAlpha(0.78f), Theme.Line)).Padded(24, 8),
        Facts(s),
        Row(
            TileButton(Icons.Cards, ProfileTexts.Holder, s.OnHolderButtonTap).Fill(),
            TileButton(Icons.Tiles, ProfileTexts.Decks, s.OnDeckButtonTap).Fill(),
            TileButton(Icons.Heart, ProfileTexts.Wishlist, s.OnWishlistButtonTap).Fill().As(out s.wishlistButtonText)),
        Column(
            Row(
                TileButton(Icons.Users, FriendTexts.Title, s.OnFriendsButtonTap).Fill(),
                TileButton(Icons.Ticket, ProfileTexts.Items, s.OnItemButtonTap).Fill(),
                TileButton(Icons.Link, ProfileTexts.Link, s.OnIDLinkButtonTap).Fill()),
            Actions(MainButton(ProfileTexts.EditTitle, s.OnEditButtonTap, Icons.Edit).Wide(460))).As(out s.myUser),
        Actions(
            PlainButton(ProfileTexts.Block, s.OnBlockButtonTap, Icons.Block).Wide(260),
            MainButton(TextId.AppTerm_27, s.OnFriendStateButtonTap, Icons.Users).Wide(420)
                .As(out s.friendRelButton).As(out s.friendRelButtonText)).As(out s.otherUser),
        Space(4));

    /// <summary>
    /// The avatar comes last in its box, so it lies over the glow and the round frame. The texts
    /// are outlined because they stand directly on the user's picture, without a panel behind them.
    /// </summary>
    static Node Identity(UserProfile s) => Row(
        Box(
            Pic(Pictures.Glow).Tinted(Theme.Cyan.WithAlpha(0.6f)).Stretched(-70),
            Box().On(Surfaces.Box(Surfaces.Round, Theme.Bar, Theme.Cyan)).Stretched(2),
            Avatar(out s.userImage, 210).At(Anchor.Center)).Sized(210),
        Column(
            Text(out s.userNameText, TextStyle.Title with { Size = 48 }).Outlined(),
            Row(UserId(out s.userIdText, s.OnClickID, Surfaces.Pill)),
            Row(
                Icon(Icons.Clock, 26),
                Text(ProfileTexts.LastLogin, TextStyle.Note with { Color = Theme.Text }).Outlined(),
                Text(out s.lastLoginText, TextStyle.Note with { Color = Theme.Cyan }).Outlined().Fill()).Gap(8))
            .Gap(12).Fill()).Gap(32).Padded(12, 0);

    /// <summary>
    /// The heart comes before the picture in the same box: the photo covers it when there is a
    /// favourite, and it shows when SetView switches the photo off. The four detail labels stay
    /// empty here, since SetView writes both their caption and their value.
    /// </summary>
    static Node Facts(UserProfile s) => Row(
            Column(
                Fact(ProfileTexts.Cards, Text(out s.scoreText, TextStyle.Heading with { Size = 36 })),
                Divider(),
                Text(out s.heightText, Detail),
                Text(out s.weightText, Detail),
                Text(out s.birthPlaceText, Detail),
                Text(out s.fanCareerText, Detail)).Gap(10).Fill(),
            Column(
                Text(ProfileTexts.Favorite, TextStyle.Note).Centred(),
                Centre(Box(
                        Icon(Icons.Heart, 56, Theme.Disabled).At(Anchor.Center),
                        Pic(out s.favoritImage).Stretched())
                    .On(Surfaces.Well).Sized(156).Clipped(16)),
                Text(out s.favoritText, TextStyle.Heading with { Size = 24 }).Centred()).Gap(8).Wide(220))
        .Gap(24).On(Surfaces.Panel).Padded(Theme.Margin, 18);
}
