/*
 * Finds a trade partner by id, name, athlete, card, friend list or recommendation. Searches by key
 * go through StartSearch, which records the type and key, asks the server, drops the player from
 * the answer and hands the rest to ShowResults. searchType and searchKeyString belong together,
 * since the type tells what the boxed key holds, and the choice of cards later reads both. Picking
 * a row stores the user in a new tradeArg and then opens the Select view, in that order.
 */
using System.Collections;
using static System.FormattableString;

namespace Zendrel.Game;

// Finding a partner.
public sealed partial class Trade
{
    internal TextBox userIDInput = null!, userNameInput = null!;
    internal SelectFavButton playerDropdown = null!;
    internal PlainLabel searchKeyText = null!;
    internal Node cardSearchInfo = null!, cardSearchWishInfo = null!;
    internal CardView searchedCard = null!;
    internal SimpleScroll searchResultScroll = null!, recommendationScroll = null!;

    /// <summary>
    /// Outlives the search itself: ChangeView reads it to show the card panel, and
    /// InitializeSelectView to prefill the wanted card.
    /// </summary>
    SearchType searchType;

    /// <summary>The text of a search by id or name; the code of one by athlete or card.</summary>
    object searchKeyString = "";

    List<UserInfoLite> searchResults = [], recommendationResults = [];

    PlainLabel playerLabel => playerDropdown.playerName;

    public void OnUserIdInput(string text)
    {
        // Empty text starts no search, so a cleared box is harmless here.
        if (text.Length > 0)
            StartSearch(SearchType.UserId, text);
    }

    public void OnUserNameInput(string text)
    {
        if (text.Length > 0)
            StartSearch(SearchType.UserName, text);
    }

    public void OnPlayerSelect(int athlete) => StartSearch(SearchType.Player, athlete);

    /// <summary>
    /// Entering one search field empties the others, so that a single key is on show at a time.
    /// </summary>
    public void OnUserIdSelect()
    {
        userNameInput.Text = "";
        ResetPlayerLabel();
    }

    public void OnUserNameSelect()
    {
        userIDInput.Text = "";
        ResetPlayerLabel();
    }

    public void OnPlayerButtonTap() => userIDInput.Text = userNameInput.Text = "";

    public void OnFriendButtonTap() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        var friends = (await sceneManager.Wait<FriendInfo>(network.GetFriendInfo, RetryMode.ReturnHome)).FriendList;
        if (friends.Count == 0)
        {
            sceneManager.Tell(TextId.WindowSentence_182);
            return;
        }

