/*
 * Lays out the sale question from top to bottom: the cards, the medals before and after, the
 * server's notice, a closing line and the two buttons. Along the way it assigns the fields that
 * SaleDialog.SetView and Init write to.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class SaleDialogLayout
{
    const float LargeCardWidth = 188;
    /// <summary>
    /// Holds for up to four cards; SaleDialog.Init raises it for more.
    /// </summary>
    const float OneRowHeight = 264;

    static readonly Picture Notice = Surfaces.Box(16, Theme.Gold.WithAlpha(0.1f), Theme.Gold.WithAlpha(0.5f));

    /// <summary>
    /// SetView hides the parent of the sentence, so the paragraph must remain a direct child of the
    /// notice row.
    /// </summary>
    [Layout("Prefabs/SaleDialog")]
    static Node Build(SaleDialog dialog) => Dialog(
        SaleTexts.Title,
        Cards(dialog),
        WellRow(
                RewardIcon(out dialog.rewardImage, 96, counted: false),
                Column(
                    Text(SaleTexts.Medals, TextStyle.Note),
                    Row(
                        Text(out dialog.medalBefore, TextStyle.Strong with { Size = 32 }),
                        Icon(Icons.Arrow, 32),
                        Text(out dialog.medalAfter, TextStyle.Amount with { Size = 40 }))).Gap(0))
            .Along(Alignment.Center).Padded(24, 10),
        Row(
                Icon(Icons.Warning, 40, Theme.Gold),
                Paragraph(out dialog.sentence, TextStyle.Body with { Size = 24 }).Fill())
            .Padded(24, 16).On(Notice),
        Text(SaleTexts.Final, TextStyle.Note).Centred(),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(SaleTexts.Sell, dialog.OnOKButtonTap)));

    /// <summary>
    /// The dialog's group and content are the same node, so the tiles added to content are those
    /// that group clears.
    /// </summary>
    static Node Cards(SaleDialog dialog)
    {
        // The thresholds of 5 and 9 in SaleDialog depend on these four columns.
        var list = TileList(out var grid, columns: 4).High(OneRowHeight).As(out dialog.scroll);
        (grid.cellSize, grid.childAlignment, grid.Padding) = (LargeCardWidth, Anchor.Top, new Insets(0, 2));
        (dialog.group, dialog.content) = (grid, grid.Node);
        return list;
    }
}
