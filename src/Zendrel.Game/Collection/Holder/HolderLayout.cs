/*
 * Builds the node tree of the holder screen and stores its parts in the fields of Holder as it
 * goes, through out arguments and As. Build stacks the three tab panels in one box with decks and
 * wishlist hidden, so the cards show first. Decks and Wishlist make the other two panels and bind
 * their buttons to Holder's handlers.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class HolderLayout
{
    /// <summary>
    /// The tab order must match the onTab array in Holder.Start: 0 cards, 1 decks, 2 wishlist.
    /// ImageShareHelper comes last because it reads deckBG, which is set only when Decks has run.
    /// </summary>
    [Layout("Prefabs/Holder")]
    static Node Build(Holder holder) => Page(
            Header(HolderTexts.Title, PlainButton(AlbumTexts.Title, holder.OnAlbumButtonTap).Small().Wide(170)),
            TabBar(out holder.tabs, HolderTexts.Cards, HolderTexts.Decks, HolderTexts.Wishlist)
                .Set<Tabs>(tabs => tabs.tabs[1].button.Node.Marker("DeckTab")),
            Box(
                CardListLayout.Build(out holder.cardListView).Stretched().As(out holder.HolderView),
                Decks(holder).Stretched().Hidden().Marker("DeckView").As(out holder.DeckView),
                Wishlist(holder).Stretched().Hidden().As(out holder.wishlistView)).Fill())
        .Flush()
        .With(new ImageShareHelper { shareRect = holder.deckBG.Node });

    static Node Decks(Holder holder)
    {
        var board = DeckLayouts.Board(
            out holder.deckViewPanel, RoundButton(Icons.Share, holder.OnShareButtonTap).As(out holder.shareButton));
        (holder.deckBG, holder.deckNameInput) = (holder.deckViewPanel.deckBG, holder.deckViewPanel.deckNameInput);
        // A deck rearranged in the panel joins the set of changed decks, which the next save
        // sends.
        holder.deckViewPanel.OnLeftRearranged.Bind(holder.AddSaveDeck);
        holder.deckNameInput.OnEnded.Bind(holder.OnDeckNameEditFinished);
        holder.deckNameInput.Node.AddChild(Icon(Icons.Edit, 30).At(Anchor.Right, -20));
        // The right inset of 60 keeps a long name clear of the edit icon, which takes 20 + 30 = 50
        // from that edge.
        holder.deckNameInput.Label!.Node.SetInsets(new Insets(20, 4, 60, 4));

        var badge = NewBadge().Hidden();
        return Column(
            board,
            Row(
                PlainButton(HolderTexts.Background, holder.OnDeckBGSelectButtonTap).FontSize(26).Wide(226)
                    .Containing(badge).With(new NewIcon { newFlags = NewIconFlags.Skin, target = badge }),
                PlainButton(HolderTexts.Auto, holder.OnAutoDeckButtonTap, Icons.Sparkle).FontSize(26).Wide(212)
                    .Marker("AutoDeck"),
                MainButton(HolderTexts.Choose, holder.OnDeckSelectButtonTap).FontSize(28).Fill()).Gap(0)).Gap(12);
    }

    static Node Wishlist(Holder holder) => Column(
        WishlistLayout.Board(
                out holder.wishlistViewPanel, out holder.wishCountText, HolderTexts.WishesAreSeen, TextStyle.Caption)
            .Fill(),
        Actions(MainButton(HolderTexts.EditWishlist, holder.OnWishlistAppendCards, Icons.Edit).Wide(420)),
        Space(22)).Gap(12);
}
