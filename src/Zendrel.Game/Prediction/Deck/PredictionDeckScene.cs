namespace Zendrel.Game;

/// <summary>
/// The player's prediction for one tournament as a deck of cards: to arrange while it is open, and to follow while
/// it is held. This file loads and saves it; the others show it, and answer taps on its slots.
/// </summary>
public sealed partial class PredictionDeckScene : SceneBase
{
    public const float RELOAD_INTERVAL_SECONDS = 300;

    /// <summary>How long after a load the results, the counts and the arrows are still moving.</summary>
    const float ShowSeconds = 2.5f;

    internal readonly List<PredictionDeckCardView> cardViewList = [];
    internal Node predictButton = null!;
    internal Node shareArea = null!;

    List<int> initialCardIdList = [];
    Dictionary<int, int> matchPlayerDict = [];
    Series series = new();
    Tournament? tournament;
    UserInfo myUserInfo = null!;
    bool isFromPredictionScene;
    float loadedTime = float.MaxValue;

    /// <summary>How the player goes on once the deck has been posted; null unless it is being posted.</summary>
    Action? leaveAfterPost;

    static float Now => (float)Clock.RealTime;

    bool IsAccepting => tournament?.State == TournamentState.Accepting;

    List<int> SlotCodes => cardViewList.ConvertAll(slot => slot.CardView.CardId);

    public void LoadFromServer(int tournamentId) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        myUserInfo = await sceneManager.Wait(
            () => zendrelMain.GetMyUserInfoAsync(getCards: true), RetryMode.ReturnHome);
        var reply = await sceneManager.Wait<ResTournament>(
            (ok, fail, common) => network.GetPrediction(tournamentId, ok, fail, common), RetryMode.ReturnHome);
        (loadedTime, series, tournament) = (Now, reply.SeriesObj, reply.TournamentObj);
        tournament.Id = tournamentId;
        initialCardIdList = tournament.PredictionCardList.ConvertAll(card => card.Id);
        matchPlayerDict = MatchNumbers(tournament.MatchList);
        SetView();
    });

    public override void OnLeaveScene(Action callback)
    {
        if (leaveAfterPost is not null)
        {
            leaveAfterPost = callback;
        }
        // A closed tournament's slots cannot be changed, and the server refuses any deck for it: a short deck, which
        // differs from the slots by its length alone, would only bring the player a refusal on every way out.
        else if (IsAccepting && HasDeckChanged())
        {
            leaveAfterPost = callback;
            sceneManager.StartAsyncWithLoadingView(PostAndLeave);
        }
        else
        {
            base.OnLeaveScene(callback);
        }
    }

    public void OnPredictButtonTap() => sceneManager.StartAsync(async _ =>
    {
        if (!await sceneManager.ShowGenericOKCancelDialogTask(TextId.WindowSentence_227))
            return;
        if (tournament!.AcceptTimeUntil > Now)
        {
            sceneManager.ChangeTo(Scene.Prediction, [tournament.Id]);
            return;
        }

        await sceneManager.ShowGenericOKDialogTask(TextId.WindowSentence_224);
        LoadFromServer(tournament.Id);
    });

    public void OnDetailsButtonTap() => sceneManager.ShowPredictionDetailsDialog();

    public void OnMatchCardsButtonTap() => sceneManager.ShowGenericWebViewDialog(tournament!.MatchCardsUrl);

    public void OnResultButtonTap() => sceneManager.ShowGenericWebViewDialog(tournament!.ResultUrl);

    public void OnShareButtonTap() => Share(
        TextUtil.GetLocalizedText(
            TextId.WindowSentence_226, tournament!.DateTime, tournament.Name, series.ShareTag, ""),
        shareArea);

    public void Share(string text, Node shareRect)
    {
        predictButton.Active = false;
        ScreenShare.ShareAsync(shareRect, text, onCaptured: () => predictButton.Active = IsAccepting).Forget();
    }

    protected override void Start()
    {
        base.Start();
        TryGetArg(0, out int tournamentId);
        TryGetArg(1, out isFromPredictionScene);
        scoreEscalator = new NumberEscalator(scoreText, displayMinValue: PredictionText.LeastScore);
        rankEscalator = new NumberEscalator(rankText, displayMinValue: PredictionText.LeastRank);
        LoadFromServer(tournamentId);
    }

    protected override void Update()
    {
        if (tournament is null)
            return;
        if (tournament.State == TournamentState.Holding && Now - loadedTime >= RELOAD_INTERVAL_SECONDS)
        {
            loadedTime = float.MaxValue;
            HidePopup();
            LoadFromServer(tournament.Id);
        }

        if (IsAccepting)
            stateText.Text = tournament.CountdownText;
        if (Now - popupStartTime > PopupSeconds)
            HidePopup();
        scoreEscalator.Update(Now);
        rankEscalator.Update(Now);
        FramerateManager.KeepSmooth(Now - loadedTime < ShowSeconds, this);
    }

    protected override void Disable() => FramerateManager.UnregisterFramerate(this);

    static Dictionary<int, int> MatchNumbers(List<PredictionMatch> matches)
    {
        Dictionary<int, int> numbers = [];
        foreach (var (index, match) in matches.Index())
        {
            foreach (var athlete in match.TeamList.SelectMany(team => team.PlayerList))
                numbers[athlete] = index + 1;
        }

        return numbers;
    }

    bool HasDeckChanged()
    {
        if (initialCardIdList.Count != cardViewList.Count)
            return true;
        foreach (var (index, code) in SlotCodes.Index())
        {
            Debug.Log($"{index}: {code} - {initialCardIdList[index]}");
            if (code != initialCardIdList[index])
                return true;
        }

        return false;
    }

    async Task PostAndLeave(SceneManager.RetryCore core)
    {
        initialCardIdList = SlotCodes;
        var request = new ReqPostPrediction { TournamentId = tournament!.Id, CardIdList = initialCardIdList };
        try
        {
            await sceneManager.Wait(
                (ok, fail, common) => network.PostPrediction(request, ok, fail, common), OnPostError);
        }
        finally
        {
            // A deck that could not be saved must not keep the player here.
            var leave = leaveAfterPost!;
            leaveAfterPost = null;
            base.OnLeaveScene(leave);
        }
    }

    async Task<RetryMode> OnPostError(NetworkFailReason reason)
    {
        if (reason.ErrorCode != PredictionScene.ClosedCode)
            return await sceneManager.HandleError(reason, RetryMode.Through);
        await sceneManager.ShowTopGenericOKDialogTask("", reason.ErrorMessage);
        return RetryMode.NoRetryThrough;
    }
}
