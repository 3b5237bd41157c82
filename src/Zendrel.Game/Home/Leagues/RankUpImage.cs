namespace Zendrel.Game;

/// <summary>The badge that tells whether a user is about to move up or down a league.</summary>
public sealed class RankUpImage : Component
{
    /// <summary>Down, stay, up and double up. A move without a picture has no badge.</summary>
    internal Picture?[] sprites = [];

    public void SetImage(RankingBorder border)
    {
        var image = Node.Require<Image>();
        var sprite = sprites.ElementAtOrDefault((int)border + 1);
        image.Enabled = sprite is not null;
        if (sprite is not null)
            image.Picture = sprite;
    }

    public void OnClick() =>
        ZendrelMain.Find()?.sceneManager.ShowPopup(TextUtil.GetLocalizedText(TextId.AppTerm_222), Node);
}
