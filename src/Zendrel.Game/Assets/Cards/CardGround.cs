using SkiaSharp;

namespace Zendrel.Game;

/// <summary>
/// What a card shows until its art has come. Once opaque art has faded in over all of it, it is not drawn at all:
/// every pixel of it would be painted over.
/// </summary>
sealed class CardGround : Image
{
    /// <summary>The card's art, which lies over the ground and inside the same outline.</summary>
    public Image? Art;

    internal bool IsCovered => Art is
    {
        Enabled: true, Material: null, Fit: ImageFit.Stretch, FillAmount: >= 1,
        Picture: Bitmap { IsDisposed: false, Pixels.AlphaType: SKAlphaType.Opaque },
    } art
        && art.Slices == default && art.Color.A >= 1 && art.Tint.A >= 1 && art.Node.IsActiveInHierarchy
        && IsUnfaded(art.Node) && IsUnfaded(art.Node.Parent) && art.Node.Parent?.Parent == Node;

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (!IsCovered)
            base.Draw(canvas, size, tint);
    }

    static bool IsUnfaded(Node? node) => node?.Get<Group>() is not { Enabled: true, Alpha: < 1 };
}
