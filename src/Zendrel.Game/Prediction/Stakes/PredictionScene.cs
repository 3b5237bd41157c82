/*
 * Loads one tournament, lets the player stake points on its athletes and posts the result. Start
 * makes the add slot and runs Load, which passes an open tournament to SetView and leaves the
 * screen with a message for any other. SetView reveals the content and restores the saved stakes
 * as rows. Submitting runs Confirm, which asks about unused points, and then Post, which sends the
 * rows and moves on to the deck.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>Where the player spreads points over the athletes of an open tournament.</summary>
public sealed partial class PredictionScene : SceneBase
{
    public const int MAX_PREDICTION_QUANTITY = 10;

    /// <summary>The refusal of a post to a tournament that no longer takes predictions.</summary>
    internal const int ClosedCode = 448;

    internal SeriesHeader seriesHeader = null!;
    internal Label tournamentNameText = null!;
    internal Label dateTimeLabelText = null!;
    internal Label dateTimeText = null!;
    internal Label acceptTimeUntilText = null!;
    internal Button registerButton = null!;
    internal PredictionCommonFooter commonFooter = null!;

    /// <summary>All that waits for the tournament; it stays hidden if that has closed.</summary>
    internal Group content = null!;

    Series series = new();
    Tournament? tournament;
    int tournamentId;
    /// <summary>
    /// Athlete codes from the match cards, used to tag rows whose athlete is not among them.
    /// </summary>
    List<int> matchPlayerList = [];

    public void OnPredictButtonTap() => sceneManager.StartRetryLoop(this, Confirm());

    public void OnMatchCardsButtonTap() => sceneManager.ShowGenericWebViewDialog(tournament!.MatchCardsUrl);

    public void OnDetailsButtonTap() => sceneManager.ShowPredictionDetailsDialog();

    public void OnScheduleButtonTap() => PredictionSchedule.Open();

    public void OnRankingButtonTap() => sceneManager.ChangeTo(Scene.PredictionRanking);

    protected override void Start()
    {
        base.Start();
        TryGetArg(0, out tournamentId);
        // SetView and the saved stakes both use the add slot, so it must exist before loading
        // begins.
        AppendAddSlot();
        sceneManager.StartAsyncWithLoadingView(Load);
    }

    protected override void Update()
    {
        // Only the text follows the clock. Nothing closes here when it reaches zero; a late post
        // is refused by the server and handled in OnPostError.
        if (tournament is not null)
            acceptTimeUntilText.Text = tournament.CountdownText;
    }

    async Task Load(SceneManager.RetryCore core)
    {
        var reply = await sceneManager.Wait<ResTournament>(
            (ok, fail, common) => network.GetPrediction(tournamentId, ok, fail, common), RetryMode.ReturnHome);
        (series, tournament) = (reply.SeriesObj, reply.TournamentObj);
        if (tournament.State == TournamentState.Accepting)
        {
            // Has to come before SetView, which restores the saved rows and checks each athlete
            // against this list.
            matchPlayerList = [.. tournament.MatchPlayers()];
            SetView(tournament);
            return;
        }

        // The loading view lies over ordinary dialogs, and would keep this one from being answered.
        core.EndLoadingView();
        await sceneManager.ShowGenericOKDialogTask(TextId.WindowSentence_224);
        sceneManager.PopScene();
    }

    void SetView(Tournament shown)
    {
        (content.Alpha, content.BlocksTouches) = (1, true);
        seriesHeader.SetView(series);
        tournamentNameText.Text = shown.Name;
        dateTimeLabelText.Text = PredictionText.Caption(TextId.AppTerm_315);
        dateTimeText.Text = shown.DateTime;
        TextUtil.SetText(maxQuantityText, "{0}", MAX_PREDICTION_QUANTITY);
        // Sets the empty state first, so that the total, marks and buttons are right even when no
        // stakes were saved. Each restored stake then updates them again.
        UpdateQuantity();
        PredictionSchedule.Offer(commonFooter, OnScheduleButtonTap, OnRankingButtonTap);
        foreach (var stake in shown.PredictionPlayerList)
            CreatePlayerView(stake.Id, stake.Quantity);
    }

    /// <summary>
    /// With 7 points staked, the player is told that 3 are left and may cancel, which keeps the
    /// stakes as they are. With all 10 staked, there is no question and the post starts at once.
    /// </summary>
    IEnumerator Confirm()
    {
        var left = MAX_PREDICTION_QUANTITY - Total;
        if (left > 0)
        {
            var question = sceneManager.ShowGenericOKCancelDialogTask(TextId.WindowSentence_223, left);
            yield return question.Wait();
            if (!question.OK)
                yield break;
        }

        sceneManager.StartAsyncWithLoadingView(_ => Post());
    }

    async Task Post()
    {
        // Only the id and the points of each row are filled in; odds and bonus are left out. The
        // card list stays empty, which marks this as a prediction of stakes.
        var request = new ReqPostPrediction
        {
            TournamentId = tournamentId,
            PlayerList = playerList.ConvertAll(
                row => new PredictionPlayer { Id = row.Player!.Id, Quantity = row.Quantity }),
        };
        await sceneManager.Wait((ok, fail, common) => network.PostPrediction(request, ok, fail, common), OnPostError);
        // Reached only when the wait ends without an exception. This screen is not pushed, so it
        // does not stay on the stack behind the deck.
        sceneManager.ChangeTo(Scene.PredictionDeck, [tournamentId, true], pushCurrentScene: false);
    }

    async Task<RetryMode> OnPostError(NetworkFailReason reason)
    {
        // Only the closed refusal is handled here, by showing the server's own message and leaving
        // the screen. Other failures go to the common handler.
        if (reason.ErrorCode != ClosedCode)
            return await sceneManager.HandleError(reason, RetryMode.ReturnHome);
        await sceneManager.ShowTopGenericOKDialogTask("", reason.ErrorMessage);
        sceneManager.PopScene();
        return RetryMode.NoRetryThrough;
    }
}
