/*
 * Builds the trade screen and, through out arguments, fills the fields by which Trade reaches its
 * parts later. Build stacks a header, the tabs with the trade allowance, and one box that holds
 * five panes: search form, results, card selector, sent requests and received ones. Each pane is
 * Switched and kept in its own field, so the screen can address them one by one. The four
 * scrolling lists all go through Rows, which ties a row template to the Trade method that fills
 * it.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class TradeLayout
{
    /// <summary>
    /// The limit that KeyField gives to both search boxes, the one for the user id and the one for
    /// the name.
    /// </summary>
    const int LongestKey = 16;

    // The usual dim note is lost against the spotlights.
    static readonly TextStyle Hint = TextStyle.Note with { Color = Theme.Text };

    [Layout("Prefabs/Trade")]
    static Node Build(Trade trade) => Page(
        Header(TradeTexts.Title, PlainButton(TradeTexts.History, trade.OnHistoryButtonTap, Icons.History).Small()),
        Column(TabRow(trade), Allowance(trade)),
        Box(
            Form(trade).Switched().As(out trade.searchView),
            Results(trade).Switched().As(out trade.searchResultView),
            Column(TradeCardLayouts.Table(out trade.selectCard).Fill(), Space(8)).Switched().As(out trade.selector),
            Sent(trade).Switched().As(out trade.requestView),
            Received(trade).Switched().As(out trade.approvalView)).Fill(),
        PlainButton(CommonTexts.Confirm, trade.ShowConfirmTradeDialog).Hidden()).Flush();

    static Node TabRow(Trade trade)
    {
        // TabBar has to run before the lines below, because it assigns trade.tabs. Labels and tap
        // handlers are matched by position, so a tab that moves needs its handler moved with it.
        var bar = TabBar(out trade.tabs, TradeTexts.FindTab, TextId.AppTerm_192, TextId.AppTerm_193)
            .OnTabs(trade.OnSearchButtonTap, trade.OnRequestButtonTap, trade.OnApprovalButtonTap);
        // The indexes follow the order of the labels above: 0 is the search tab, 1 the sent
        // requests, 2 the received ones. Only the last two have their text kept, so that Trade can
        // rewrite it.
        var tabs = trade.tabs.tabs;
        (trade.requestTabNumText, trade.approvalTabNumText) = (tabs[1].text, tabs[2].text);
        return bar;
    }

    static Node Allowance(Trade trade) => Row(
        Icon(Icons.Swap, 32),
        Text(TradeTexts.TradesLeft, TextStyle.Caption),
        Text(out trade.tradeNumText, TextStyle.Amount).Fill(),
        Chip(Icons.Ticket, TradeTexts.UseTicket, trade.OnUseTradeTicket)).Gap(12);

    /// <summary>
    /// The recommended offers use the same row template as the search results, but have a list and
    /// a fill handler of their own.
    /// </summary>
    static Node Form(Trade trade) => Column(
        Panel(
            Row(
                KeyField(out trade.userIDInput, TradeTexts.UserId, trade.OnUserIdSelect, trade.OnUserIdInput),
                KeyField(out trade.userNameInput, TradeTexts.UserName, trade.OnUserNameSelect, trade.OnUserNameInput))
                .Gap(12),
            AthleteField(out trade.playerDropdown, trade.OnPlayerSelect, TextId.AppTerm_168),
            Row(
                PlainButton(TradeTexts.ByCard, trade.OnCardSearchButtonTap, Icons.Cards).Small().Fill(),
                PlainButton(TradeTexts.Friends, trade.OnFriendButtonTap, Icons.Users).Small().Fill()).Gap(8))
            .Gap(12).Padded(20),
        Row(Section(TradeTexts.Recommended).Fill(), RoundButton(Icons.Refresh, trade.ReloadRecommendation)),
        Rows(out trade.recommendationScroll, TradeCardLayouts.Offer, trade.OnUpdateRecommendationResultItem,
            TextId.WindowSentence_181, Icons.Users)).Gap(8);

    static Node KeyField(out TextBox box, Words hint, Action onFocus, Action<string> onSearch) =>
        SearchField(out box, hint, LongestKey, onFocus, onSearch).Fill();

    /// <summary>
    /// The Do step can read trade.searchKeyText because the Text call before it has already
    /// assigned that field. The card picture and the wish note have separate holders,
    /// cardSearchInfo and cardSearchWishInfo, apart from the list itself.
    /// </summary>
    static Node Results(Trade trade) => Column(
        WellRow(
            Icon(Icons.Search),
            Text(out trade.searchKeyText, TextStyle.Strong)
                .Do(_ => trade.searchKeyText.Text = TextUtil.GetLocalizedText(TradeTexts.Results)).Fill(),
            Row(
                Paragraph(TradeTexts.CardSearchNote, TextStyle.Note).RightAligned().Wide(260),
                CardPic(out trade.searchedCard, 72)).As(out trade.cardSearchInfo)),
        Row(Icon(Icons.Heart, 26, Theme.Red), Text(TradeTexts.WishNote, Hint).Fill())
            .Gap(8).High(40).As(out trade.cardSearchWishInfo),
        Rows(out trade.searchResultScroll, TradeCardLayouts.Offer, trade.OnUpdateSearchResultItem,
            TradeTexts.NoResults, Icons.Search)).Gap(8);

    static Node Sent(Trade trade) => Column(
        Total(out trade.requestNumText),
        Rows(out trade.requestScroll, TradeCardLayouts.Request, trade.OnUpdateRequestItem,
            TradeTexts.NoneSent, Icons.Swap)).Gap(4);

    static Node Received(Trade trade) => Column(
        Total(out trade.approvalNumText),
        Rows(out trade.approvalScroll, TradeCardLayouts.Approval, trade.OnUpdateApprovalItem,
            TradeTexts.NoneReceived, Icons.Mail)).Gap(4);

    /// <summary>
    /// Only the number is handed out, as the caption beside it stays fixed.
    /// </summary>
    static Node Total(out Label count) =>
        Row(Text(TradeTexts.Lifetime, Hint).Fill(), Text(out count, TextStyle.Caption));

    /// <summary>
    /// The row function builds a blank row, and onFill is given an index and a node to put that
    /// entry's content into.
    /// </summary>
    static Node Rows(out SimpleScroll list, Func<Node> row, Action<int, Node> onFill, Words empty, Picture icon)
    {
        var rows = RowList(out list, row, empty, icon).Fill();
        // Binding has to wait until RowList has assigned the list.
        list.onUpdateItem.Bind(onFill);
        return rows;
    }
}
