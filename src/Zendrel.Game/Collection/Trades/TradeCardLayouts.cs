/*
 * Builds the node trees for the kinds of trade row and for the trade table. Each public shape that
 * makes a TradeCard sets its cardType, lets the helpers store the controls in its fields while the
 * tree is built, and attaches it with With, so that the row callbacks can fetch it by Require. The
 * buttons start without an action, and Trade supplies one later through SetOk and SetCancel. A
 * control that a shape leaves out stays null, so callers may use only the setters that fit the
 * shape.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>The shapes of a <see cref="TradeCard"/>. What the player gets is cyan and what they give is gold.</summary>
static class TradeCardLayouts
{
    /// <summary>
    /// Widths on screen. Slot turns them into a scale, so a card on the table is 256 / 120, or
    /// about 2.1, times as wide as one in a row.
    /// </summary>
    const float RowCardWidth = 120;
    const float TableCardWidth = 256;

    /// <summary>Somebody to trade with.</summary>
    public static Node Offer()
    {
        // This shape has no card slots and no cancel button, so SetLeftCardView, SetRightCardView
        // and SetCancel would meet null; ShowPartner sets just the user and the OK action.
        var card = new TradeCard { cardType = TradeCard.CardType.Offer };
        return ListRow(
                Summary(card).Fill(),
                PlainButton(TradeTexts.Choose, null).Small().Wide(136).Named("Choose").As(out card.OkButton))
            .Gap(12).High(124).With(card);
    }

    public static Node Request()
    {
        // A sent request can only be withdrawn, so OkButton stays null and SetOk must not be
        // called. The cardType is what makes Update run the countdown.
        var card = new TradeCard { cardType = TradeCard.CardType.Request };
        return Pending(card, RowButton(PlainButton(TradeTexts.Withdraw, null), "Withdraw", out card.CancelButton));
    }

    public static Node Approval()
    {
        // Decline is the cancel button and Accept the OK button, matching the actions that
        // OnUpdateApprovalItem attaches.
        var card = new TradeCard { cardType = TradeCard.CardType.Approval };
        return Pending(
            card,
            RowButton(PlainButton(TradeTexts.Decline, null, Icons.Close), "Decline", out card.CancelButton),
            RowButton(PlainButton(TradeTexts.Accept, null, Icons.Check), "Accept", out card.OkButton));
    }

    /// <summary>A trade that is over, one way or the other.</summary>
    public static Node History()
    {
        var card = new TradeCard { cardType = TradeCard.CardType.History };
        var outcome = TextStyle.Heading with { Size = 26 };
        // Both outcomes are built and the failed pair starts hidden; SetTradeSuccess later
        // switches the four nodes. TimeLimit is free for a date, because Update does not count
        // down on a History row.
        return Panel(
                Row(
                    Photo(card, 72),
                    Column(Text(out card.userName, TextStyle.Strong), Text(out card.TimeLimit, TextStyle.Note))
                        .Gap(4).Fill(),
                    Icon(Icons.Check, 30, Theme.Green).As(out card.tradeSuccessed),
                    Text(TradeTexts.Completed, outcome with { Color = Theme.Green }).As(out card.tradeSuccessedText),
                    Icon(Icons.Close, 26, Theme.Red).Hidden().As(out card.tradeFailed),
                    Text(TradeTexts.NotCompleted, outcome with { Color = Theme.Red }).Hidden()
                        .As(out card.tradeFailedText)).Gap(12),
                Cards(card))
            .Gap(12).Padded(20, 16).High(304).With(card);
    }

    /// <summary>The table on which a trade is laid out before it is sent.</summary>
    public static Node Table(out TradeCard card)
    {
        // Handed out as well as attached, so the caller can keep the card without looking it up in
        // the tree.
        card = new TradeCard { cardType = TradeCard.CardType.Select };
        var cards = Row(
            Place(TradeTexts.YouGet, Theme.Cyan, out card.LeftCardPos, out card.LeftCardName),
            SwapMark(80),
            Place(TradeTexts.YouGive, Theme.Gold, out card.RightCardPos, out card.RightCardName));
        return Column(
                ListRow(Summary(card).Fill()).High(124),
                Showcase(Theme.Cyan, cards).Fill(),
                Text(TradeTexts.Rule, TextStyle.Note with { Size = 24 }).Centred(),
                Actions(
                    PlainButton(CommonTexts.Cancel, null).Named("CancelTrade").As(out card.CancelButton),
                    MainButton(TradeTexts.Send, null).Named("SendTrade").Wide(360).As(out card.OkButton)))
            .With(card);
    }

    /// <summary>
    /// The icon takes 60 percent of the chip: 48 in the chip of 80 on the table and 31.2 in the one
    /// of 52 in a row.
    /// </summary>
    public static Node SwapMark(float size) =>
        Centre(Icon(Icons.Swap, size * 0.6f, Theme.Text)).On(Surfaces.Chip).Sized(size);

    /// <summary>
    /// Shared by Request and Approval. It does not use Summary, so rank, score and favourite player
    /// stay null and SetUserInfo passes over them. The time label fills the spare width, which
    /// leaves the buttons at the end of the line.
    /// </summary>
    static Node Pending(TradeCard card, params Node[] buttons) => Panel(
            Row(Photo(card, 72), Name(card).Fill(), Medals(card)).Gap(12),
            Cards(card),
            Row([Icon(Icons.Clock, 30), Text(out card.TimeLimit, TextStyle.Strong).Fill(), .. buttons]).Gap(8))
        .Gap(12).Padded(20, 16).High(384).With(card);

    static Node RowButton(Node look, string name, out Button button) =>
        look.Small().Wide(200).Named(name).As(out button);

    static Node Summary(TradeCard card)
    {
        // The row is built before its parts are copied to the card below. Those four fields are
        // set nowhere else here, so they are null in shapes without a Summary.
        var summary = Row(
            Photo(card, 92),
            Column(
                Name(card),
                Row(
                    RankPlate(out var rank).As(out Node plate),
                    Row(Icon(Icons.Cards, 24), Text(out Label score, TextStyle.Strong with { Size = 22 })).Gap(4))
                    .Gap(8)).Gap(8).Fill(),
            Medals(card),
            Box(Pic(out var favourite).Stretched()).Sized(60).Clipped(12)).Gap(12);
        (card.userRank, card.userRankLabel, card.userScore, card.favPlayer) = (rank, plate, score, favourite);
        return summary;
    }

    /// <summary>
    /// The badge is stored in the card as it is passed to Box. It starts hidden until SetUserInfo
    /// says whether the user is a beginner.
    /// </summary>
    static Node Photo(TradeCard card, float size) => Box(
        RoundPhoto(out card.userPhoto).Stretched(),
        card.begginerImage = Pic(LeagueArt.Beginner).Sized(34).At(Anchor.TopLeft, -6, 4).Hidden()).Sized(size);

    /// <summary>
    /// The friend tag is always built but hidden, and SetUserInfo switches it per user, so a reused
    /// row needs no rebuilding.
    /// </summary>
    static Node Name(TradeCard card) => Row(
        Text(out card.userName, TextStyle.Strong),
        card.friendImage = Tag(CommonTexts.Friend, Theme.Green, Theme.Night).Hidden()).Gap(8);

    static Node Medals(TradeCard card)
    {
        // One slot is enough, since SetUserInfo passes at most one reward.
        var row = ExtraRewards(out var medals, slots: 1, size: 60);
        card.medalsImage = medals;
        return row;
    }

    /// <summary>
    /// The two halves mirror each other, with the slots outside and the captions next to the swap
    /// mark. Do can reach RightCardName because Caption has already assigned it by the time Do is
    /// called.
    /// </summary>
    static Node Cards(TradeCard card) => WellRow(
        Slot(RowCardWidth, out card.LeftCardPos),
        Caption(TradeTexts.YouGet, Theme.Cyan, out card.LeftCardName).Across(Alignment.Start),
        SwapMark(52),
        Caption(TradeTexts.YouGive, Theme.Gold, out card.RightCardName).Across(Alignment.End)
            .Do(_ => card.RightCardName.Align = TextAlign.Right),
        Slot(RowCardWidth, out card.RightCardPos)).Gap(12).Padded(12);

    /// <summary>
    /// The name box is 148 by 68 whatever the name, so captions take the same room in every row.
    /// </summary>
    static Node Caption(Words side, Color color, out Label name) => Column(
        Tag(side, color, Theme.Night),
        Paragraph(out name, TextStyle.Caption).Sized(148, 68)).Gap(8).Fill();

    /// <summary>
    /// The table's counterpart of Slot and Caption, stacked in one column as wide as the card.
    /// </summary>
    static Node Place(Words side, Color color, out Node position, out Label name) => Column(
        Centre(Tag(side, color, Theme.Night).FontSize(24).High(40).Padded(24, 0)),
        Slot(TableCardWidth, out position),
        Text(out name, TextStyle.Heading with { Size = 28 }).Centred()).Wide(TableCardWidth);

    /// <summary>
    /// Cancels the CardScale that NewView gives a card, so that the card ends up exactly as wide as
    /// the slot. For a width of 120 the scale is 120 / (Size.X * 0.2), or 600 / Size.X, and a card
    /// drawn at Size.X * 0.2 comes out at 120. Changing CardScale therefore leaves the size on
    /// screen as it is.
    /// </summary>
    static Node Slot(float width, out Node position) => CardSlot(width).Containing(
        position = Box().At(Anchor.Center).Scaled(width / (CardView.Size.X * TradeCard.CardScale)));
}
