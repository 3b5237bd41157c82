/*
 * Sends each tap on to sceneManager, which changes the scene or opens a dialog. LoadUIGacha is
 * different: it creates a layout directly on the stage root. The handlers at the end do nothing.
 */
namespace Zendrel.Game;

// Where the buttons lead.
public sealed partial class Home
{
    public void OnButtonCardPackTap() => sceneManager.ChangeTo(Scene.CardPack);

    public void OnButtonHolderTap() => sceneManager.ChangeTo(Scene.Holder);

    /// <summary>
    /// Myself already says whose profile it is, so the id is left at its default.
    /// </summary>
    public void OnUserProfileButtonTap() => sceneManager.ChangeToProfileScene(UserProfileType.Myself, default(UserId));

    public void OnNewsButtonTap() => sceneManager.ShowNewsDialog();

    public void OnMenuButtonTap() => sceneManager.ChangeTo(Scene.Menu);

    public void OnPredictionButtonTap() => sceneManager.ChangeTo(Scene.Series);

    public void OnMissionButtonTap() => sceneManager.ChangeTo(Scene.Mission);

    public void OnGiftButtonTap() => sceneManager.ChangeTo(Scene.Gift);

    public void OnTradeButtonTap() => sceneManager.ChangeToTradeScene(TradeViewType.PrepareSearch);

    public void OnExchangeButtonTap() => sceneManager.ChangeTo(Scene.Exchange);

    public void OnGachaReportButtonTap()
    {
        // The list is there only once StartTicker has had the server's reply; until then a tap
        // does nothing.
        if (reportItems is not null)
            sceneManager.ChangeTo(Scene.Report, [reportItems]);
    }

    public void ShowInAppPurchase() => sceneManager.ShowInAppPurchase();

    public void LoadUIGacha() => Layouts.Create("UIGacha", Stage.Root);

    // Handlers for controls that are only there to be looked at.
    public void OnButtonBuyVornStoneTap() { }

    public void OnIDButtonTap() { }

    public void ShowGachaReport() { }
}
