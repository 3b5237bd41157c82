/*
 * Builds the node tree of the result page, and the light that goes behind a rare card. Build fills
 * the fields of GachaResult and wires its tap handlers. The button column starts transparent and
 * locked and the box of lights starts faded out, because GachaResult brings both in after the
 * deal. It also calls Halo for each card it dresses and puts the light into that box.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class GachaResultLayout
{
    const int LeastRarityWithHalo = 3;

    [Layout("Prefabs/GachaResult")]
    static Node Build(GachaResult result) => Page(PackTexts.ResultTitle,
            Centre(
                Box().On(Surfaces.Band).Tinted(Theme.Gold.WithAlpha(0.22f)).Stretched(),
                Stars(1),
                Text(out result.heading, TextStyle.Title with { Color = Theme.Gold }).Outlined(),
                Stars(1)).High(60),
            Spring(),
            Column(
                    Centre(
                        PlainButton(PackTexts.Share, result.OnButtonShareTap, Icons.Share).Small().Wide(250),
                        PlainButton(PackTexts.Holder, result.OnButtonHolderTap, Icons.Cards).Small().Wide(250)
                            .Marker("GRHolder")),
                    Row(
                        PlainButton(PackTexts.ToPacks, result.OnButtonBackTap).High(104).Fill(),
                        MainButton(PackTexts.DrawAgain, result.OnButtonRetryTap).High(104).Fill()
                            .As(out result.retryButton)).Gap(8))
                .Gap(28).Padded(0, 12).With(out result.buttons, new Group { Alpha = 0, Interactable = false }))
        .Over(Box(
            ArenaBackdrop(Theme.Violet),
            Box().Stretched().With(
                new UIEffectParticles { material = ParticleMaterial.Rise, Color = Theme.Gold, particleCount = 36 }),
            Box().Stretched().Faded(0).As(out result.halos),
            Box().Sized(750, 860).At(Anchor.Center, 0, 130).As(out result.shareRect),
            Box().Sized(626, 836).At(Anchor.Center, 0, 39).As(out result.shareRect3)).Stretched());

    /// <summary>The light behind a card that has found its place; the commoner cards have none.</summary>
    public static Node? Halo(Node card, int rarity)
    {
        if (rarity < LeastRarityWithHalo)
            return null;
        // The light has twice the card's scaled size: a card 200 wide at scale 0.5 gets a light
        // 200 wide. A rarity of exactly 3 gives a translucent gold light, and anything above it a
        // pink one.
        var (size, best) = (card.Size * card.Scale * 2, rarity > LeastRarityWithHalo);
        return Pic(Pictures.Glow, ImageFit.Stretch).Tinted(best ? Color.Rgb(0xff7bd5) : Theme.Gold.WithAlpha(0.7f))
            .Sized(size.X, size.Y).At(Anchor.Center, card.X, card.Y);
    }
}
