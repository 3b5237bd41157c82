namespace Zendrel.Server;

/// <summary>Everything that the home screen shows and announces when the player arrives.</summary>
static class HomeScreen
{
    /// <summary>By their third day, players know whether they like the game.</summary>
    const int ReviewLogin = 3;

    // Booking the day's bonus makes it a change: a repeat of the same attempt is told that bonus again.
    [Get("home", Changes = true)]
    static object Read(User me)
    {
        // The game leaves for the fortune draw at once, and would never show bonuses that came with it.
        var fortunePack = Fortune.WaitingFor(me);
        var pastTutorial = TutorialProgress.IsOver(me);
        var login = pastTutorial && fortunePack == 0 ? LoginBonuses.Book(me) : LoginBonuses.Nothing;
        return new
        {
            LoginBonus = new { login.Normal, login.Event },
            NewFlag = new
            {
                News = Has(HomeFlag.News),
                Gift = Has(HomeFlag.Gift),
                Mission = Has(HomeFlag.Mission),
                Friend = Has(HomeFlag.Friend),
                Trade = Has(HomeFlag.Trade),
                ChangeShop = Has(HomeFlag.Exchange),
                Skin = Has(HomeFlag.Skin),
                FreeDraw = Has(HomeFlag.FreeDraw),
            },
            CheckinCodes = CheckIns.UsedBy(me),
            Banners = Promotions.Banners(me.Call),
            Avants = pastTutorial ? Promotions.UnseenAvants(me) : [],
            ReviewFlag = login.Number == ReviewLogin,
            TevoOpenFlag = Has(HomeFlag.PredictionOpen),
            SpecialScout = new { CardPackCode = fortunePack },
        };

        bool Has(HomeFlag flag) => RaisesAttribute.IsRaised(flag, me);
    }

    [Raises(HomeFlag.Gift)]
    static bool HasGifts(User user) => Gifts.Waiting(user).Count > 0;

    [Raises(HomeFlag.Friend)]
    static bool HasFriendRequests(User user) => FriendRequests.ReceivedBy(user).Count > 0;

    [Raises(HomeFlag.Skin)]
    static bool HasNewSkins(User user) => Skins.Unseen(user).Count > 0;

    [Raises(HomeFlag.FreeDraw)]
    static bool HasFreeDraw(User user) => Offer.To(user)
        .Any(offer => offer.Pack is { Kind: not PackKind.Fortune, Free: { } free } && offer.HasFreeDraw(free.Cards));
}
