/*
 * Runs the rankings screen: it loads the player's standing, switches between the short and long
 * rankings, and swaps the ranking view for past results. Start hooks up the row fillers and begins
 * Load, which shows the standing and resets the participant list. That list then fetches its own
 * pages as rows are filled, for whichever ranking nowRankingType names. A tab tap runs Switch,
 * which changes nowRankingType before the list is reset, while the history is loaded anew on each
 * visit.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The league and overall rankings: the player's standing, the whole field, and past results.</summary>
public sealed partial class Ranking : SceneBase
{
    const float SwitchSeconds = 0.2f;

    internal Node ranking = null!;
    internal SimpleScroll rankingScroll = null!;
    internal Node history = null!;
    internal SimpleScroll historyScroll = null!;
    internal Label rankText = null!;
    internal Label scoreText = null!;
    internal Label rankingName = null!;
    internal Node rankingRoot = null!;
    internal Emblem emblem = null!;
    internal RankUpImage rankUpImage = null!;

    /// <summary>What is shown only while that ranking is selected.</summary>
    internal readonly List<Node> shortTab = [], longTab = [];

    Mode mode;
    /// <summary>
    /// Holds an empty record until Load has its reply; SetView reads both standings from it, so
    /// switching tabs needs no new request for them.
    /// </summary>
    RankingInfo rankingInfo = new();
    List<RankingHistoryListItem> historyItems = [];
    RankingType nowRankingType = RankingType.Short;
    /// <summary>
    /// Not null while a tab switch is under way, which makes SwitchTo ignore further taps.
    /// </summary>
    Routine? animCoroutine;

    /// <summary>Which of the two views is up.</summary>
    public enum Mode
    {
        Ranking,
        History,
    }

    public void OnShort() => SwitchTo(RankingType.Short);

    public void OnLong() => SwitchTo(RankingType.Long);

    public void OnHistoryButtonTap() => showHistory();

    public void OnBackButtonTap() => showRanking();

    public void OnRewardButtonTap() => sceneManager.ShowGenericWebViewDialog(nowRankingType == RankingType.Short
        ? SceneManager.WebViewKind.RewardMonthly
        : SceneManager.WebViewKind.RewardSeason);

    /// <summary>
    /// Relies on LoadHistory storing historyItems before it sets the row count, so that index is
    /// within the list.
    /// </summary>
    public void OnUpdateHistoryItem(int index, Node row) => row.Require<RankingHistoryItem>().Show(historyItems[index]);

    protected override void Start()
    {
        base.Start();
        (rankingScroll.OnFill, historyScroll.OnFill) = (OnUpdateRankingItem, OnUpdateHistoryItem);
        sceneManager.StartRetryLoop(Load());
    }

    /// <summary>
    /// Checks IsAlive after the wait because the screen may have gone in the meantime. The history
    /// list starts at zero rows, since its entries are not fetched until the history is opened.
    /// </summary>
    IEnumerator Load()
    {
        var call = sceneManager.ToRetryLoopTask<RankingInfo>(network.GetRankingInfo);
        yield return call.Wait(RetryMode.ReturnHome);
        if (!call.Successed || !IsAlive)
            yield break;

        rankingInfo = call.ResultValue;
        emblem.SetLeague(rankingInfo.ShortRanking.League);
        historyScroll.InitData(0);
        showRanking();
        UpdateLongShort();
        SetView();
    }

    /// <summary>
    /// Asks for the history of the ranking selected when the call is made. The reply is reversed,
    /// so its last entry becomes the top row. Rows from an earlier visit stay until the new reply
    /// arrives.
    /// </summary>
    IEnumerator LoadHistory()
    {
        var call = sceneManager.ToRetryLoopTask<List<RankingHistoryListItem>>(
            (onSuccess, onFail, onCommon) => network.GetRankingHistory(nowRankingType, onSuccess, onFail, onCommon));
        yield return call.Wait(RetryMode.ReturnHome);
        if (!call.Successed || !IsAlive)
            yield break;

        historyItems = [.. Enumerable.Reverse(call.ResultValue)];
        historyScroll.InitData(historyItems.Count);
    }

    /// <summary>
    /// Shows a localized text in place of a rank when the standing's rank is 0; from 1 up the
    /// number itself is formatted.
    /// </summary>
    void SetView()
    {
        var standing = nowRankingType == RankingType.Short ? rankingInfo.ShortRanking : rankingInfo.LongRanking;
        rankText.Text = standing.Ranking == 0
            ? TextUtil.GetLocalizedText(TextId.AppTerm_210)
            : TextUtil.GetUserRankText(standing.Ranking);
        scoreText.Text = TextUtil.GetUserPointsText(standing.Point);
        rankingName.Text = standing.Name;
    }

    /// <summary>
    /// Marks the selected tab and restarts the list. Does nothing while the history is up, so
    /// callers show the ranking view first.
    /// </summary>
    void UpdateLongShort()
    {
        if (mode != Mode.Ranking)
            return;

        shortTab.ForEach(mark => mark.SetActiveAndFade(nowRankingType == RankingType.Short));
        longTab.ForEach(mark => mark.SetActiveAndFade(nowRankingType == RankingType.Long));
        ResetList();
    }

    /// <summary>
    /// Drops a tap on the tab already selected, and a tap made during a switch.
    /// </summary>
    void SwitchTo(RankingType type)
    {
        if (type != nowRankingType && animCoroutine is null)
            animCoroutine = Run(Switch(type));
    }

    /// <summary>
    /// Fades the content out, changes the data behind it, then fades it in again. The type must
    /// change before UpdateLongShort, because the reset list requests its first page for
    /// nowRankingType. The standing's texts are replaced after the wait, so the old ones are not
    /// overwritten as the fade-out begins.
    /// </summary>
    IEnumerator Switch(RankingType type)
    {
        rankingRoot.SetActiveAndFade(false, forceAdd: true);
        yield return null;

        nowRankingType = type;
        showRanking();
        UpdateLongShort();
        yield return Wait.RealSeconds(SwitchSeconds, this);

        SetView();
        rankingRoot.SetActiveAndFade(true, forceAdd: true);
        // Cleared last, so that the tabs respond again once the new content has begun to fade in.
        animCoroutine = null;
    }

    void showRanking() => Show(Mode.Ranking);

    void showHistory()
    {
        Show(Mode.History);
        sceneManager.StartRetryLoop(LoadHistory());
    }

    /// <summary>
    /// Sets mode before anything else reads it: the two fades below and the check in
    /// UpdateLongShort depend on it.
    /// </summary>
    void Show(Mode view)
    {
        mode = view;
        ranking.SetActiveAndFade(mode == Mode.Ranking);
        history.SetActiveAndFade(mode == Mode.History);
    }
}
