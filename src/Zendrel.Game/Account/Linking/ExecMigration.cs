namespace Zendrel.Game;

/// <summary>Takes an account onto this device through a social account that was linked to it.</summary>
public sealed class ExecMigration : Migration
{
    public void OnTwitterButton() => TwitterAuth(code => Migrate(SNSType.Twitter, code, null), ShowSignInFailure);

    public void OnFacebookButton() => InitializeFB(token => Migrate(SNSType.Facebook, token, null), ShowSignInFailure);

    public void OnAppleButton() => LoginApple(token => Migrate(SNSType.Apple, token, null), ShowSignInFailure);

    public void OnCancelButtonTap() => sceneManager.ChangeTo(Scene.Title);

    public void OnNotesButtonTap() => sceneManager.Tell(TextId.MigrationSentence_6);

    protected override void Start()
    {
        base.Start();
        if (!string.IsNullOrEmpty(zendrelMain.UserToken))
            LoadSNSState();
    }

    protected override void OnLoadSNSStateFinish()
    {
        if (linkedSNSList is [])
            sceneManager.Ask(TextId.MigrationSentence_7, null, OnCancelButtonTap);
    }

    // The account here may be unlinked for all that is known, and a handover would then lose it for good.
    protected override void OnLoadSNSStateFail()
    {
        // Some failures lead away from this screen, and there is then no handover to warn of.
        if (sceneManager.scene == Scene.ExecMigration)
            sceneManager.Ask(LinkingTexts.LinksUnknown, null, OnCancelButtonTap);
    }

    void Migrate(SNSType type, string credential, string? secret) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        var token = await sceneManager.Wait<string>(
            (ok, fail, common) => network.GetTokenWithLinkedSns(type, credential, secret, ok, fail, common),
            reason => Explain(
                reason, NetworkFailReason.SNS_ID_NOT_LINKED, TextId.MigrationSentence_8, type, RetryMode.Through));
        sceneManager.Tell(TextId.WindowSentence_90, () => Restart(token));
    });

    void Restart(string token) => sceneManager.StartAsync(async _ =>
    {
        await zendrelMain.KeepToken(token);
        sceneManager.DestroyDialogForce();
        zendrelMain.Initialize();
    });
}
