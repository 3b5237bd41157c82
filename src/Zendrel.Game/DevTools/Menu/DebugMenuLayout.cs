/*
 * Builds the controls of the developer menu and ties them to DebugMenu. Build gives an empty box
 * outside developer mode; otherwise Whole stacks the panels made by Server, Account and Options
 * above the tool tiles and the start button. The out arguments store the controls in fields of the
 * menu, and DebugMenu.Start relies on them being set.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class DebugMenuLayout
{
    // A player's launch does not pay for building a menu that removes itself.
    [Layout("Drelm/DebugMenu")]
    static Node Build(DebugMenu menu) => DevMode.IsOn ? Whole(menu) : Box();

    static Node Whole(DebugMenu menu) => Column(
            ArenaBackdrop(Theme.Cyan),
            Pic(Pictures.Glow, ImageFit.Stretch).Sized(1400, 700).At(Anchor.Top, 0, 400).Faded(0.6f)
                .As(out menu.background),
            Row(Text(DevTexts.Menu, TextStyle.Title).Fill(), Text(out menu.versionText, TextStyle.Note)).High(88),
            Panel(Section(DevTexts.Server), Server(menu)),
            Panel(Section(DevTexts.Account), Account(menu)),
            Panel(Section(DevTexts.Options), Options(menu)),
            Grid(
                4,
                TileButton(Icons.Trash, DevTexts.ClearCache, menu.ClearCache),
                TileButton(Icons.Download, DevTexts.ClearDownload, menu.ClearDownloadSettings),
                TileButton(Icons.Cards, DevTexts.CardTest, menu.OnCardTest),
                TileButton(Icons.Globe, DevTexts.NetworkTest, menu.OnNetworkTest)).Set<GridLayout>(g => g.Gap = new(8)),
            Spring(),
            MainButton(DevTexts.Start, menu.OnStartButtonTap))
        // The preview server's address sits in the bottom corner, under the start button.
        .Padded(new Insets(Theme.Margin, Theme.Margin, Theme.Margin, HTTPServer.Reach)).Stretched().Blocking()
        .InLayer(DevMode.Layer);

    /// <summary>
    /// The server list is left empty here, as DebugMenu.Start fills it from urlItem.
    /// </summary>
    static Node Server(DebugMenu menu) => Row(
        Select(out menu.urlDropdown, menu.OnNetworkDropdownValueChange).Wide(220),
        Field(out menu.ipAddress, "").Named("Address").Fill()
            .Set<TextBox>(box => box.OnChanged.Bind(menu.OnChangeIPAddress)));

    /// <summary>
    /// The memo is bound to OnEnded, so the history is written and its drop-down rebuilt when an
    /// edit is over, not at each keystroke.
    /// </summary>
    static Node Account(DebugMenu menu) => Column(
        Select(out menu.tokenHistory, menu.OnChangeTokenHistory),
        Field(out menu.tokenInput, DevTexts.Token).Named("Token").Set<TextBox>(box =>
        {
            box.Masked = true;
            // A memo belongs to one token, so OnChangeToken empties the memo field when this text
            // changes.
            box.OnChanged.Bind(menu.OnChangeToken);
        }),
        Field(out menu.memoInput, DevTexts.Memo).Named("Memo").Set<TextBox>(box => box.OnEnded.Bind(menu.OnChangeMemo)),
        Row(
            PlainButton(DevTexts.ClearToken, menu.OnDelToken).Small().Fill(),
            PlainButton(DevTexts.DeleteEntry, menu.OnDelHistory).Small().Fill())).Gap(8);

    /// <summary>
    /// The card switch has no handler, because OnStartButtonTap reads it at the end. The languages
    /// must keep their order: OnChangeLanguage takes index 0 as Japanese and any other as English.
    /// </summary>
    static Node Options(DebugMenu menu) => Column(
        Checkbox(out menu.cardDebugModeToggle, DevTexts.CardDebug).Named("CardDebug"),
        Checkbox(out menu.assetBundleToggle, DevTexts.BundlesByApi, DebugMenu.OnAssetBundleToggled),
        Row(
            Checkbox(out menu.logDebugModeToggle, DevTexts.ShowLog, DebugMenu.OnLogToggled).Fill(),
            Select(out menu.languageDropdown, menu.OnChangeLanguage, "日本語", "English").Wide(220))).Gap(0);
}
