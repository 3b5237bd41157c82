namespace Zendrel.Game;

/// <summary>Swaps the Japanese picture of the image on its node for the English one.</summary>
public sealed class LocalizedImage : Component
{
    public Picture? imageEnglish;

    protected override void Start()
    {
        if (!ZendrelMain.IsJapanese)
            Get<Image>()?.Picture = imageEnglish;
    }
}
