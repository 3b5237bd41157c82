namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>Opens the album, or the holder afresh, on a card (0 for none), listed as it was.</summary>
    public void ChangeToAlbumView(int cardId)
    {
        var list = scene is Scene.Album or Scene.Holder ? Stage.Find<CardListView>(includeInactive: true) : null;
        ChangeTo(scene == Scene.Holder ? Scene.Holder : Scene.Album, list is null ? [cardId] : [cardId, list.State]);
    }
}
