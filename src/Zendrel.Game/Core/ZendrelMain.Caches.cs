namespace Zendrel.Game;

// The player's profile, cards and decks, each fetched again only after a screen has marked it dirty.
public sealed partial class ZendrelMain
{
    const int DefaultWishlistMax = 10;

    UserInfo? Cache_MyUserInfo;
    Dictionary<int, Card>? Cache_CardList;
    List<int>? Cache_Wishlist;
    int Cache_WishlistMax = DefaultWishlistMax;
    List<Deck>? Cache_MyDeckList;
    bool Cache_DirtyMyUserInfo = true;
    bool Cache_DirtyCardList = true;
    bool Cache_DirtyMyDeckList = true;

    /// <summary>Counts changes of account, so that a reply for the last one is not cached for the next.</summary>
    int accountSerial;

    /// <summary>Raised after a fresh profile has been fetched.</summary>
    public event Action<UserInfo>? OnChangedMyUserInfo;

    /// <summary>Null before the first fetch.</summary>
    public UserInfoLite? MyUserInfoLite => Cache_MyUserInfo;

    /// <summary>The cached profile itself, refreshed as needed. A list that was never asked for is null.</summary>
    public async Task<UserInfo> GetMyUserInfoAsync(bool getCards = false, bool getDecks = false)
    {
        var account = accountSerial;
        if (getCards && Cache_DirtyCardList)
        {
            var cards = await network.GetMyCardListAsync();
            if (account != accountSerial)
                return await GetMyUserInfoAsync(getCards, getDecks);
            Cache_DirtyCardList = false;
            (Cache_CardList, Cache_Wishlist, Cache_WishlistMax) = cards;
            AttachLists();
        }
        if (getDecks && Cache_DirtyMyDeckList)
        {
            var decks = await network.GetMyDeckListAsync();
            if (account != accountSerial)
                return await GetMyUserInfoAsync(getCards, getDecks);
            Cache_DirtyMyDeckList = false;
            Cache_MyDeckList = decks;
            AttachLists();
        }
        if (Cache_DirtyMyUserInfo)
        {
            var profile = await network.GetMyUserInfoAsync();
            if (account != accountSerial)
                return await GetMyUserInfoAsync(getCards, getDecks);
            Cache_DirtyMyUserInfo = false;
            Cache_MyUserInfo = profile;
            AmplitudeRunner.SetUserId(profile.Id.ToString());
            AttachLists();
            OnChangedMyUserInfo?.Invoke(profile);
        }
        return Cache_MyUserInfo!;
    }

    /// <summary>The callback form of <see cref="GetMyUserInfoAsync"/>.</summary>
    public async void GetMyUserInfo(
        bool getCards, bool getDecks, Action<UserInfo> OnSuccess, OnFailAction? OnFail, Action? OnCommon)
    {
        UserInfo userInfo;
        try
        {
            userInfo = await GetMyUserInfoAsync(getCards, getDecks);
        }
        catch (Exception error)
        {
            OnCommon?.Invoke();
            OnFail?.Invoke(Network.ReasonFor(error));
            return;
        }
        OnCommon?.Invoke();
        OnSuccess(userInfo);
    }

    /// <param name="tryGet">Also starts fetching the profile, whatever comes of it.</param>
    public void InvalidateMyUserInfo(bool tryGet = false)
    {
        Cache_DirtyMyUserInfo = true;
        if (tryGet)
            GetMyUserInfo(getCards: false, getDecks: false, _ => { }, null, null);
    }

    public void InvalidateMyCardList() => Cache_DirtyCardList = true;

    public void InvalidateMyDeckList() => Cache_DirtyMyDeckList = true;

    /// <summary>Saves an edited clone of the cached profile, which then takes its place.</summary>
    public void SetMyUserInfo(UserInfo userInfo, Action? OnSuccess, OnFailAction OnFail, Action? OnCommon)
    {
        var account = accountSerial;
        network.SetMyUserInfo(userInfo, OnSaved, OnFail, OnCommon);

        void OnSaved()
        {
            if (account == accountSerial)
                Cache_MyUserInfo = userInfo;
            OnSuccess?.Invoke();
        }
    }

    /// <summary>Saves one of the cached decks and returns it as the server now has it.</summary>
    public async Task<Deck> SetMyDeckAsync(Deck deck)
    {
        var account = accountSerial;
        var saved = await network.SetMyDeckAsync(deck);
        if (account != accountSerial)
            return saved;

        var decks = Cache_MyDeckList ?? throw new InvalidOperationException("The decks have not been fetched.");
        decks[saved.Id - 1] = saved;
        if (saved.IsActive)
            decks.ForEach(other => other.IsActive = other == saved);
        InvalidateMyCardList();
        return saved;
    }

    void AttachLists()
    {
        if (Cache_MyUserInfo is not { } profile)
            return;
        profile.CardList = Cache_CardList!;
        profile.Wishlist = Cache_Wishlist!;
        profile.WishlistMax = Cache_WishlistMax;
        profile.DeckList = Cache_MyDeckList!;
    }

    void DropCaches()
    {
        accountSerial++;
        GachaResult = null;
        Cache_MyUserInfo = null;
        Cache_CardList = null;
        Cache_Wishlist = null;
        Cache_WishlistMax = DefaultWishlistMax;
        Cache_MyDeckList = null;
        Cache_DirtyMyUserInfo = Cache_DirtyCardList = Cache_DirtyMyDeckList = true;
    }
}
