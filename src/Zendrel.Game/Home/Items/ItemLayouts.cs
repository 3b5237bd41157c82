/*
 * Builds the item list screen, its rows and the dialog that shows one item up close. The labels go
 * through out arguments to the ItemList, ItemListItem or ItemDetailDialog that writes them later.
 * Item is handed to EndlessList as the maker of rows.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ItemLayouts
{
    static readonly Picture Parcel = Pictures.Of(ItemIcons.Size, ItemIcons.Gift);

    /// <summary>
    /// The content can be anchored only in Do, after EndlessList has assigned it.
    /// </summary>
    [Layout("Prefabs/ItemList")]
    static Node List(ItemList list) => Page(Header(ItemTexts.Title, list.OnBackButtonTap),
        EndlessList(out list.content, Item).Do(_ => list.content.At(Anchor.Top)).Fill());

    [Layout("Prefabs/ItemDetailDialog")]
    static Node Detail(ItemDetailDialog dialog) => Dialog(
        Text(out dialog.itemNameText, TextStyle.DialogTitle).Centred(),
        Showcase(Theme.Gold, Pic(Parcel).Sized(200), Sparks()).High(260),
        Fact(ItemTexts.Owned, Text(out dialog.amountText, TextStyle.Amount)),
        Fact(TextId.AppTerm_135, Text(out dialog.expirationText, TextStyle.Strong)),
        Actions(MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)));

    // The list's content is only a narrow spine, so a row brings its own width.
    static Node Item()
    {
        var item = new ItemListItem();
        var panel = ListRow(
            Showcase(Theme.Cyan, Pic(Parcel).Sized(112)).Sized(148),
            Column(
                Text(out item.itemNameText, TextStyle.Heading),
                Fact(ItemTexts.Owned, Text(out item.amountText, TextStyle.Amount)),
                Fact(TextId.AppTerm_135, Text(out item.expirationText, TextStyle.Note))).Gap(8).Fill(),
            Icon(Icons.Next, 28, Theme.Dim));
        // The row's height has to match the one that ItemList multiplies by its item count: 3 rows
        // of 200 make 600. The panel takes 184 of it from the top, which leaves a gap of 16 below.
        return Box(panel.Sized(Display.Width - 2 * Theme.Margin, 184).At(Anchor.Top).OnTap(item.OnTapInner))
            .High(ItemList.DefaultItemHeight).With(item);
    }
}
