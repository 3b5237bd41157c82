/*
 * Builds the node trees of the two shared message dialogs, under the paths that SceneManager's
 * openers ask for. Each builder stores nodes in the dialog's fields, which SetView then fills.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class DialogLayouts
{
    [Layout("Prefabs/GenericDialog")]
    static Node Generic(GenericDialog dialog) => Dialog(
        Icon(Icons.Info, 64).As(out dialog.emblem),
        Title().As(out dialog.titleText),
        Column(Paragraph(out dialog.messageText)).Padded(0, 12),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelTap).As(out dialog.cancelButton),
            MainButton(CommonTexts.Ok, dialog.OnOkTap)));

    /// <summary>
    /// The well stays 640 high, so a long text scrolls inside it instead of moving the OK button.
    /// </summary>
    [Layout("Prefabs/SimpleTextScrollDialog")]
    static Node TextScroll(SimpleTextScrollDialog dialog) => Dialog(
        Title().As(out dialog.titleText),
        Box(Scroll(Paragraph("").As(out dialog.infoText)).Stretched(Theme.Margin))
            .On(Surfaces.Well).High(640),
        Actions(MainButton(CommonTexts.Ok, dialog.OnOkTap)));

    // The shared messages speak in the same white as every other dialog; a message's title may wrap.
    static Node Title() => Paragraph("", TextStyle.DialogTitle).Named("Title").Centred();
}
