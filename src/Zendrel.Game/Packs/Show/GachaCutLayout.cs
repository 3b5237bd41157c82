/*
 * Builds the node tree of the card opening show and hands its nodes to the objects that animate
 * them. Build creates the controller, the effects and the door first, because the helpers store
 * nodes in their fields through As and out parameters. Set stacks the scene from back to front,
 * with BehindCard and BeforeCard putting the light on either side of the card. The score and the
 * components are attached once the tree is complete.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;
using static Zendrel.Game.ShowKit;

namespace Zendrel.Game;

/// <summary>The stage of the opening show, from the back wall to the skip button.</summary>
static class GachaCutLayout
{
    /// <summary>
    /// Shared by the cards and both effect layers, so that the light stays centred on the card.
    /// </summary>
    const float CardY = 40;
    const float CardWidth = 427;

    [Layout("Prefabs/GachaCut")]
    static Node Build(GachaCut cut)
    {
        var show = cut.timeline = new GachaTimelineController { effects = new ShowEffects() };
        var door = new ShowDoor();
        show.rankSprites = ShowArt.Ranks;
        var stage = Box(
            Pic(ShowArt.Stadium, ImageFit.Stretch).Stretched().As(out show.effects.stadium),
            Curtain("Stage", null).As(out show.skipButton),
            Set(show, door).Stretched().As(out show.uiItemParent),
            SkipAllButton().As(out show.skipAllButton));
        // By now Box has run Set and filled the fields of show and door. Writing the score any
        // earlier would hand it nodes that are not assigned yet.
        stage.Stretched().With(ShowScore.Write(show, door)).With(show).With(show.effects);
        // The tap curtain lies under the stage, so it gets only the taps that the stage lets
        // through. OwnScenery sits on the root and so follows the whole screen.
        return Box(Curtain(nameof(cut.OnTap), cut.OnTap), stage).Stretched().With(new OwnScenery());
    }

    // The white-out lies under the card, so that a movie plays alone on white.
    static Node Set(GachaTimelineController show, ShowDoor door) => Box(
        Particles(ParticleMaterial.Twinkle, 26, Palette.White).Stretched(new Insets(0, 420, 0, 330)).Named("Cameras"),
        Box(SpotLight(-345, 24, -35), SpotLight(345, -24, 35)).Stretched().As(out show.spotLights),
        BehindCard(show.effects).At(Anchor.Center, 0, CardY),
        Gong().As(out show.gong),
        Soft(ShowArt.FloorSmoke, 960, 800).At(Anchor.Bottom, 0, -60).With(new Drifting()).As(out show.smokeImage),
        Lights().As(out show.lights),
        Soft(ShowArt.SmokeCloud, 960, 1500).At(Anchor.Center).With(new Drifting()).Faded(0).As(out show.blowOutSmoke),
        Centre(CardSlot(62).With(out show.cardElement)).Gap(8).High(96).AlongBottom(32),
        Prompt(ShowTexts.StrikeGong, -560).As(out show.touchText),
        Door(door).As(out show.door),
        Soft(ShowArt.WhiteLight, 960, 1540).At(Anchor.Center).As(out show.whiteOut),
        Box(
                Card(new Image { Alpha = 0 }).As(out show.cardImageLeft),
                Card(new Image { Alpha = 0 }).As(out show.cardImageRight),
                Card(new Image()).Faded(1).Scaled(0).As(out show.cardImage).As(out show.effects.card),
                Card(new ResizingImage()).As(out show.backCardImage))
            .Stretched().As(out show.effects.rig),
        BeforeCard(show.effects).At(Anchor.Center, 0, CardY).Do(_ => show.effects.whiteOut = show.whiteOut));

    /// <summary>
    /// Both halves, the face and the back share one size and place, so that one can take over from
    /// another without a jump.
    /// </summary>
    static Node Card(Image image) => CardSlot(CardWidth).With(image).At(Anchor.Center, 0, CardY);

    /// <summary>
    /// The group starts at alpha 0, and ShowEffects raises it by 2.5 a second, never above the
    /// card's own alpha. The particle material reads charge and rarity whenever it is evaluated, so
    /// it need not be rebuilt for the next card.
    /// </summary>
    static Node BehindCard(ShowEffects effects) => Box(
            Soft(Pictures.Glow, 760, 190, additive: true).At(Anchor.Center, 0, -440).As(out effects.pool),
            Disc(1900).With(out effects.rays),
            Soft(CardSkins.Halo, 548, 710, additive: true).At(Anchor.Center).As(out effects.halo),
            Disc(1300).With(out effects.inrush, new Shockwave { IsInward = true }),
            Disc(1300).With(out effects.lightning),
            Particles(effects.Gathering, 90, Palette.White).Sized(1100).At(Anchor.Center).As(out effects.gathering))
        .Faded(0).As(out effects.behind);

    /// <summary>
    /// ShowEffects sets this group's alpha to the card's, times what the white-out leaves, so these
    /// lights vanish as the screen goes white. That is why the effects are given the white-out node
    /// as well.
    /// </summary>
    static Node BeforeCard(ShowEffects effects) => Box(
            Disc(1700).With(out effects.shockwave),
            Particles(effects.Scattering, 120, Palette.White).Sized(1500).At(Anchor.Center).As(out effects.sparks),
            Disc(1500).With(out effects.confetti),
            Cheer(effects).At(Anchor.Center, 0, 468).As(out effects.cheer),
            Soft(Pictures.Glow, 2200, 2600, additive: true).At(Anchor.Center).As(out effects.flash))
        .Faded(0).As(out effects.before);

    /// <summary>
    /// The band is as wide as the display because ShowEffects slides it in from an X of
    /// Display.Width, where it must be wholly out of sight.
    /// </summary>
    static Node Cheer(ShowEffects effects) => Box(
            Box().On(Surfaces.Band).Tinted(Theme.Bar.WithAlpha(0.85f)).Stretched(),
            Box().On(Surfaces.Band).Tinted(Theme.Gold).High(3).AlongBottom(),
            Text(out effects.cheerText, TextStyle.Title with { Size = 72 }).Centred().Outlined(5).Stretched())
        .Sized(Display.Width, 104).Hidden();

    /// <summary>
    /// A square node whose size sets how far its graphic reaches: a Shockwave on a disc of 1300
    /// grows to a radius of 650. Confetti uses fixed distances and takes only its centre from here.
    /// </summary>
    static Node Disc(float diameter) => Box().Sized(diameter).At(Anchor.Center);

    static Node Particles(ParticleMaterial material, int count, Color color) =>
        Box().With(new UIEffectParticles { material = material, particleCount = count, Color = color });

    static Node Beam(Color color, float x, float y) =>
        Soft(ShowArt.Beam, 380, 1200, additive: true).Tinted(color).At(Anchor.Top, x, y);

    /// <summary>
    /// The two callers pass mirrored values, 24 to -35 and -24 to 35, so a change to one side needs
    /// the same on the other.
    /// </summary>
    static Node SpotLight(float x, float rest, float away) =>
        Beam(Palette.Cyan.Lighter(0.7f), x, 40).Turned(rest).With(new SpotLightRotator { targetRotation = away });

    static Node Lights()
    {
        Color[] gels = [Theme.Cyan, Palette.Pink, Theme.Gold, Theme.Violet];
        // Lamp positions count from the picture's top left corner with Y downwards, while the
        // layout counts X from the centre and Y upwards. A lamp in the middle of the width gets X
        // 0. The gels repeat, so the fifth lamp is cyan again.
        var lamps = ShowArt.Lamps.Select((lamp, i) => (X: lamp.X - Display.Width / 2, Y: -lamp.Y, Gel: gels[i % 4]));
        // A beam hangs from the top edge and its flare is placed from the centre, so the flare
        // adds half the display height to land on the same lamp.
        return Box(lamps.SelectMany(lamp => new[]
        {
            Beam(lamp.Gel, lamp.X, lamp.Y).With(new LightRotator()),
            Soft(ShowArt.Flare, 360, 360, additive: true).Tinted(lamp.Gel)
                .At(Anchor.Center, lamp.X, lamp.Y + Display.Height / 2).With(new LightRotator { Rotation = false }),
        })).Stretched().Hidden();
    }

    static Node Gong()
    {
        // Created before the tree, since the tree fills its plate and wave fields, and attached to
        // the whole box afterwards.
        var gong = new ShowGong();
        return Box(
                Soft(Pictures.Glow, 900, 900, additive: true).Tinted(Theme.GoldDeep.WithAlpha(0.4f)).At(Anchor.Center),
                Pic(GateArt.GongStand).Sized(640, 760).At(Anchor.Center, 0, -50),
                Pic(GateArt.Gong).Sized(440, 500).At(Anchor.Center, 0, 20).As(out gong.plate),
                Disc(1700).With(out gong.wave).Tinted(Theme.Gold))
            .At(Anchor.Center, 0, -10).With(gong).Hidden();
    }

    // Half size and doubled, the leaves are painted once, however close the camera comes.
    static Node Door(ShowDoor door) => Box(
            Soft(Pictures.Glow, 1500, 2600, additive: true).Tinted(Theme.Gold).At(Anchor.Center).As(out door.blaze),
            Leaf(GateArt.LeftLeaf, Anchor.Right).As(out door.left),
            Leaf(GateArt.RightLeaf, Anchor.Left).As(out door.right),
            Soft(Pictures.Glow, 110, 2200, additive: true).Tinted(Palette.GoldPale).At(Anchor.Center).As(out door.seam),
            Soft(ShowArt.Flare, 1100, 1100, additive: true).Tinted(Theme.Gold).At(Anchor.Center).As(out door.flare))
        .At(Anchor.Center).With(door);

    /// <summary>
    /// Halving the size and scaling by 2 shows the leaf at its picture's own size. The left leaf
    /// takes the right anchor and the right leaf the left one, the sides on which they meet.
    /// </summary>
    static Node Leaf(Picture picture, Vector2 edge) =>
        Pic(picture).Sized(picture.Size.X / 2, picture.Size.Y / 2).Scaled(2).At(edge);
}
