/*
 * Holds back the OK button until the player ticks the agreement, and lets each document be read
 * first. Closing reports through one callback: OnOK for consent, OnNG for a refusal. A document
 * page takes the dialog's place while it is open.
 */
namespace Zendrel.Game;

/// <summary>The terms that a new player must agree to, each a tap away.</summary>
public sealed class ConfirmAgreementDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnError;
    public Action? OnNG;

    internal Button okButton = null!;
    internal Toggle agreeTogle = null!;

    public void SetView() => okButton.Interactable = false;

    public void OnAgree(bool _) => okButton.Interactable = agreeTogle.IsOn;

    public void OnTerm() => ShowPage(SceneManager.WebViewKind.Terms);

    public void OnPrivacy() => ShowPage(SceneManager.WebViewKind.PrivacyPolicy);

    public void OnConsent()
    {
        var page = ShowPage(SceneManager.WebViewKind.ConsentToSubmitPersonalInformation);
        // The extra button is set up for this page only; it opens the contact form outside the
        // dialog.
        page.subButton.Node.Active = true;
        TextUtil.SetText(page.subButtonText, "Contact Us");
        page.subButton.ExclusiveAddListener(() => Device.Get<IAddressOpener>().Open(ContactFormAddress));
    }

    public void OnButtonOKTap() => Close(OnOK);

    public void CantAgree() => Close(OnNG);

    public void Error() => Close(OnError);

    /// <summary>
    /// Backing out counts as a refusal, in the tutorial too, so the caller always hears OnNG.
    /// </summary>
    public override void OnCancelDialog() => CantAgree();

    public override void OnCancelDialogWhenTutorial() => CantAgree();

    static string ContactFormAddress => Device.Setting("Links:ContactForm") is { Length: > 0 } address
        ? address
        : Network.WebViewBaseURL + "site/contact.html";

    GenericWebViewDialog ShowPage(SceneManager.WebViewKind kind)
    {
        // The dialog is hidden, not closed, so the tick is still there when the page's callback
        // shows it again.
        Node.Active = false;
        return sceneManager.ShowGenericWebViewDialog(kind, () => Node.Active = true);
    }
}
