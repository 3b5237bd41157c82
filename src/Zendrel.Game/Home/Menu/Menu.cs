/*
 * Leads from the menu to other scenes, web pages and dialogs, and loads the player's own profile
 * when the screen starts. Load runs in the scene manager's retry loop and fills myInfo, and until
 * then the taps on the mascot and on the ID do nothing. The consent tap is the one here that
 * changes settings.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The way to everything that the home screen has no room for.</summary>
public sealed partial class Menu : SceneBase
{
    const float ConsentLoadingDelay = 0.5f;

    internal Label userIdText = null!;

    UserInfo? myInfo;

    public void OnClickVorn()
    {
        if (myInfo is not null)
            sceneManager.ShowVornStoneDialog(myInfo);
    }

    public void OnClickID()
    {
        if (myInfo is null)
            return;

        sceneManager.CopyToClipboard(myInfo.Id.ToString());
    }

    public void OnClickAlbum() => sceneManager.ChangeTo(Scene.Album);

    public void OnBlockListButtonTap() => sceneManager.ChangeTo(Scene.BlockList);

    public void OnContactUsButtonTap() => sceneManager.ChangeTo(Scene.ContactUs);

    public void OnFriendButtonTap() => sceneManager.ChangeTo(Scene.Friend);

    public void OnProfileButtonTap() => sceneManager.ChangeToProfileScene(UserProfileType.Myself, default(UserId));

    public void OnHistoryButtonTap() => sceneManager.ChangeTo(Scene.History);

    public void OnExchangeButtonTap() => sceneManager.ChangeTo(Scene.Exchange);

    public void OnRankingButtonTap() => sceneManager.ChangeTo(Scene.Ranking);

    public void OnSettingsButtonTap() => sceneManager.ChangeTo(Scene.Settings);

    public void OnModelChangeButtonTap() => sceneManager.ChangeTo(Scene.PrepareMigration);

    public void OnHelpButtonTap() => sceneManager.ShowGenericWebViewDialog(SceneManager.WebViewKind.Help);

    public void OnRightsButtonTap() => sceneManager.ShowGenericWebViewDialog(SceneManager.WebViewKind.Licence);

    public void OnTermButtonTap() => sceneManager.ShowGenericWebViewDialog(SceneManager.WebViewKind.Terms);

    public void OnPrivacyPolicyButtonTap() =>
        sceneManager.ShowGenericWebViewDialog(SceneManager.WebViewKind.PrivacyPolicy);

    /// <summary>Asks again for the consent to install attribution, and tells the service and the server.</summary>
    public void OnTerm2ButtonTap() => sceneManager.StartAsync(async core =>
    {
        var settings = zendrelMain.localSaveData.data.settings;
        var agreed = await sceneManager.AwaitDialog<bool>(
            answer => sceneManager.ShowConfirmAdjustDialog(settings.RunAdjust, answer));

        // Begins only after the answer, so the loading view belongs to the request and not to the
        // dialog.
        core.BeginLoadingView(ConsentLoadingDelay);
        // The answer is stored and passed to the service before the request, so neither waits for
        // the server.
        settings.RunAdjust = agreed ? TriBool.True : TriBool.False;
        AdjustRunner.Agree(agreed);
        // Only the consent is set in this fresh object; its other members keep their initial
        // values.
        var choice = new SettingsInfo { RunAdjust = settings.RunAdjust };
        await sceneManager.Wait(
            (ok, fail, common) => network.SetSettings(choice, ok, fail, common), RetryMode.RetryOnly);
    });

    protected override void Start()
    {
        base.Start();
        sceneManager.StartRetryLoop(Load());
    }

    IEnumerator Load()
    {
        // The profile comes without cards and decks, so code that uses myInfo can't count on them.
        var profile = sceneManager.ToRetryLoopTask<UserInfo>(
            (ok, fail, common) => zendrelMain.GetMyUserInfo(getCards: false, getDecks: false, ok, fail, common));
        yield return profile.Wait(RetryMode.ReturnHome);
        // The wait also ends on failure, and then myInfo stays null and the ID label isn't
        // written.
        if (!profile.Successed)
            yield break;

        myInfo = profile.ResultValue;
        TextUtil.SetText(userIdText, "User ID: {0}", myInfo.Id);
    }
}
