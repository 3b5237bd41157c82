namespace Zendrel.Game;

// The list of participants, fetched a window at a time as its rows come into sight.
public sealed partial class Ranking
{
    const int RowsAhead = 100;
    const int RowsBehind = 50;
    const int HeatPerRequest = 10;
    const int MaxHeat = 300;

    /// <summary>Stands for a row that the server left out, so that it is not asked for over and over.</summary>
    static readonly RankingListItem Dummy = new() { Position = -1 };

    readonly Dictionary<int, RankingListItem> userInfoList = [];

    bool requesting;
    int requestHeatCount;
    bool requestForceStop;
    bool stopAnnounced;
    int MyPosition = -1;
    RankingBorder border;

    public void OnAroundMe()
    {
        if (MyPosition > 0 && rankingScroll.Count > 1)
            rankingScroll.SetPosition(MyPosition - 1);
    }

    public void OnTopRank()
    {
        if (rankingScroll.Count > 1)
            rankingScroll.SetPosition(0);
    }

    public void OnUpdateRankingItem(int index, Node row)
    {
        var user = userInfoList.GetValueOrDefault(index);
        row.Active = user is { Position: >= 0 };
        if (user is null)
        {
            var (before, after) = index < rankingScroll.MiddleIndex ? (RowsAhead, RowsBehind) : (RowsBehind, RowsAhead);
            RequestData(index, index - before, index + after);
        }
        else if (user.Position < 0)
        {
            Debug.LogErrorFormat("Dummy Data {0}", index);
        }
        else
        {
            row.Require<RankingItem>().Show(user, user.Position == MyPosition, row.CreateScrollItemLifetime(index));
            row.Require<Button>().ExclusiveAddListener(
                () => sceneManager.ChangeToProfileScene(UserProfileType.Other, user.UserId));
        }
    }

    protected override void Update()
    {
        base.Update();
        requestHeatCount = Math.Max(0, requestHeatCount - 1);
    }

    // The one row is a placeholder: filling it asks for the first window, whose reply tells the real length.
    void ResetList()
    {
        MyPosition = -1;
        userInfoList.Clear();
        rankingScroll.InitData(1);
        rankingScroll.UpdateVisible();
    }

    void RequestData(int index, int start, int end)
    {
        if (requestForceStop)
        {
            // Every missing row ends up here, and one dialog is enough.
            if (!stopAnnounced)
                sceneManager.ReturnHomeBecauseNetworkError();
            stopAnnounced = true;
            return;
        }
        if (requesting)
            return;

        requesting = true;
        requestHeatCount += HeatPerRequest;
        if (requestHeatCount > MaxHeat)
        {
            Debug.LogError("requestForceStop");
            requestForceStop = true;
        }

        Debug.LogFormat("Request Ranking Data {0} : {1} = {2}", index, start, end);
        var type = nowRankingType;
        network.GetRankingList(type, Math.Max(1, start), end, Finish, _ => Finish(null));

        void Finish(RankingListInfo? page)
        {
            if (!IsAlive)
                return;

            var isStale = type != nowRankingType;
            if (page is not null && !isStale)
                Store(page, start, end);
            requesting = false;

            // Rows that could not ask while this request was out do so now: the other tab's, or those after a jump.
            if (page is not null || isStale)
                rankingScroll.UpdateVisible();
        }
    }

    void Store(RankingListInfo page, int start, int end)
    {
        userInfoList.Clear();
        (MyPosition, border) = (page.MyPosition, page.RankingBorder);
        rankUpImage.SetImage(border);
        if (rankingScroll.Count == 1)
            rankingScroll.InitData(page.TotalCount);

        foreach (var user in page.RankingList)
            userInfoList[user.Position - 1] = user;
        for (var index = start; index < end; index++)
            userInfoList.TryAdd(index, Dummy);
    }
}
