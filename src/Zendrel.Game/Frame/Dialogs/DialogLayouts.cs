using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class DialogLayouts
{
    [Layout("Prefabs/GenericDialog")]
    static Node Generic(GenericDialog dialog) => Dialog(
        Icon(Icons.Info, 64).As(out dialog.emblem),
        Title().As(out dialog.titleText),
        Column(Paragraph(out dialog.messageText).With(new DialogTextColorSetter())).Padded(0, 12),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelTap).As(out dialog.cancelButton),
            MainButton(CommonTexts.Ok, dialog.OnOkTap)));

    [Layout("Prefabs/SimpleTextScrollDialog")]
    static Node TextScroll(SimpleTextScrollDialog dialog) => Dialog(
        Title().As(out dialog.titleText),
        Box(Scroll(Paragraph("").With(new DialogTextColorSetter()).As(out dialog.infoText)).Stretched(Theme.Margin))
            .On(Surfaces.Well).High(640),
        Actions(MainButton(CommonTexts.Ok, dialog.OnOkTap)));

    static Node Title() => Paragraph("", TextStyle.DialogTitle)
        .Named("Title").Centred().With(new DialogTitleTextColorSetter());
}
