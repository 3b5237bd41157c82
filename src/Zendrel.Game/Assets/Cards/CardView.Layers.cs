namespace Zendrel.Game;

public sealed partial class CardView
{
    /// <summary>What lies under the moving parts of the front, and what lies over them, each as one picture.</summary>
    internal Image underImage = null!, overImage = null!;

    /// <summary>What <see cref="DrawOnly"/> has switched off.</summary>
    [NotCloned]
    readonly List<Graphic> stillGraphics = [];

    /// <summary>
    /// The front's graphics in drawing order, in three runs: those under its first moving part, the moving parts
    /// with whatever lies between them, and those over its last moving part. Null if nothing on it moves.
    /// </summary>
    internal FrontLayers? Layers()
    {
        var graphics = FrontGraphics().ToList();
        var (first, last) = (graphics.FindIndex(Moves), graphics.FindLastIndex(Moves));
        return first < 0 ? null : new(graphics[..first], graphics[first..(last + 1)], graphics[(last + 1)..]);
    }

    /// <summary>Draws only these graphics of the front, or all of them again for null.</summary>
    internal void DrawOnly(IReadOnlyList<Graphic>? kept)
    {
        foreach (var graphic in stillGraphics)
            graphic.Enabled = true;
        stillGraphics.Clear();
        if (kept is null)
            return;

        stillGraphics.AddRange(FrontGraphics().Where(graphic => !kept.Contains(graphic)));
        foreach (var graphic in stillGraphics)
            graphic.Enabled = false;
    }

    /// <summary>
    /// Draws the card live for its moving parts and shows the rest as the two pictures of what lies under and over
    /// them, once its own art has come. A card that turns out to have nothing that moves stays live.
    /// </summary>
    async Task ShowInLayers(int id, Bitmap under, Bitmap over, ILifetime owner)
    {
        DrawLive(id);
        await Wait.Until(() => listedId != id || IsLoaded(), owner);
        if (listedId != id || under.IsDisposed || Layers() is not { } layers)
            return;
        DrawOnly(layers.Live);
        (underImage.Picture, underImage.Node.Active) = (under, true);
        (overImage.Picture, overImage.Node.Active) = (over, true);
    }

    IEnumerable<Graphic> FrontGraphics() =>
        frontView.GetAllInChildren<Graphic>().Where(graphic => graphic.Enabled && graphic is not TouchArea);

    // The pictures are taken of a card that never shimmers, so its frame is known by the rarity.
    bool Moves(Graphic graphic) => graphic == frameImage
        ? ZendrelMain.GetCardMasterRecord(cardId).Rarity >= HolographicRarity
        : graphic is Image { Material: { IsAnimated: true, IsDisposed: false } };

    /// <summary>A front's graphics under its moving parts, from its first to its last moving part, and over them.</summary>
    internal sealed record FrontLayers(List<Graphic> Under, List<Graphic> Live, List<Graphic> Over);
}
