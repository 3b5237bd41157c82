/*
 * Shows the bingo sheet, takes a cell's reward and celebrates the lines that it completes.
 * ShowBingo fills the cells before it checks the lines, because Fade reads the cleared state from
 * the cells' stamps and not from the mission data. ReceivedReward asks the server, loads the
 * missions anew if a reward came, and calls Celebrate only when the reply also holds line rewards.
 */
namespace Zendrel.Game;

// The bingo sheet. The server decides which lines pay; the screen only works out which of them to light.
public sealed partial class Mission
{
    /// <summary>The cells of each line, by the index of its light.</summary>
    internal static readonly (int A, int B, int C)[] BingoLines =
        [(0, 3, 6), (1, 4, 7), (2, 5, 8), (2, 4, 6), (0, 4, 8), (0, 1, 2), (3, 4, 5), (6, 7, 8)];

    const float LightFadeSeconds = 2;
    const float BannerSeconds = 2;
    const int CelebrationFramerate = 60;

    internal List<BingoItem> bingoItems = [];
    internal Image[] bingoLights = [];
    internal Node BingoText = null!;

    public void ShowBingo()
    {
        foreach (var (i, cell) in bingoItems.Index())
        {
            // A list that is too short gives null, which hides the cell and its stamp, so no line
            // through it can light up.
            var mission = missionInfo?.BingoMissionList.ElementAtOrDefault(i);
            cell.Show(mission);
            if (mission is { Received: false })
                cell.getButton.ExclusiveAddListener(() => ReceivedReward(mission));
        }

        foreach (var (light, (a, b, c)) in BingoLines.Index())
            Fade(a, b, c, light);
    }

    /// <summary>Lights a line once its cells are cleared. It then stays lit.</summary>
    public void Fade(int a, int b, int c, int n)
    {
        var light = bingoLights[n];
        // The active state is the record that a line was lit, so a later ShowBingo doesn't start
        // its fade again.
        if (light.Node.Active || !(C(a) && C(b) && C(c)))
            return;

        light.Node.Active = true;
        light.FadeTo(1, LightFadeSeconds);
    }

    public void ReceivedReward(MissionData mission) => sceneManager.StartAsyncWithLoadingView(async core =>
    {
        var reply = await RequestRewards([mission], sceneManager.MakeOnError(RetryMode.Through));
        if (reply.ReceivedBingoRewardList.Count > 0)
        {
            // The new data must be here before Celebrate, whose ShowBingo stamps the cell and
            // lights the line from it.
            missionInfo = await sceneManager.Wait<MissionInfo>(network.GetMissionData, RetryMode.ReturnHome);
            core.EndLoadingView();
            await sceneManager.ShowReceivedDialogTask(
                JustNowReceivedGift.Convert(reply.ReceivedBingoRewardList), false);
            if (reply.ReceivedBingoLineRewardList.Count > 0)
                await Celebrate(reply.ReceivedBingoLineRewardList);
        }

        // Reached also when the reply holds no reward, so the sheet still catches up with the
        // server.
        ReloadWaitOneFrame(MissionType.Special);
    });

    public void BongoReward() => sceneManager.ShowGenericWebViewDialog(SceneManager.WebViewKind.MissionBingo);

    /// <summary>Whether a cell is cleared.</summary>
    bool C(int cell) => bingoItems[cell].clearImage.Active;

    async Task Celebrate(List<MissionData> lines)
    {
        sceneManager.BeginTouchGuard();
        ShowBingo();
        FramerateManager.RegisterFramerate(CelebrationFramerate, this);
        // Lets the light that ShowBingo started reach full strength before the banner comes.
        await Wait.Seconds(LightFadeSeconds);

        (BingoText.Active, BingoText.Scale, BingoText.Angle) = (true, new Vector2(10), 0);
        // The banner shrinks from ten times its size while it spins three turns in one second,
        // which leaves it still for about another second of the wait.
        _ = Tween.Sequence(BingoText)
            .Append(BingoText.ScaleTo(1, 0.8f).Ease(Ease.OutBounce))
            .Join(BingoText.SpinTo(1080, 1))
            .Ease(Ease.OutCubic);
        await Wait.Seconds(BannerSeconds);

        // Not awaited, so the banner shrinks away while the dialog opens.
        _ = BingoText.ScaleTo(0, 0.5f);
        sceneManager.EndTouchGuard();
        await sceneManager.ShowReceivedDialogTask(JustNowReceivedGift.Convert(lines), true);
        FramerateManager.UnregisterFramerate(this);
    }
}
