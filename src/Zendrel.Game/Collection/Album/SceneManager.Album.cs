using System.Collections;

namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>Opens the album, or the holder afresh, on a card (0 for none), listed as it was.</summary>
    /// <param name="pushCurrentScene">Whether going back returns to the list as it was.</param>
    public void ChangeToAlbumView(int cardId, bool pushCurrentScene = true)
    {
        var list = scene is Scene.Album or Scene.Holder ? Stage.Find<CardListView>(includeInactive: true) : null;
        var args = list is null ? new ArrayList { cardId } : [cardId, list.State];
        ChangeTo(scene == Scene.Holder ? Scene.Holder : Scene.Album, args, pushCurrentScene);
    }
}
