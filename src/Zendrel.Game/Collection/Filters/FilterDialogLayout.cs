/*
 * Builds the filter dialog and its team tiles. The rarity tiles are fixed here, while the team
 * grid is left empty for FilterDialog.SetView to fill from the team master.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class FilterDialogLayout
{
    const int Rarities = 4;
    const int TeamColumns = 3;
    const float TeamHeight = 128;
    const float TileGap = 12;

    [Layout(FilterDialog.LayoutPath)]
    static Node Build(FilterDialog dialog)
    {
        // The array must exist before the tiles are made, as each tile writes its toggle into it.
        dialog.rarityFilterList = new Toggle[Rarities];
        // This query is lazy: the tiles come into being when it is enumerated, and a second pass
        // would make new ones and overwrite the toggles.
        var rarities = Enumerable.Range(0, Rarities).Select(i =>
            ToggleTile(out dialog.rarityFilterList[i], Stars(i + 1, 34)).High(76).Named($"Rarity{i + 1}"));
        var athlete = Row(
                Icon(Icons.User, 36),
                Text(out dialog.playerText, TextStyle.Strong).Fill(),
                Icon(Icons.Next, 28, Theme.Dim))
            .Padded(20, 0).On(Surfaces.Field).High(84).OnTap(dialog.OnPlayerButtonTap, 14);

        // The team list is 2 * 128 + 12 = 268 high, which is two rows and the gap between them;
        // further rows scroll.
        return Dialog(
                CardListTexts.Filter,
                Column(Section(CardListTexts.Rarity), Tiles(2, rarities)).As(out dialog.rarityGroup),
                Column(
                    Section(CardListTexts.Team),
                    Scroll(Tiles(TeamColumns, []).As(out dialog.teamGroup)).High(2 * TeamHeight + TileGap)),
                Column(Section(CardListTexts.Athlete), athlete),
                Checkbox(out dialog.wishToggle, CardListTexts.WishedOnly).As(out dialog.wishToggleText),
                Actions(
                    PlainButton(CardListTexts.Reset, dialog.OnResetButtonTap),
                    MainButton(CommonTexts.Ok, dialog.OnOkButtonTap).As(out dialog.OkButton)))
            .Closable(dialog.OnCloseButtonTap);
    }

    /// <summary>
    /// The toggle is discarded because FilterDialog finds it on the node with Require.
    /// </summary>
    [Layout(TeamToggleButton.LayoutPath)]
    static Node Team(TeamToggleButton button) => ToggleTile(out _, Box(
            Pic(out button.teamEmblem).Stretched(),
            Paragraph(out button.teamName, TextStyle.Note).Centred().Stretched()).Sized(150, 96))
        .High(TeamHeight);

    static Node Tiles(int columns, IEnumerable<Node> tiles) =>
        Grid(columns, tiles).Set<GridLayout>(grid => grid.Gap = new Vector2(TileGap));
}
