/*
 * Runs the friends screen: three lists that are fetched together, and a search by id, name or
 * athlete. Tab taps go to Reload, which fetches only if needReload is set and then calls
 * ChangeView to show one panel. The search controls lead to StartSearch, whose results take the
 * place of the search form. Search relies on myUserInfo, which Reload loads first. A row tap in
 * any of the four lists opens that user's profile.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The panels of the friends screen. The first four are its tabs.</summary>
public enum FriendViewType
{
    /// <summary>
    /// These values double as tab indexes, so the first four must keep the order of the tabs in the
    /// layout.
    /// </summary>
    FriendList = 0,
    RequestList = 1,
    ApprovalList = 2,
    PrepareSearch = 3,
    SearchList = 4,
}

/// <summary>The player's friends, the open requests and the search for users. Every row opens a profile.</summary>
public sealed class Friend : SceneBase
{
    internal Tabs tabs = null!;
    internal UserList friendList = null!;
    internal UserList requestList = null!;
    internal UserList approvalList = null!;
    internal Node prepareSearch = null!;
    internal Node searchList = null!;
    internal UserList searchResult = null!;
    internal SelectFavButton playerDropdown = null!;
    internal TextBox idInput = null!;
    internal TextBox nameInput = null!;

    UserInfo myUserInfo = null!;
    List<UserInfoLite> friends = [];
    List<UserInfoLite> friendRequests = [];
    List<UserInfoLite> friendApprovals = [];
    List<UserInfoLite> searchResults = [];
    /// <summary>
    /// Makes panels vanish at once instead of fading out until the first load is done.
    /// </summary>
    bool initializing = true;
    bool needReload = true;

    SelectFavButton playerButton => playerDropdown;

    PlainLabel playerLabel => playerDropdown.playerName;

    public override bool IsHidableScene() => true;

    /// <summary>
    /// Leaving marks the lists as stale, so the next Reload fetches them again.
    /// </summary>
    public override void OnLeaveScene(Action callback)
    {
        needReload = true;
        base.OnLeaveScene(callback);
    }

    /// <summary>Shows a panel, after fetching the lists if the player has been away.</summary>
    public void Reload(FriendViewType view)
    {
        if (!needReload)
        {
            ChangeView(view);
            return;
        }

        sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            // Loaded before any panel is shown, so that a search can leave the player out of its
            // results.
            myUserInfo = await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.ReturnHome);
            var lists = await sceneManager.Wait<FriendInfo>(network.GetFriendInfo, RetryMode.ReturnHome);
            (friends, friendRequests, friendApprovals) = (lists.FriendList, lists.RequestingList, lists.AppliedList);
            Fill(friendList, friends, OnFriendItemTap);
            Fill(requestList, friendRequests, OnRequestItemTap);
            Fill(approvalList, friendApprovals, OnApprovalItemTap);
            ChangeView(view);
            // Lowered last: the first ChangeView still hides panels at once, and a fetch that
            // throws leaves needReload set, so the next tab tap tries again.
            initializing = needReload = false;
        });
    }

    /// <summary>
    /// The results panel is hidden whatever the view, as only a finished search opens it; a tap on
    /// the search tab therefore leads back to the form. Passing SearchList would hide all five
    /// panels.
    /// </summary>
    public void ChangeView(FriendViewType view)
    {
        Show(searchList, false);
        Show(friendList.Node.Parent!, view == FriendViewType.FriendList);
        Show(requestList.Node.Parent!, view == FriendViewType.RequestList);
        Show(approvalList.Node.Parent!, view == FriendViewType.ApprovalList);
        Show(prepareSearch, view == FriendViewType.PrepareSearch);

        void Show(Node panel, bool shown) => panel.SetActiveAndFade(shown, forceAdd: true, instantOut: initializing);
    }

    public void OnFriendButtonTap() => Reload(FriendViewType.FriendList);

    public void OnRequestButtonTap() => Reload(FriendViewType.RequestList);

    public void OnApprovalButtonTap() => Reload(FriendViewType.ApprovalList);

    public void OnSearchButtonTap() => Reload(FriendViewType.PrepareSearch);

    /// <summary>
    /// Empty text starts no search, so a cleared field is ignored.
    /// </summary>
    public void OnUserIdInput(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            StartSearch(SearchType.UserId, text);
    }

    public void OnUserNameInput(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            StartSearch(SearchType.UserName, text);
    }

    public void OnPlayerSelect(int code)
    {
        if (code != 0)
            StartSearch(SearchType.Player, code);
    }

    /// <summary>
    /// One way of searching is in use at a time, so turning to one control clears the other two.
    /// </summary>
    public void OnUserIdSelect() => ClearInputFields(id: false, name: true, player: true);

    public void OnUserNameSelect() => ClearInputFields(id: true, name: false, player: true);

    public void OnPlayerButtonTap() => ClearInputFields(id: true, name: true, player: false);

    public void ClearInputFields(bool id, bool name, bool player)
    {
        if (id)
            idInput.Text = "";
        if (name)
            nameInput.Text = "";
        // The picker has no text to empty, so its caption goes back to the hint.
        if (player)
            SelectFavButton.ShowHint(playerLabel, TextId.AppTerm_168);
    }

    /// <summary>
    /// The value is a string for an id or a name, and the athlete's int code for a player search.
    /// </summary>
    public void StartSearch(SearchType type, object value) => sceneManager.StartRetryLoop(Search(type, value));

    public void OnFriendItemTap(UserInfoLite user) => OpenProfile(user);

    public void OnRequestItemTap(UserInfoLite user) => OpenProfile(user);

    public void OnApprovalItemTap(UserInfoLite user) => OpenProfile(user);

    public void OnSearchResultItemTap(UserInfoLite user) => OpenProfile(user);

    protected override void Start()
    {
        base.Start();
        playerButton.onTap = OnPlayerButtonTap;
        playerDropdown.Init(sceneManager, zendrelMain);
        tabs.Select((int)FriendViewType.FriendList);
        Reload(FriendViewType.FriendList);
    }

    IEnumerator Search(SearchType type, object value)
    {
        var call = sceneManager.ToRetryLoopTask<List<UserInfoLite>>(
            (ok, fail, common) => network.RequestSearch(type, SearchKind.Friend, value, ok, fail, common));
        yield return call.Wait(RetryMode.Through);
        if (!call.Successed)
            yield break;

        // The player's own entry is dropped. If it was the only match, the count falls from 1 to
        // 0, the player is told and the search form stays open.
        var others = call.ResultValue.FindAll(user => user.Id != myUserInfo.Id);
        if (others.Count == 0)
        {
            sceneManager.Tell(TextId.WindowSentence_6);
            yield break;
        }

        (prepareSearch.Active, searchList.Active, searchResults) = (false, true, others);
        Fill(searchResult, searchResults, OnSearchResultItemTap);
    }

    /// <summary>
    /// Serves all four lists; the tap handler is set before the rows are filled.
    /// </summary>
    void Fill(UserList list, List<UserInfoLite> users, Action<UserInfoLite> onTap)
    {
        list.OnItemTap = onTap;
        list.SetView(zendrelMain, users);
    }

    void OpenProfile(UserInfoLite user) => sceneManager.ChangeToProfileScene(UserProfileType.Other, user.Id);
}