        // Set only once there are friends to list, so an empty list leaves the last search as it
        // was. The key is not touched, because ShowResults does not read it for friends.
        searchType = SearchType.Friend;
        ShowResults([.. friends]);
    });

    public void OnCardSearchButtonTap() => sceneManager.StartAsync(async _ =>
    {
        // ToDictionary throws on a repeated key, so the enabled cards must have distinct ids.
        var cards = ZendrelMain.AllEnabledCards.Select(code => new Card(code))
            .Where(card => card.CardType != CardType.SP).ToDictionary(card => card.Id);
        var chosen = await sceneManager.ShowCardSelectorTask(
            SelectorType.SelectAny, cards, null, CardSelector.AnyRarity, myUserInfo);
        // The pattern fails on null as well as on an empty list, so a selector closed without a
        // choice starts nothing.
        if (chosen is [var first, ..])
            StartSearch(SearchType.Card, first.Id);
    });

    public void ReloadRecommendation() => sceneManager.StartAsyncWithLoadingView(_ => LoadRecommendations());

    public void InitializeSarchResult()
    {
        searchResults = [];
        searchResultScroll.InitData(0);
    }

    /// <summary>
    /// The type and key are recorded before the request because ShowResults reads the fields, not
    /// these parameters, when the answer arrives.
    /// </summary>
    public void StartSearch(SearchType type, object target)
    {
        (searchType, searchKeyString) = (type, target);
        sceneManager.StartRetryLoop(Steps());

        IEnumerator Steps()
        {
            var search = sceneManager.ToRetryLoopTask(SearchFor(type, target));
            yield return search.Wait(RetryMode.Through);
            if (!search.Successed)
                yield break;

            // The player is removed before the count is tested, so a search for one's own id finds
            // one user, keeps none and ends in the message.
            if (WithoutMe(search.ResultValue) is { Count: > 0 } users)
                ShowResults(users);
            else
                sceneManager.Tell(type == SearchType.Card ? TextId.WindowSentence_189 : TextId.WindowSentence_6);
        }
    }

    public void OnUpdateSearchResultItem(int index, Node row) =>
        ShowPartner(row, searchResults[index], recommended: false);

    public void OnUpdateRecommendationResultItem(int index, Node row) =>
        ShowPartner(row, recommendationResults[index], recommended: true);

    async Task LoadRecommendations()
    {
        // The type goes straight to the request and searchType stays untouched, so reloading
        // recommendations does not disturb the last search. The 0 merely fills the target
        // parameter.
        var users = await sceneManager.Wait(SearchFor(SearchType.Recommended, 0), RetryMode.ReturnHome);
        recommendationResults = WithoutMe(users);
        recommendationScroll.InitData(recommendationResults.Count);
        if (recommendationResults.Count == 0 && recommendationScroll.NothingItemText is { } placeholder)
            TextUtil.SetText(placeholder, TextId.WindowSentence_181);
    }

    /// <summary>
    /// Only builds the call; nothing is sent until the caller runs it under its own retry mode.
    /// </summary>
    ServerCall<List<UserInfoLite>> SearchFor(SearchType type, object target) =>
        (ok, fail, common) => network.RequestSearch(type, SearchKind.Trade, target, ok, fail, common);

    List<UserInfoLite> WithoutMe(List<UserInfoLite> users) => users.FindAll(user => user.Id != myUserInfo.Id);

    /// <summary>Lists the users found. The friend list keeps the header of the last search, or the layout's.</summary>
    void ShowResults(List<UserInfoLite> users)
    {
        if (searchType != SearchType.Friend)
            searchKeyText.Text = $"{Say(TradeTexts.Results)}\n{DescribeSearch()}";
        // Unboxing needs an exact int, so a Card search must be started with an int key; a string
        // or a long would throw here.
        if (searchType == SearchType.Card)
            searchedCard.Id = (int)searchKeyString;
        // The list must be in place before InitData, because the rows are filled by index from it.
        searchResults = users;
        searchResultScroll.InitData(users.Count);
        ChangeView(TradeViewType.Search);
    }

    /// <summary>What was searched for, as it was typed or by its code.</summary>
    string DescribeSearch() => searchType switch
    {
        SearchType.UserId => Invariant($"{Say(TradeTexts.UserId)} {searchKeyString}"),
        SearchType.UserName => Invariant($"{Say(TradeTexts.NameSearched)} {searchKeyString}"),
        SearchType.Player => Invariant($"{Say(TradeTexts.Athlete)} {searchKeyString}"),
        _ => Invariant($"{searchKeyString}"),
    };

    void ShowPartner(Node row, UserInfoLite user, bool recommended)
    {
        var card = row.Require<TradeCard>();
        card.SetUserInfo(user);
        card.SetOk(() =>
        {
            CheckReadyToTrade();
            // Keeps the card of an earlier search out of this trade. After a search for card 105,
            // a partner from the results opens with 105 already wanted, but a recommended one
            // opens with that slot empty.
            if (recommended)
                searchType = SearchType.Recommended;
            // A new TradeArg also resets both card ids to -1, so no card carries over from an
            // earlier partner.
            tradeArg = new TradeArg { targetUserInfo = user };
            ChangeView(TradeViewType.Select);
        });
    }

    void ResetPlayerLabel() => SelectFavButton.ShowHint(playerLabel, TextId.AppTerm_168);
}
