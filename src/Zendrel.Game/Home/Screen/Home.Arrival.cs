/*
 * ArriveAsync fetches the home info, may leave at once for another scene, fills the screen, ends
 * the loading view and then shows its dialogs one after another. The loads that it awaits go
 * through Fetch, which throws once the screen is gone, so the steps after them can count on a live
 * screen. The ticker's reply and the time zone report are not waited for. The static flags outlive
 * the screen, so what they guard is not repeated on each visit.
 */
namespace Zendrel.Game;

// What happens on every arrival: the loading, and then whatever the day has in store.
public sealed partial class Home
{
    const int LowestReviewApiLevel = 21;

    /// <summary>Whether the announcements have yet to be offered in this run.</summary>
    static bool viewAvan = true;

    /// <summary>Whether the server has yet to hear our time zone, which may change while the game is paused.</summary>
    static bool putTimeZone = true;

    /// <summary>Opens the announcements, each with the name and period of the pack that it is about.</summary>
    public void InitAvant(List<AvantMasterRecord> avants, GachaInfo packs)
    {
        // A record whose GachaId matches no pack is still shown; Find then hands over its default
        // value.
        var pages = avants.ConvertAll(row =>
            AvantData.Of(row, packs.EventGachaList.Find(pack => pack.DisplayId == row.GachaId)));
        if (pages.Count > 0)
            sceneManager.ShowAvantDialog(pages);
    }

    /// <summary>Makes the next arrival tell the server our time zone.</summary>
    internal static void ResendTimeZone() => putTimeZone = true;

    [StaticReset]
    static void ResetStatics() => viewAvan = putTimeZone = true;

    static void SetBadges(HomeInfo info)
    {
        // Raise only adds flags, so the old ones must go first. Checkin is kept because this reply
        // says nothing about it.
        NewIcon.nowNewFlags &= NewIconFlags.Checkin;
        Raise(NewIconFlags.News, info.HasNews, nameof(info.HasNews));
        Raise(NewIconFlags.Gift, info.HasNewGift, nameof(info.HasNewGift));
        Raise(NewIconFlags.Mission, info.HasNewMission, nameof(info.HasNewMission));
        Raise(NewIconFlags.Friend, info.HasNewFriend, nameof(info.HasNewFriend));
        Raise(NewIconFlags.Trade, info.HasNewTrade, nameof(info.HasNewTrade));
        Raise(NewIconFlags.Exchange, info.HasNewExchange, nameof(info.HasNewExchange));
        Raise(NewIconFlags.Skin, info.HasNewSkin, nameof(info.HasNewSkin));

        static void Raise(NewIconFlags flag, bool isNew, string name)
        {
            if (!isNew)
                return;
            Debug.Log(name);
            NewIcon.nowNewFlags |= flag;
        }
    }

    async Task ArriveAsync(SceneManager.RetryCore core)
    {
        ImageLoader.Instance.ReleaseUnused();
        var info = homeInfo = await Fetch<HomeInfo>(network.GetHomeInfo);
        Debug.LogFormat("GachaId: {0}", info.SpecialScout.GachaId);
        // TakeFortuneRespite stands first so that it is called even when GachaId is 0. Changing
        // scene here skips all the filling below.
        if (!sceneManager.TakeFortuneRespite() && info.SpecialScout.GachaId > 0)
        {
            sceneManager.ChangeTo(Scene.Omikuji, [info.SpecialScout.GachaId]);
            return;
        }

        await FillAsync(info);
        GachaInfo? packs = null;
        // The packs are fetched while the loading view is still up, though GreetAsync shows them
        // later. The flag falls only after the fetch, so an arrival that breaks off there leaves
        // the announcements for the next one.
        if (!ZendrelMain.IsTutorialNow && info.AvantInfoList.Count > 0 && viewAvan)
        {
            packs = await Fetch<GachaInfo>(network.GetGachaList);
            viewAvan = false;
        }
        core.EndLoadingView();

        if (!ZendrelMain.IsTutorialNow)
            await GreetAsync(info, packs);
        Debug.LogFormat("InAppReview required: {0}", info.IsRequiredInAppReview);
        if (info.IsRequiredInAppReview)
            await AskForReviewAsync();
    }

