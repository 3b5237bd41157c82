/*
 * Lists the lottery prizes in a tab of the exchange and takes a tapped prize to the right dialog.
 * OnPrizeTabTap has SetPrizeView build a row for each prize, and each row's tap comes back to
 * OnPrizeTap with the medal count of that moment. A drawn prize leads to its result; any other
 * goes to ApplyFor, which asks for a quantity, posts it and then reloads.
 */
namespace Zendrel.Game;

// The lottery tab.
public sealed partial class Exchange
{
    public void OnPrizeTabTap()
    {
        // A list that came out with no prizes also has no rows, so a further tap builds it again.
        if (!tabbedPanels[PrizeTab].HasRows)
            SetPrizeView(tabbedPanels[PrizeTab]).Forget();
    }

    Task SetPrizeView(TabbedPanel panel)
    {
        panel.Clear();
        var medals = Held(RewardCode.Medal) ?? 0;
        // Both ends of the range count. The sort below is stable, so prizes of equal status keep
        // the order of the data.
        var prizes = data.PrizeItems.Where(item => item.Status is >= PrizeItem.Open and <= PrizeItem.Drawn).ToList();
        panel.emptyText.Active = prizes.Count == 0;
        foreach (var item in prizes.OrderBy(item => item.Status))
        {
            panel.AddRow<PrizeViewItem>()
                .SetView(item, medals, () => OnPrizeTap(item, medals), () => sceneManager.ShowPrizeSampleDialog(item));
        }

        panel.vgroup.SetFixedCellCount(true);
        return Settle(panel);
    }

    void OnPrizeTap(PrizeItem item, int medals)
    {
        var consolation = item.ApplyCount > 0 ? TextId.WindowSentence_193 : TextId.WindowSentence_194;
        if (item.Status != PrizeItem.Drawn)
            sceneManager.StartAsyncWithLoadingView(core => ApplyFor(item, medals, core));
        else if (item.IsWinning)
            sceneManager.ShowPrizeWinningDialog(item);
        else
            sceneManager.Tell(consolation);
    }

    // Like the screen's other flows this one starts behind the loading view, which makes way at once for the dialog.
    async Task ApplyFor(PrizeItem item, int medals, SceneManager.RetryCore core)
    {
        core.EndLoadingView();
        Debug.Log($"##### before apply code={item.GoodsCode} #####");
        var quantity = await sceneManager.ShowApplyForPrizeDialogTask(item, medals);
        Debug.Log($"##### after apply code={item.GoodsCode}, q={quantity} #####");
        // Cancelling answers -1, which ends here with nothing posted and no reload.
        if (quantity <= 0)
            return;

        core.BeginLoadingView();
        try
        {
            await sceneManager.Wait(
                (ok, fail, common) => network.PostApplyForPrize(item.GoodsCode, quantity, ok, fail, common),
                OnApplyError);
        }
        finally
        {
            // Whatever came of it, the list is out of date, unless the failure has taken the player elsewhere.
            if (IsAlive && sceneManager.scene == Scene.Exchange)
                Reload();
        }

        // If the wait throws, the finally block still runs but these two lines do not.
        core.EndLoadingView();
        sceneManager.ShowAppliedForPrizeDialog(item, quantity);
    }

    async Task<RetryMode> OnApplyError(NetworkFailReason reason)
    {
        if (reason.ErrorCode != NetworkFailReason.EXPIRED)
            return await sceneManager.HandleError(reason, RetryMode.Through);

        await sceneManager.ShowTopGenericOKDialogTask("", reason.ErrorMessage);
        return RetryMode.NoRetryThrough;
    }
}
