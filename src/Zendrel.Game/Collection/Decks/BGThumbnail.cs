/*
 * Shows one background's picture, name and new mark, and hands itself to OnTap, leaving it to the
 * picker to move the selection.
 */
namespace Zendrel.Game;

/// <summary>One deck background in the picker.</summary>
public sealed class BGThumbnail : Component
{
    public Action<BGThumbnail>? OnTap;

    internal LoadedPicture image = null!;
    internal Label caption = null!;
    internal Node selected = null!, newIcon = null!;

    public int Id { get; private set; }

    public bool Selected { get => selected.Active; set => selected.Active = value; }

    public void SetBG(int id, bool isNew)
    {
        Id = id;
        image.Show(ImageLoader.Instance.DeckBG, id);
        // An id that the master lacks gets an empty caption instead of an exception.
        caption.Text = ZendrelMain.DeckBGMaster.GetValueOrDefault(id)?.Name ?? "";
        newIcon.Active = isNew;
    }

    internal void OnTileTap() => OnTap?.Invoke(this);
}
