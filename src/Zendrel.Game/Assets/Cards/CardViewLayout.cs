using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>A card from the bottom up: its light, its front, its back, and the marks that screens put on it.</summary>
static partial class CardViewLayout
{
    const float StarSize = 46;
    const float MovieButtonSize = 112;

    static readonly Picture MovieDisc = Surfaces.Rounded(Surfaces.Round, Palette.Outline.Fade(0.8f), Palette.Cyan, 5);

    // The pool strips the root of everything but the view, so even the touch area is a child's.
    [Layout(CardView.LayoutPath)]
    static Node Build(CardView view) => Box(
            FrameEffect().As(out view.frameEffect),
            Layer(
                    Layer().With(out view.underImage).Hidden(),
                    Front(view),
                    Picture(view),
                    Layer().With(out view.overImage).Hidden(),
                    Back(view))
                .Blocking().As(out view.root),
            Marks(view))
        .Sized(CardView.Size.X, CardView.Size.Y).At(Anchor.Center)
        .With(view).Do(_ => view.ArrangeMarks());

    // The movie lies under the fixed frame, so that it is the picture that comes to life.
    static Node Front(CardView view) => Layer(
            Layer(
                    Layer().With(out view.cardImage),
                    Layer().With(out view.frontFreeDesignImage).Hidden(),
                    Layer().With(out view.videoImage).Hidden())
                .Clipped(CardSkins.CornerRadius)
                .With(out view.mediaPlayer, new MoviePlayer { Display = view.videoImage }),
            FixedDesign(view).As(out view.frontFixedDesignImage),
            MovieButton(Pic(CardSkins.Play), null).Named("PlayMovie").Set<Button>(button => button.Enabled = false)
                .As(out view.playIcon),
            MovieButton(Pic(out view.pauseSymbol), view.PauseMovie).As(out view.pauseButton))
        .Named("Front").With(new CardGround { Picture = CardSkins.Ground, Art = view.cardImage })
        .As(out view.frontView);

    // A list's picture of the card; a shimmering frame lies between its two halves, drawn live.
    static Node Picture(CardView view) =>
        Layer(Layer().With(out view.cachedFrame), Layer().With(out view.cachedOverFrame))
            .With(out view.cahcedImage).Hidden();

    static Node FixedDesign(CardView view)
    {
        (view.frames, view.thumbnailFrames) = (CardSkins.Frames, CardSkins.ThumbnailFrames);
        view.rareMaterial = CardSkins.Hologram;
        view.stars = [.. Enumerable.Range(0, CardSkins.Rarities).Select(_ => Pic(Pictures.Star).Sized(StarSize))];
        var starRow = SKRect.Create(CardFrame.Name.MidX - 98, CardFrame.StarsY - 28, 196, StarSize);
        var name = Text(out view.playerNameText, TextStyle.Title).Centred();
        view.playerNameText.AllCaps = true;

        return Layer(
            Layer().With(out view.frameImage).As(out view.frameView),
            Pic(out view.teamImage).In(CardFrame.Logo),
            Box(name).Named("Name").In(x: 38, y: 640, width: 458, height: 64),
            Row(view.stars).Gap(0).Along(Alignment.Stretch).In(starRow).As(out view.starsHLG).As(out view.starsView));
    }

    static Node MovieButton(Node symbol, Action? onTap) => Centre(symbol.Sized(MovieButtonSize / 2))
        .On(MovieDisc)
        .Sized(MovieButtonSize).At(Anchor.BottomRight, -34, 196).OnTap(onTap, Surfaces.Round).Hidden();

    static Node FrameEffect() => Box()
        .With(new Image { Picture = CardSkins.Halo, Color = Theme.Gold, IsAdditive = true })
        .With(new UIEffectParticles { material = ParticleMaterial.Twinkle, particleCount = 160 })
        .Stretched(-CardSkins.HaloReach).Hidden();

    /// <summary>A layer that covers the whole card.</summary>
    static Node Layer(params IEnumerable<Node?> children) => Box(children).Stretched();

    /// <summary>Places a node on a rectangle of the card's art, which is measured from the top left.</summary>
    static Node In(this Node node, SKRect box) =>
        node.Sized(box.Width, box.Height).At(Anchor.TopLeft, box.Left, -box.Top);

    static Node In(this Node node, float x, float y, float width, float height) =>
        node.In(SKRect.Create(x, y, width, height));
}
