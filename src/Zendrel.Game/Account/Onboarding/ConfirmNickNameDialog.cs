/*
 * Collects a nickname and an athlete and sends both to the server in one request. OK is enabled
 * only while the name box has text. A name refused as a forbidden word is cleared and reported
 * through OnNG, which can happen several times; OnOK runs as the dialog closes after the save.
 */
namespace Zendrel.Game;

/// <summary>A new player's nickname and favourite athlete. It stays open until the server has accepted them.</summary>
public sealed class ConfirmNickNameDialog : DialogBase
{
    public Action? OnOK;

    /// <summary>The server has refused the nickname.</summary>
    public Action? OnNG;

    internal TextBox nickNameText = null!;
    internal Button okButton = null!;
    internal SelectFavButton favPlayers = null!;

    /// <summary>
    /// Stays 0 until an athlete is picked, and is sent like that; a choice is not required for OK.
    /// </summary>
    int favoritePlayerId;

    public void OnSelectPlayer(int playerId) => favoritePlayerId = playerId;

    public void OnOKButtonTap() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        var profile = new UserInfo { Name = nickNameText.Text, FavoritePlayerId = favoritePlayerId };
        await sceneManager.Wait(
            (onSuccess, onFail, onCommon) => network.SetMyUserInfo(profile, onSuccess, onFail, onCommon), OnSaveError);
        Close(OnOK);
    });

    public override void OnCancelDialog() { }

    protected override void Start()
    {
        base.Start();
        okButton.Interactable = false;
        nickNameText.AddCommonValidate();
        favPlayers.Init(sceneManager, zendrelMain);
    }

    /// <summary>
    /// Checked each frame, so it also catches text changed by code, such as the clearing in
    /// OnSaveError.
    /// </summary>
    protected override void Update() => okButton.Interactable = nickNameText.Text.Length > 0;

    Task<RetryMode> OnSaveError(NetworkFailReason reason)
    {
        if (reason.ErrorCode != NetworkFailReason.NG_WORD)
            return sceneManager.HandleError(reason, RetryMode.Through);

        // Emptying the box also disables OK at the next Update, so the refused name cannot simply
        // be sent again.
        nickNameText.Text = "";
        OnNG?.Invoke();
        return Task.FromResult(RetryMode.NoRetryThrough);
    }
}
