/*
 * Shows the tournament's or the series' ranking, each as a list of leaders or a list around the
 * player. Start sets up the tabs and calls LoadFromServer, which fetches the reply and the
 * player's own data, prepares the four lists and then calls SetView. The tabs and range buttons go
 * through Show, which stores both choices and redraws from the loaded data without a new request.
 * The lists fill their rows by index through the OnUpdate methods, which read resData.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The rankings of a tournament and of the series: their tops, and the stretch around the player.</summary>
public sealed class PredictionRankingScene : SceneBase
{
    internal LoadedPicture seriesLogoImage = null!;
    internal Label rankingNameText = null!;
    internal Label updateTimeText = null!;
    internal Label scoreText = null!;
    internal Label rankText = null!;
    internal Tabs tabs = null!;
    internal Node topRangeMark = null!;
    internal Node myRangeMark = null!;
    internal PredictionCommonFooter commonFooter = null!;
    internal SimpleScroll scrollShortTop = null!;
    internal SimpleScroll scrollShortMy = null!;
    internal SimpleScroll scrollSeriesTop = null!;
    internal SimpleScroll scrollSeriesMy = null!;

    RankingType rankingType = RankingType.Tournament;
    RangeType rangeType = RangeType.Top;
    /// <summary>
    /// Starts with empty rankings rather than null, so a tap on a tab or range button before the
    /// reply arrives still finds a ranking to read.
    /// </summary>
    ResPredictionRanking resData = new();
    /// <summary>
    /// Null until LoadFromServer sets it. IsMine reads it, so no row may be filled and no index
    /// searched for before then.
    /// </summary>
    UserInfo myUserInfo = null!;
    /// <summary>
    /// The place of the player's own row in MyRankList, not their rank; -1 until the lists are
    /// prepared, or if the player is not in the list.
    /// </summary>
    int tournamentMyIndex = -1;
    int seriesMyIndex = -1;

    /// <summary>
    /// The values double as tab indexes: Start casts one to select a tab, and OnTabTap casts back.
    /// </summary>
    public enum RankingType
    {
        Tournament = 0,
        Series = 1,
    }

    public enum RangeType
    {
        Top = 0,
        My = 1,
    }

    /// <summary>
    /// The order matters: CreateListView needs both the reply and the player's id, and SetView
    /// needs the indexes that CreateListView sets last.
    /// </summary>
    public void LoadFromServer() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        resData = await sceneManager.Wait<ResPredictionRanking>(network.GetPredictionRanking, RetryMode.ReturnHome);
        myUserInfo = await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.ReturnHome);
        seriesLogoImage.Show(ImageLoader.Instance.SeriesLogo, resData.SeriesId);
        var preparing = Run(CreateListView());
        await Wait.Until(() => preparing.IsDone, this);
        SetView();
    });

    /// <summary>Prepares the four lists, one a frame.</summary>
    public IEnumerator CreateListView()
    {
        var (tournament, series) = (resData.TournamentRanking, resData.SeriesRanking);
        yield return null;
        Prepare(scrollShortTop, OnUpdateShortTopItem, tournament.TopRankList.Count);
        yield return null;
        Prepare(scrollShortMy, OnUpdateShortMyItem, tournament.MyRankList.Count);
        yield return null;
        Prepare(scrollSeriesTop, OnUpdateSeriesTopItem, series.TopRankList.Count);
        yield return null;
        Prepare(scrollSeriesMy, OnUpdateSeriesMyItem, series.MyRankList.Count);
        tournamentMyIndex = tournament.MyRankList.FindIndex(IsMine);
        seriesMyIndex = series.MyRankList.FindIndex(IsMine);
    }

    public void SetView()
    {
        var (ranking, top, around, myIndex) = rankingType switch
        {
            RankingType.Tournament => (resData.TournamentRanking, scrollShortTop, scrollShortMy, tournamentMyIndex),
            RankingType.Series => (resData.SeriesRanking, scrollSeriesTop, scrollSeriesMy, seriesMyIndex),
            _ => default,
        };
        // An undefined ranking type, such as a tab index of 2, yields the default tuple with a
        // null ranking. The page then stays as it was.
        if (ranking is null)
        {
            Debug.LogError("##### ranking data is null #####");
            return;
        }

        // A series runs from one day to the next, and its two longest dates in Japanese fill the first line only a
        // size down. A tournament keeps the full size, at which its name moves whole to the second line.
        rankingNameText.FontSize = TextStyle.Caption.Size - (rankingType == RankingType.Series ? 2 : 0);
        rankingNameText.Text = $"{ranking.Date} {ranking.Name}";
        updateTimeText.Text = ranking.UpdateTime;
        scoreText.Text = PredictionText.Score(ranking.Score);
        rankText.Text = PredictionText.Rank(ranking.Rank);

        var isMine = rangeType == RangeType.My;
        (topRangeMark.Active, myRangeMark.Active) = (!isMine, isMine);
        // Leaves just one list active. For the series and the player's own range that is
        // scrollSeriesMy.
        foreach (var list in new[] { scrollShortTop, scrollShortMy, scrollSeriesTop, scrollSeriesMy })
            list.Node.Active = list == (isMine ? around : top);
        // Returns to the player's row on each redraw of this range, even if the list had been
        // scrolled away from it.
        if (isMine)
            around.SetPosition(myIndex);
    }

    public void OnTopRankButtonTap() => Show(rankingType, RangeType.Top);

    public void OnMyRankButtonTap() => Show(rankingType, RangeType.My);

    public void OnTabTap(int index) => Show((RankingType)index, rangeType);

    public void OnDetailsButtonTap() => sceneManager.ShowPredictionDetailsDialog();

    /// <summary>
    /// The index counts within the list whose length CreateListView gave to Prepare, so both must
    /// use the same one: ten entries allow 0 to 9.
    /// </summary>
    public void OnUpdateShortTopItem(int index, Node row) => Fill(row, resData.TournamentRanking.TopRankList[index]);

    public void OnUpdateShortMyItem(int index, Node row) => Fill(row, resData.TournamentRanking.MyRankList[index]);

    public void OnUpdateSeriesTopItem(int index, Node row) => Fill(row, resData.SeriesRanking.TopRankList[index]);

    public void OnUpdateSeriesMyItem(int index, Node row) => Fill(row, resData.SeriesRanking.MyRankList[index]);

    public void OnItemTap(string userId) => sceneManager.ChangeToProfileScene(UserProfileType.Other, userId);

    /// <summary>
    /// The tab is selected before the listener is added, so this first selection cannot reach
    /// OnTabTap and draw the page before the data is loaded.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        tabs.Select((int)rankingType);
        tabs.AddActiveActionListener(OnTabTap);
        commonFooter.SetButton(1, null, null);
        commonFooter.SetButton(2, null, null);
        LoadFromServer();
    }

    /// <summary>
    /// Sets the handler before the count, so it is in place for any row that the list fills from
    /// then on.
    /// </summary>
    static void Prepare(SimpleScroll list, Action<int, Node> fill, int count)
    {
        list.OnFill = fill;
        list.InitData(count);
    }

    void Show(RankingType ranking, RangeType range)
    {
        (rankingType, rangeType) = (ranking, range);
        SetView();
    }

    /// <summary>
    /// Sets the background in both cases, so a row that showed the player's own entry loses its
    /// highlight when it is filled with another user's.
    /// </summary>
    void Fill(Node row, PredictionRankingListItem entry)
    {
        var item = row.Require<PredictionRankingListViewItem>();
        item.SetView(entry);
        item.face.Picture = IsMine(entry) ? Surfaces.ChosenPanel : Surfaces.Panel;
        item.TapAction = OnItemTap;
    }

    bool IsMine(PredictionRankingListItem entry) => entry.UserId == myUserInfo.Id.Value;
}