    async Task FillAsync(HomeInfo info)
    {
        zendrelMain.SetCheckIdList(info.CheckedIdList);
        SetBadges(info);
        freeGachaBalloon.Active = info.HasFreeDraw;
        ShowPredictionState(info.IsPredictionOpen);

        // Invalidated first so that the get below does not settle for what is already held.
        // UpdateUserInfo is called by hand for this first reply and subscribed only afterwards,
        // for later changes.
        zendrelMain.InvalidateMyUserInfo();
        UpdateUserInfo(await Fetch(() => zendrelMain.GetMyUserInfoAsync(getCards: true, getDecks: true)));
        zendrelMain.OnChangedMyUserInfo += UpdateUserInfo;
        DebugMenu.SetNameAndID(myUserInfo.Name, myUserInfo.Id.ToString());
        if (!ZendrelMain.IsTutorialNow)
            (ZendrelMain.DisabledCards, ZendrelMain.SoldoutCards) = await Fetch(network.GetNotUsedCardIdsAsync);

        InitBanner(info.BannerInfoList);
        // Reads the deck list of myUserInfo, so it must come after UpdateUserInfo.
        AdjustDeckInfo();
        // Not awaited: the ticker starts whenever its reply comes, and a failure just leaves it
        // without lines.
        if (!ZendrelMain.IsTutorialNow)
            network.GetGachaReport(StartTicker, _ => { });
    }

    void StartTicker(List<GachaReportItem> items)
    {
        // The reply may come after the screen has been left.
        if (!gachaReport.IsAlive)
            return;

        // Kept for OnGachaReportButtonTap, which opens the full list.
        reportItems = items;
        foreach (var item in items)
        {
            // Caught per item so that one bad item does not keep the rest from the ticker.
            try
            {
                gachaReport.ShowMessage(item);
            }
            catch (Exception fault)
            {
                Debug.LogError($"Error GachaReportItem {fault}");
            }
        }
    }

    async Task GreetAsync(HomeInfo info, GachaInfo? packs)
    {
        if (await ShowLoginBonusesAsync(info))
        {
            // A bonus can be a card, which the list that we hold does not have yet.
            zendrelMain.InvalidateMyCardList();
            UpdateUserInfo(await Fetch(() => zendrelMain.GetMyUserInfoAsync()));
        }
        if (packs is not null)
            InitAvant(info.AvantInfoList, packs);
        zendrelMain.StartUpdateCheckIn();

        // Sent in the background, and the flag falls without waiting for the outcome. A failed
        // report is therefore not repeated until ResendTimeZone or a reset raises the flag.
        if (putTimeZone)
            SendTimeZoneAsync().Forget();
        putTimeZone = false;
    }

    /// <summary>True if there was any to show.</summary>
    async Task<bool> ShowLoginBonusesAsync(HomeInfo info)
    {
        // Type 0 means that there is no daily bonus today.
        var hasDaily = info.NormalLoginBonus.TypeCode.Type != 0;
        if (hasDaily)
        {
            if (ZendrelMain.IsOnboarding)
                AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_FINISH_ONBOARDING);
            ZendrelMain.IsOnboarding = false;
            await sceneManager.ToDialogLoopTask(
                ok => sceneManager.ShowNormalLoginBonusDialog(info.NormalLoginBonus, ok));
        }

        // Only the first event bonus is considered. A null or empty list fails the pattern, and
        // the result then rests on the daily bonus alone.
        if (info.EventLoginBonusList is not [var bonus, ..] || !LoginBonusDialog.CanShow(bonus))
            return hasDaily;
        await sceneManager.ToDialogLoopTask(ok => sceneManager.ShowEventLoginBonusDialog(bonus, ok));
        return true;
    }

    async Task SendTimeZoneAsync()
    {
        try
        {
            await network.PutTimeZoneAsync();
        }
        catch (NetworkFailException)
        {
            // The server keeps the zone that it has, and the player need not be bothered.
        }
    }

    async Task AskForReviewAsync()
    {
        var apiLevel = Device.Get<ISystemInfo>().ApiLevel;
        Debug.LogFormat("Android API Level: {0}", apiLevel);
        if (apiLevel < LowestReviewApiLevel)
            return;

        // The first answer picks the second question: a like leads to the review request, a
        // dislike to the contact scene. Declining the second question ends it without either.
        var likesIt = await sceneManager.ShowVornDialogTask(VornDialog.Type.Like);
        Debug.LogFormat("vorn dialog: {0}", likesIt);
        if (!await sceneManager.ShowVornDialogTask(likesIt ? VornDialog.Type.Review : VornDialog.Type.Inquiry))
            return;

        Debug.Log(likesIt ? "Invoke In-app Review (Android)" : "Inquiry");
        if (likesIt)
            StoreReviewManager.Instance?.RequestReview();
        else
            sceneManager.ChangeTo(Scene.ContactUs);
    }

    /// <summary>
    /// Turns a call that answers through callbacks into a task for the overload below.
    /// </summary>
    Task<T> Fetch<T>(ServerCall<T> call) => Fetch(SceneManager.OnDoToTask(call));

    /// <summary>Insists on an answer, and ends the arrival if the screen has been left meanwhile.</summary>
    async Task<T> Fetch<T>(Func<Task<T>> call)
    {
        var reply = await sceneManager.Wait(call, RetryMode.RetryOnly);
        // The exception unwinds the whole arrival, so no caller has to check for itself whether
        // the screen is still there.
        return IsAlive ? reply : throw new RetryBreakException();
    }
}
