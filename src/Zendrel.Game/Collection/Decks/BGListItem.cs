namespace Zendrel.Game;

/// <summary>Lets a layout keep a row of background tiles together. It does nothing itself.</summary>
public sealed class BGListItem : Component
{
    public List<BGThumbnail> ThumbnailList = [];
}
