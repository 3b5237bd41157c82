/*
 * Loads the current series, then shows its header, a running notice and a list of tournaments that
 * can be filtered by state. Start fills the filter and requests the series; the reply goes to
 * SetView, which measures the notice, hooks up the scroll and calls SetListView. From then on
 * Update moves the notice, a filter change rebuilds filteredList, and the scroll calls
 * OnUpdateItem to bind each row. A tapped row comes back through OnTapItem, which opens the
 * stakes, opens the deck or explains why neither is possible.
 */
namespace Zendrel.Game;

/// <summary>The way into the prediction game: the current series and its tournaments.</summary>
public sealed class SeriesScene : SceneBase
{
    const string MusicClip = "Prediction";
    const float MusicFade = 0.5f;
    const float TickerSpeed = 100;

    internal SeriesHeader seriesHeader = null!;
    internal Label noticeText = null!;
    internal Dropdown filter = null!;
    internal PredictionCommonFooter commonFooter = null!;
    internal SimpleScroll scroll = null!;

    /// <summary>
    /// Null until the reply arrives. Update and SetListView return early until then, as the notice
    /// has no measured positions and the list no source.
    /// </summary>
    Series? series;
    List<Tournament> filteredList = [];
    float newsStartPos;
    float newsEndPos;

    /// <summary>
    /// The dropdown's index is cast to this enum, so the order here must match the order in which
    /// Start adds the options.
    /// </summary>
    enum Filter
    {
        All,
        Accepting,
        Finished,
    }

    /// <summary>
    /// Only the horizontal world position changes; the layout's vertical placement is kept.
    /// </summary>
    float NoticeX
    {
        get => noticeText.Node.WorldPosition.X;
        set => noticeText.Node.WorldPosition = noticeText.Node.WorldPosition with { X = value };
    }

    public void OnFilterValueChanged(int index) => SetListView();

    public void OnDetailsButtonTap() => sceneManager.ShowPredictionDetailsDialog();

    public void OnNewsButtonTap() => sceneManager.ShowNewsDialog();

    public void OnScheduleButtonTap() => PredictionSchedule.Open();

    public void OnRankingButtonTap() => sceneManager.ChangeTo(Scene.PredictionRanking);

    protected override void Start()
    {
        base.Start();
        foreach (var option in new[] { TextId.AppTerm_297, TextId.AppTerm_306, TextId.AppTerm_308 })
            filter.AddOption(TextUtil.GetLocalizedText(option));
        PredictionSchedule.Offer(commonFooter, OnScheduleButtonTap, OnRankingButtonTap);
        sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            // The music needs the series' id and the view its contents, so both wait for this
            // reply. The details dialog comes last, over a filled screen, and only for a new
            // player.
            series = await sceneManager.Wait<Series>(network.GetSeries, RetryMode.ReturnHome);
            PlayMusic(series.Id);
            SetView(series);
            if (series.IsNew)
                sceneManager.ShowPredictionDetailsDialog();
        });
    }

    protected override void Update()
    {
        if (series is null)
            return;
        // Scaling by the frame time keeps the speed the same at any frame rate.
        NoticeX -= TickerSpeed * Clock.DeltaTime;
        if (NoticeX < newsEndPos)
            NoticeX = newsStartPos;
    }

    void PlayMusic(int seriesId)
    {
        var name = FormattableString.Invariant($"seriesbgm_{seriesId}");
        AudioManager.LoadBgmAsset(MusicClip, "SeriesBgm/" + name, name, OnLoaded, onFail: () => { });

        // A slow download must not start the tune over the home screen's.
        void OnLoaded()
        {
            if (sceneManager.scene is >= Scene.Series and <= Scene.PredictionRanking)
                AudioManager.PlayBGM(MusicClip, MusicFade);
        }
    }

    void SetView(Series shown)
    {
        seriesHeader.SetView(shown);
        noticeText.Text = shown.Notice;
        // The notice's width and its window's place are read just below, so the layout must be
        // brought up to date with the new text first.
        Node.LayoutNow();
        var window = noticeText.Node.Parent!.WorldRect;
        // The notice starts with its left edge at the window's right side and ends once its whole
        // width has passed the left side. With a window at 100 that is 600 wide and a text of 900,
        // it runs from 700 to -800, which takes 15 seconds at a speed of 100.
        NoticeX = newsStartPos = window.X + window.Width;
        newsEndPos = window.X - noticeText.PreferredWidth;
        scroll.OnFill = OnUpdateItem;
        SetListView();
    }

    void SetListView()
    {
        if (series is null)
            return;
        // Tournaments in the other states, such as those under way or canceled, appear under All
        // alone. The list must be replaced before the scroll is given its count, because
        // OnUpdateItem reads rows from it.
        filteredList = series.TournamentList.FindAll(tournament => (Filter)filter.Value switch
        {
            Filter.All => true,
            Filter.Accepting => tournament.State == TournamentState.Accepting,
            Filter.Finished => tournament.State == TournamentState.Finished,
            _ => false,
        });
        scroll.InitData(0);
        scroll.InitData(filteredList.Count);
    }

    /// <summary>
    /// The index counts within filteredList, not the series' full list, so row 0 may be the series'
    /// fourth tournament under a filter.
    /// </summary>
    void OnUpdateItem(int index, Node row)
    {
        var item = row.Require<TournamentListViewItem>();
        item.SetView(filteredList[index]);
        item.tapAction = OnTapItem;
        item.webButtonAction = OnItemWebButtonTap;
    }

    void OnTapItem(Tournament tournament)
    {
        var hasDeck = tournament.PredictionCardList.Count > 0;
        switch (tournament.State)
        {
            // The condition covers all three states, and this case must stay first. Without a
            // deck, an open tournament drops to the next case and goes to staking, while one under
            // way or finished drops further to an explanation.
            case TournamentState.Accepting or TournamentState.Holding or TournamentState.Finished when hasDeck:
                sceneManager.ChangeTo(Scene.PredictionDeck, [tournament.Id]);
                break;
            case TournamentState.Accepting:
                // PredictionScene reads this id as its argument 0.
                sceneManager.ChangeTo(Scene.Prediction, [tournament.Id]);
                break;
            case TournamentState.Registered:
                Explain(TextId.WindowSentence_219);
                break;
            case TournamentState.Holding or TournamentState.Finished:
                Explain(TextId.WindowSentence_220);
                break;
            case TournamentState.Canceled:
                Explain(TextId.WindowSentence_221);
                break;
            case TournamentState.Unpredictable:
                Explain(TextId.WindowSentence_222);
                break;
            // Reached by a number from the server that the enum does not define.
            default:
                Debug.LogWarning($"Unknown state: {tournament.State}");
                break;
        }
    }

    void OnItemWebButtonTap(string url) => sceneManager.ShowGenericWebViewDialog(url);

    void Explain(TextId message) => sceneManager.Tell(message);
}
