/*
 * Builds the sample cards dialog and the rows of its list. Build fills the dialog's fields and
 * stores Sample as the row prototype, and Sample attaches a Row to what it builds, where the
 * dialog's fill callback looks for it.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class SampleCardsLayout
{
    [Layout("Prefabs/SampleCardsDialog")]
    static Node Build(SampleCardsDialog dialog) => Dialog("",
            RowList(out dialog.scroll, dialog.prototype = Sample).Fill(),
            Actions(MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)))
        .As(out dialog.titleText).Tall();

    static Node Sample()
    {
        // Created before the nodes, because the out arguments below write into its fields.
        var row = new SampleCardsDialog.Row();
        return WellRow(
                CardPic(out row.card, width: 200),
                Column(
                    Text(out row.athlete, TextStyle.Heading),
                    Paragraph(out row.name, TextStyle.Caption with { Color = Theme.Cyan }).Named("Text"),
                    Row(
                            Icon(Icons.Sparkle, 28, Theme.Gold),
                            Paragraph(out row.commentText, TextStyle.Body with { Size = 22 }).Fill())
                        .Named("Comment").Gap(10).Padded(14, 12).On(Surfaces.Panel).As(out row.comment)).Gap(12).Fill())
            .Gap(24).Padded(16, 16).High(304).With(row);
    }
}
