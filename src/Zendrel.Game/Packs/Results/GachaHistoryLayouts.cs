using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class GachaHistoryLayouts
{
    /// <summary>A row of the history.</summary>
    public static Node Item()
    {
        var item = new GachaHistoryItem();
        return ListRow(
                Pic(PackArt.ManyCards).Sized(96, 80),
                Column(Text(out item.PackNameText, TextStyle.Strong), Text(out item.DateTimeText, TextStyle.Note))
                    .Gap(6).Fill(),
                Icon(Icons.Next, 28, Theme.Dim))
            .High(112).OnTap(item.OnCllick).With(item);
    }

    // The cards are dealt around the dialog's middle, into the room between its heading and its button.
    [Layout("Prefabs/GachaHistoryInfo")]
    static Node Info(GachaHistoryInfo dialog) => Dialog(
            Column(
                Text(out dialog.PackNameText, TextStyle.DialogTitle).Centred(),
                Text(out dialog.DateTimeText, TextStyle.Note with { Size = 24 }).Centred()).Gap(8),
            Spring(),
            Actions(MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)))
        .Sized(702, 1040);
}
