/*
 * Builds the settings page and hands its five toggles to the Settings scene through out arguments,
 * which Start needs in order to set them and attach its handlers. The three download options sit
 * in one OneOf group, matching the single download type they stand for. The storage tiles act at
 * once through their own handlers, apart from the save button.
 */
using static Zendrel.Game.DownloadLayouts;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class SettingsLayout
{
    [Layout("Prefabs/Settings")]
    static Node Build(Settings s) => Page(SettingsTexts.Title,
        Section(SettingsTexts.Sound),
        SwitchRow(Icons.Music, SettingsTexts.Music, Switch(out s.bgmToggle).Named("Music")),
        SwitchRow(Icons.Sound, SettingsTexts.Effects, Switch(out s.seToggle).Named("Effects")),
        Section(SettingsTexts.Downloads),
        Column(
            Option(out s.downloadFullToggle, Icons.Download, DownloadTexts.Full, DownloadTexts.FullNote).Named("Full"),
            Option(out s.downloadPartialToggle, Icons.Cards, DownloadTexts.Partial, DownloadTexts.PartialNote)
                .Named("Partial"),
            Option(out s.downloadOnDemandToggle, Icons.Clock, DownloadTexts.OnDemand, DownloadTexts.OnDemandNote)
                .Named("OnDemand")).OneOf(),
        Section(SettingsTexts.Storage),
        Grid(
            3,
            TileButton(Icons.Download, SettingsTexts.DownloadAll, s.DownloadAssets),
            TileButton(Icons.Film, SettingsTexts.DeleteMovies, s.DeleteMovieCardCaches),
            TileButton(Icons.Trash, SettingsTexts.DeleteAll, s.DeleteAllCaches)),
        Spring(),
        Actions(PlainButton(CommonTexts.Cancel, s.Cancel), MainButton(CommonTexts.Save, s.SaveToServer)));

    /// <summary>
    /// Puts the control last and lets the name fill the space between, so the switches of both rows
    /// line up.
    /// </summary>
    static Node SwitchRow(Picture icon, Words name, Node control) =>
        ListRow(Icon(icon), Text(name, TextStyle.Strong).Fill(), control).High(96);
}
