/*
 * Checks an enquiry as it is typed, has the player confirm it and sends it. Start fills the
 * category list from the texts that the layout supplied; the change handlers then colour the edges
 * of the address and message fields. A tap on send validates both again, opens the check dialog
 * and, once the player agrees there, makes the request. After a success the dialog is closed, the
 * player is told and the scene is popped.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Zendrel.Game;

/// <summary>The form for writing to the operator.</summary>
public sealed class ContactUs : SceneBase
{
    /// <summary>The category whose message is asked to say when it happened.</summary>
    const int ProblemReport = 3;

    const float FlashSeconds = 0.2f;

    // A field that is wrong wears a red edge over its dark ground, and a refused send flashes it brighter.
    static readonly Color Fine = Color.Clear;
    static readonly Color Wrong = Theme.Red.WithAlpha(0.6f);
    static readonly Color Refused = Theme.Red;

    internal Node backButton = null!, invalidMailAddressText = null!;
    internal Dropdown dropdown = null!;
    internal TextBox mailAddress = null!, message = null!;
    internal TextId[] texts = [];

    public static bool IsValidMailAddress(string? text) =>
        !string.IsNullOrEmpty(text) && MailAddress.TryCreate(text, out _);

    /// <summary>
    /// Adds the extra line for index 3 and takes it out for any other. With "Hi" typed, the message
    /// becomes "Hi", two line breaks, the label and one more break; the pattern matches from the
    /// first of those breaks, so leaving the category gives "Hi" back. Anything typed on the
    /// label's own line goes with it.
    /// </summary>
    public void OnDropDownChanged(int index)
    {
        TextUtil.SetCurrentCultureInfo();
        var label = TextUtil.GetLocalizedText(TextId.AppSentence_18);
        var template = $"\n{{0,2}}{Regex.Escape(label)}.*\n";
        if (index != ProblemReport)
            message.Text = Regex.Replace(message.Text, template, "", RegexOptions.Multiline);
        else if (!message.Text.Contains(label + "\n", StringComparison.Ordinal))
            message.Text += $"\n\n{label}\n";
    }

    public void OnChangedMailAddress(string text)
    {
        invalidMailAddressText.SetActiveAndFade(!IsValidMailAddress(text));
        Background(mailAddress).Color = IsValidMailAddress(text) ? Fine : Wrong;
    }

    public void OnChangedBody(string text) => Background(message).Color = text.Length > 0 ? Fine : Wrong;

    public void OnSendButtonTap()
    {
        // Read once, so that the request carries just what the dialog showed.
        var (category, address, body) = (dropdown.Caption!.Text, mailAddress.Text, message.Text);
        if (!IsValidMailAddress(address))
            Flash(mailAddress);
        if (body.Length == 0)
            Flash(message);
        // Returns only after both checks, so that two wrong fields flash together.
        if (!IsValidMailAddress(address) || body.Length == 0)
            return;

        SendMailCheckDialog? check = null;
        check = sceneManager.ShowSendMailCheckDialog(
            category, address, body, () => sceneManager.StartAsyncWithLoadingView(Send));

        async Task Send(SceneManager.RetryCore core)
        {
            await sceneManager.Wait(
                (ok, fail, common) => network.Inquiry(category, address, body, ok, fail, common), RetryMode.Through);
            // Reached only when the wait ends without an exception; until then the dialog stays
            // open.
            check!.Close();
            sceneManager.Tell(TextId.WindowSentence_66, sceneManager.PopScene);
        }
    }

    public void GotoHelp() => sceneManager.ShowGenericWebViewDialog(SceneManager.WebViewKind.Help);

    public void OnBackButtonTap() => sceneManager.PopScene();

    protected override void Start()
    {
        base.Start();
        invalidMailAddressText.Active = false;
        dropdown.SetOptions(texts.Select(text => TextUtil.GetLocalizedText(text)));
        // Hidden unless the scene's first argument is a bool that is true.
        backButton.Active = TryGetArg(0, out bool hasBackButton) && hasBackButton;
    }

    static Image Background(TextBox field) => field.Node.Child(ContactLayouts.Blush)!.Require<Image>();

    static void Flash(TextBox field)
    {
        var background = Background(field);
        background.Color = Refused;
        background.ColorTo(Wrong, FlashSeconds);
    }
}
