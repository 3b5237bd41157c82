/*
 * Builds the rows of the sort dialog, one for each order, and hands their hidden marks to the
 * dialog for MarkCurrent to show.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class SortDialogLayout
{
    [Layout(SortDialog.LayoutPath)]
    static Node Build(SortDialog dialog)
    {
        // The SortType gives a row its caption and mark, but the tap handler decides what is
        // reported. The two must agree in each line, or a row would choose another order than it
        // names.
        var orders = Column(
            Order(SortType.IdAscend, Icons.Book, dialog.OnButton0Tap).Hidden().As(out dialog.IDSort),
            Order(SortType.RarityDescend, Icons.Sparkle, dialog.OnButton1Tap),
            Order(SortType.RarityAscend, Icons.Star, dialog.OnButton2Tap),
            Order(SortType.GetNewer, Icons.Clock, dialog.OnButton3Tap),
            Order(SortType.GetOlder, Icons.History, dialog.OnButton4Tap),
            Order(SortType.HaveMore, Icons.Cards, dialog.OnButton5Tap),
            Order(SortType.HaveLess, Icons.Page, dialog.OnButton6Tap));
        return Dialog(
            CardListTexts.Sort, orders.Gap(8), Actions(PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap)));

        Node Order(SortType sortType, Picture icon, Action onTap)
        {
            var mark = dialog.currentMarks[sortType] = Box(Icon(Icons.Check, 32, Theme.Gold).At(Anchor.Right, -24))
                .On(Surfaces.ChosenPanel).Stretched().Hidden();
            return WellRow(mark, Icon(icon, 36), Text(TextUtil.GetSortText(sortType), TextStyle.Strong).Fill())
                .Gap(20).High(84).OnTap(onTap);
        }
    }
}
