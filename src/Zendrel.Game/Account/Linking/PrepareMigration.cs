/*
 * Shows which social accounts are linked and lets the player link or unlink each one. Start words
 * the rows and calls LoadSNSState, which ends in OnLoadSNSStateFinish when the list arrives. A tap
 * goes through Switch, which either asks about unlinking or runs a sign-in and sends its
 * credential to the server. After either request the links are loaded again, so the rows follow
 * the server's list and not a local guess.
 */
namespace Zendrel.Game;

/// <summary>Links the account to social accounts, through which it can later be taken to another device.</summary>
public sealed class PrepareMigration : Migration
{
    internal IDLinkView appleLinkView = null!, twitterLinkView = null!, facebookLinkView = null!;

    public void OnTwitterButton() => Switch(SNSType.Twitter, TwitterAuth);

    public void OnFacebookButton() => Switch(SNSType.Facebook, InitializeFB);

    public void OnAppleButton() => Switch(
        SNSType.Apple,
        (onSuccess, onFail) => sceneManager.Tell(TextId.WindowSentence_143, () => LoginApple(onSuccess, onFail)));

    public void OnNotesButtonTap() => sceneManager.Tell(TextId.MigrationSentence_2);

    protected override void Start()
    {
        base.Start();
        Word(appleLinkView, TextId.AppTerm_211, TextId.AppTerm_214);
        Word(twitterLinkView, TextId.AppTerm_212, TextId.AppTerm_215);
        Word(facebookLinkView, TextId.AppTerm_213, TextId.AppTerm_216);
        LoadSNSState();
    }

    protected override void OnLoadSNSStateFinish()
    {
        // The position in the array is the SNSType value: the leading false fills 0 and the others
        // follow in ascending order. This holds only while the values above 0 run 1, 2, 3 without
        // a gap.
        isLinked = [false, .. Enum.GetValues<SNSType>().Where(type => type > 0).Select(linkedSNSList!.Contains)];
        appleLinkView.IsLinked = isLinked[(int)SNSType.Apple];
        twitterLinkView.IsLinked = isLinked[(int)SNSType.Twitter];
        facebookLinkView.IsLinked = isLinked[(int)SNSType.Facebook];
    }

    static void Word(IDLinkView row, TextId link, TextId unlink) =>
        (row.LinkText, row.UnlinkText) = (TextUtil.GetLocalizedText(link), TextUtil.GetLocalizedText(unlink));

    void Switch(SNSType type, Action<Action<string>, Action> signIn)
    {
        // Until the first load has succeeded, nothing tells whether a tap means link or unlink, so
        // it is ignored.
        if (linkedSNSList is null)
            return;
        if (isLinked[(int)type])
            ConfirmUnlink(type);
        else
            signIn(credential => LinkToSns(type, credential, null), ShowSignInFailure);
    }

    /// <summary>
    /// Nothing is sent until the player has accepted both questions in turn.
    /// </summary>
    void ConfirmUnlink(SNSType type) => sceneManager.Ask(TextId.MigrationSentence_3, () =>
        sceneManager.Ask(TextId.MigrationSentence_4, () => sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            await sceneManager.Wait(
                (ok, fail, common) => network.UnlinkToSNS(type, ok, fail, common), RetryMode.Through);
            LoadSNSState();
        })));

    void LinkToSns(SNSType type, string credential, string? secret) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        // Only the already-linked code gets a message of its own, which names the provider;
        // Explain passes other codes to HandleError.
        await sceneManager.Wait(
            (ok, fail, common) => network.LinkToSNS(type, credential, secret, ok, fail, common),
            reason => Explain(
                reason, NetworkFailReason.SNS_ID_ALREADY_LINKED, TextId.MigrationSentence_5, type,
                RetryMode.NoRetryReturnHome));
        LoadSNSState();
    });
}
