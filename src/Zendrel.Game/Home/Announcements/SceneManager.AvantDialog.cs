/*
 * Opens the announcements dialog and has SetView fill it with pages.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public AvantDialog ShowAvantDialog(IReadOnlyList<AvantData> pages) =>
        OpenDialog<AvantDialog>("Prefabs/AvantDialog", dialog => dialog.SetView(pages));
}
