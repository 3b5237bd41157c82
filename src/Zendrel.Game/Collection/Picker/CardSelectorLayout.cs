/*
 * Builds the picker's screen and fills the control fields of CardSelector through out parameters.
 * Build stacks the backdrop, the card browser, the header and the bottom tray. Captions are left
 * empty here, and CardSelector.SetView writes them and shows or hides the controls, so each field
 * it touches must be assigned first.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class CardSelectorLayout
{
    /// <summary>
    /// Also the bottom inset of the card area, which keeps the cards clear of the tray.
    /// </summary>
    const float TrayHeight = 136;

    static readonly TextStyle Small = TextStyle.Note with { Size = Theme.SmallestText };

    // It takes the whole screen, so that its cards are as large as the holder's.
    [Layout("Prefabs/CardSelector")]
    static Node Build(CardSelector picker)
    {
        var cards = CardListLayout.Browser(out picker.grid, picker.OnSortButtonTap, picker.OnFilterButtonTap);
        // Stays hidden as a template: CardSelector.BuildGrid clones it and shows the clone.
        picker.grid.content.Containing(InfoLine().FullRow(64).Hidden().As(out picker.infoTextParent));
        var body = cards.Stretched(new Insets(Theme.Margin, Theme.HeaderHeight + 16, Theme.Margin, TrayHeight));
        return Box(ArenaBackdrop(Theme.Cyan), body, Header("").As(out picker.title), Tray(picker))
            .Stretched().Blocking();
    }

    /// <summary>
    /// BuildGrid looks the label up by the name "Text", so the two must change together.
    /// </summary>
    static Node InfoLine() => WellRow(
        Icon(Icons.Swap, 32),
        Text("", TextStyle.Note with { Size = 24, Color = Theme.Text }).Named("Text").Fill());

    static Node Tray(CardSelector picker)
    {
        var counter = Column(
            Text(CardSelectorTexts.Selected, Small),
            Row(
                Text(out picker.selectedCountText, TextStyle.Title with { Color = Theme.Gold }),
                Text(out picker.selectedCountMaxText, TextStyle.Strong with { Color = Theme.Dim })).Gap(6)).Gap(0);
        var reset = Column(Icon(Icons.Refresh, 34), Text(CardListTexts.Reset, Small).Centred())
            .Gap(4).Along(Alignment.Center).On(Surfaces.Panel).Sized(100, 88).OnTap(picker.OnResetButtonTap).Springy();
        // Reset and counter share one node, so that selectController hides both where there is no
        // limit.
        return Centre(
                Row(reset, counter.Fill()).Fill().As(out picker.selectController),
                PlainButton(CommonTexts.Cancel, picker.OnCancelButtonTap).Padded(20, 0).Wide(196).Hidden()
                    .As(out picker.cancelButton),
                MainButton("", picker.OnSelectButtonTapInner).Wide(220)
                    .As(out picker.okButton).As(out picker.okButtonText),
                Divider().AlongTop())
            .Gap(0).Padded(Theme.Margin, 0).On(Theme.Bar).High(TrayHeight).AlongBottom();
    }
}
