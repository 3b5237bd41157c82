namespace Zendrel.Game;

/// <summary>Gives an image the picture of the player's language.</summary>
public sealed class ImageLocalizer : Component
{
    public Image image = null!;
    public Picture? spriteJp;
    public Picture? spriteEn;

    protected override void Start() => image.Picture = ZendrelMain.IsJapanese ? spriteJp : spriteEn;
}
