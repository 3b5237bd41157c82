/*
 * Builds the tutorial overlay as one hidden node tree, filling the fields of a new Tutorial
 * through out parameters as the parts are made. Build makes the spotlight first, because the
 * cover's Cutout takes that node as its hole, then joins cover, spotlight, speaker row and mascot
 * places under one root. StartTutorial later makes the root active.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class TutorialLayout
{
    const float SpotSpread = 8;
    const float SpotRadius = 20;
    const float RingWidth = 5;
    const float SpeakerHeight = 190;

    static readonly Picture Ring = Surfaces.Rounded(SpotRadius + 2, Palette.Gold.Fade(0), Palette.Gold, RingWidth);

    /// <summary>Keeps the screen's own words from peeping out around the mascot.</summary>
    static readonly Picture Backing = Surfaces.Rounded(32, Palette.Night.Fade(0.96f), Palette.Cyan.Fade(0.5f), 2);

    public static Node Build()
    {
        var tutorial = new Tutorial();
        // The negative inset pushes the ring outwards by 8 + 5 / 2 = 10.5 on each side, 2.5 beyond
        // the spread of the hole. Unmask sits on the outer node, so fitting that node to a target
        // carries the ring along.
        var spot = Box(Box().On(Ring).Stretched(-SpotSpread - RingWidth / 2).With(new Pulse { LowestAlpha = 0.45f }))
            .Named("Spotlight").With(out tutorial.unmask).Hidden();
        // The cover gets no tap action here, since Tutorial.Start adds the handlers of both cover
        // and mascot.
        return Box(
                TapArea(null).Named("Cover").As(out tutorial.cover)
                    .On(Color.Black.WithAlpha(0)).As(out tutorial.coverImage)
                    .With(new Cutout { Hole = spot, Spread = SpotSpread, CornerRadius = SpotRadius }),
                spot,
                Speaker(tutorial),
                Box(
                    Place(Tutorial.Under, 232),
                    Place(Tutorial.Under2, 386),
                    Place(Tutorial.Middle, 667),
                    Place(Tutorial.High, 1038)).Stretched().As(out tutorial.mascotPositions))
            .Named(Tutorial.NodeName).Sized(Display.Width, Display.Height).InLayer(RootLayer.Tutorial)
            .With(out tutorial.topCanvasGroup).With(tutorial).Hidden();
    }

    static Node Speaker(Tutorial tutorial) => Row(
            Mascot(out tutorial.vorn, SpeakerHeight).Named("Mascot").Blocking().With(out tutorial.mascot),
            SpeechBalloon(out tutorial.text).Padded(24, 12).High(SpeakerHeight).Fill().Containing(
                Icon(Icons.Down, 30, Theme.GoldDeep).At(Anchor.BottomRight, -10, 6).With(new Pulse())
                    .Hidden().As(out tutorial.nextMark)))
        .Gap(12).Padded(new Insets(8, 0, Theme.Margin, 0)).Sized(Display.Width, SpeakerHeight)
        .Over(Box().On(Backing).Stretched(new Insets(8, -12, 12, -12)).As(out tutorial.speechPanel))
        .With(out tutorial.mascotCanvasGroup);

    /// <summary>
    /// SetMascotPos looks a place up by this name among the children of mascotPositions, and leaves
    /// the mascot where it is if none matches.
    /// </summary>
    static Node Place(string name, float y) => Box().Named(name).At(Anchor.Bottom, 0, y);
}
