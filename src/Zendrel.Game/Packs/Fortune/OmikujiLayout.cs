/*
 * Builds the node tree of the fortune draw and wires it to the controller that plays it. Build
 * makes the controller first, and the helpers store the nodes in its fields while the tree grows,
 * so it is complete by the time it is attached to the root. Later children lie over earlier ones.
 * What belongs to the shrine goes into Set, under the node that the controller shakes, while logo,
 * prompts, skip button and fader stay outside and keep still.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;
using static Zendrel.Game.ShowKit;

namespace Zendrel.Game;

/// <summary>The shrine at dusk, and the props and prompts of the fortune draw.</summary>
static class OmikujiLayout
{
    /// <summary>
    /// The prompts share this place, so one has to be gone before the next is shown.
    /// </summary>
    const float PromptY = -560;

    /// <summary>
    /// A petal lives 7 to 12 seconds and falls as age goes from 0 to 1. The round number feeds the
    /// noise, so it starts in another column each time, then drifts by a quarter of the width and
    /// sways. The sine is 0 at both ends of a life and 1 in the middle, which hides the jump back
    /// to the top.
    /// </summary>
    static readonly ParticleMaterial Petals = new((index, m) =>
    {
        var (round, age) = m.Life(index, seconds: 7 + 5 * m.Noise(index, 0.4f));
        var across = m.Noise(index, round + 0.1f) + 0.25f * (0.5f - age) + 0.03f * MathF.Sin(12 * age + 40 * index);
        return new(m.Within(new(across, 1 - age)), 9 + 9 * m.Noise(index, 0.3f), MathF.Sin(age * MathF.PI));
    });

    [Layout("Prefabs/Omikuji")]
    static Node Build(OmikujiScene scene)
    {
        // Must exist before the tree, since the out arguments below write into its fields. The
        // scene keeps the same instance to start the show.
        var show = scene.timeline = new OmikujiTimelineController();
        return Box(
                Curtain(nameof(show.OnTouch), show.OnTouch),
                Set(show).Stretched().As(out show.screen),
                Logo().As(out show.logo),
                Prompt(FortuneTexts.Start, PromptY).Scaled(0).As(out show.start),
                Prompt(FortuneTexts.Shake, PromptY).Hidden().As(out show.flick),
                Prompt(FortuneTexts.Flip, PromptY).Hidden().As(out show.flipCard),
                Prompt(FortuneTexts.GoHome, PromptY).Hidden().As(out show.gotoHome),
                SkipAllButton().As(out show.skipAllButton),
                Box().On(Color.Clear).Stretched().As(out show.fader))
            .Stretched().With(show).With(new OwnScenery());
    }

    /// <summary>
    /// The size of the fortune box, 345 by 868, is twice the HalfBox by which the controller keeps
    /// drags inside the stage, so the two must change together. The shrine hangs from the bottom
    /// edge, with its centre half a screen up, and the controller's vertical move counts from
    /// there.
    /// </summary>
    static Node Set(OmikujiTimelineController show) => Box(
        Zoomed(ShrineArt.Grounds, OmikujiTimelineController.SHRINE_ZOOM_END)
            .Do(shrine => shrine.AnchorTo(Anchor.Bottom)).Do(shrine => shrine.Y = Display.Height / 2)
            .As(out show.shrine),
        Zoomed(ShrineArt.Gate, 0.5f).As(out show.torii),
        Maiden(show).Hidden().As(out show.miko),
        Pic(FortuneArt.Box).Named("FortuneBox").Sized(345, 868).At(Anchor.Center, 0, Display.Height).Blocking()
            .With(new FortuneBox { director = show }).As(out show.fortuneBox),
        Smoke(-150).As(out show.lSmoke),
        Smoke(150).As(out show.rSmoke),
        Box(Arrow(-275).Turned(180), Arrow(275)).At(Anchor.Center).Hidden().As(out show.arrows),
        Box().With(new UIEffectParticles { material = Petals, particleCount = 40, Color = Palette.Pink }).Stretched(),
        Card(show).Hidden().As(out show.cardObj),
        Balloon(FortuneTexts.FirstShake, -185, 460).Hidden().As(out show.balloon1),
        Balloon(FortuneTexts.SecondShake, 185, 440).Hidden().As(out show.balloon2),
        Balloon(FortuneTexts.ThirdShake, -170, 480).Hidden().As(out show.balloon3));

    /// <summary>A full-screen picture laid out at another size, so that one painting lasts through the zoom.</summary>
    static Node Zoomed(Picture picture, float size) =>
        Box(Pic(picture).Sized(Display.Width * size, Display.Height * size).Scaled(1 / size).At(Anchor.Center));

    static Node Logo() => Column(
            Text(FortuneTexts.Title, TextStyle.Title with { Size = 76, Color = Palette.GoldPale }).Centred().Outlined(6)
                .Set<Label>(title => title.GradientTo = Theme.GoldDeep),
            Text(FortuneTexts.Subtitle, TextStyle.Strong).Centred().Outlined(4))
        .Gap(0).AlongTop(96, Theme.Margin);

    /// <summary>
    /// The arm is built from the hand inwards and nested, so turning the shoulder carries forearm
    /// and hand along. Y points up here but down in the pictures: the elbow at (84, -48) is below
    /// the shoulder, the hand at (28, 132) above the elbow. Her balloon is a child too, and so
    /// comes and goes with her.
    /// </summary>
    static Node Maiden(OmikujiTimelineController show)
    {
        var hand = Joint(FortuneArt.Hand, 28, 132).As(out show.hand);
        var arm = Joint(FortuneArt.Forearm, 84, -48, hand).As(out show.arm);
        return Box(
                Pic(FortuneArt.Maiden).Sized(460, 820).At(Anchor.Center),
                Joint(FortuneArt.UpperArm, 52, 44, arm).As(out show.shoulder),
                Balloon(FortuneTexts.Welcome, -170, 500))
            .At(Anchor.Center, -10, -110).With(new PoppingUp());
    }

    /// <summary>A limb, whose picture has its joint in the middle.</summary>
    static Node Joint(Picture limb, float x, float y, Node? next = null) =>
        Box(next, Pic(limb).Sized(limb.Size.X, limb.Size.Y).At(Anchor.Center)).At(Anchor.Center, x, y);

    static Node Smoke(float x) => Pic(FortuneArt.Dust).Sized(560, 420).At(Anchor.Center, x, -340).Hidden();

    /// <summary>
    /// The picture points right and is alike above and below its middle, so a half turn serves as
    /// its mirror image.
    /// </summary>
    static Node Arrow(float x) => Pic(FortuneArt.Arrow).Sized(130, 150).At(Anchor.Center, x);

    /// <summary>
    /// The sign of x also picks the side of the tail, which points to the middle of the screen. The
    /// flip is on the picture alone, because on the whole node it would reverse the words.
    /// </summary>
    static Node Balloon(Words words, float x, float y) => Box(
            Pic(FortuneArt.Balloon).Stretched().Do(picture => picture.Scale = new Vector2(x < 0 ? 1 : -1, 1)),
            Paragraph(words, TextStyle.Heading with { Size = 32, Color = Theme.Night }).Centred()
                .Stretched(new Insets(20, 10, 20, 50)))
        .Sized(340, 200).At(Anchor.Center, x, y).With(new PoppingUp());

    /// <summary>
    /// The card lies above the curtain that listens for taps, so its own click has to pass the tap
    /// on.
    /// </summary>
    static Node Card(OmikujiTimelineController show) => Box(
            Box().Sized(1500).At(Anchor.Center).With(new Sunburst { Color = Theme.Gold.WithAlpha(0.6f) }),
            Soft(CardSkins.Halo, 690, 890, additive: true).Tinted(Theme.Gold.WithAlpha(0.8f)).At(Anchor.Center),
            CardPic(out _, width: 560).At(Anchor.Center).Set<CardView>(view => view.OnClick = _ => show.Skip()))
        .At(Anchor.Center);
}
