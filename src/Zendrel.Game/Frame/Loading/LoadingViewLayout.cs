/*
 * Builds the hidden loading overlay and paints its animation. Build assigns the reason label, the
 * column and the view itself to the SceneManager's fields, so it has to run before the loading
 * view methods use them. The mascot and the dots both read one clock phase at each draw, so they
 * keep step without stored state.
 */
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class LoadingViewLayout
{
    const double LoopSeconds = 1.2;
    const int Dots = 3;

    /// <summary>
    /// The fraction is taken in double before the cast, so a long running time costs no smoothness;
    /// 3 seconds is 2.5 loops and gives 0.5.
    /// </summary>
    static float Phase => (float)(Clock.RealTime / LoopSeconds % 1);

    public static Node Build(SceneManager frame) => Box(
        Column(
            Box(
                Pic(Pictures.Glow).Tinted(Theme.Cyan.WithAlpha(0.35f)).Sized(440).At(Anchor.Center),
                Animation(DrawMascot).Sized(220).At(Anchor.Center)).High(220),
            Text(CommonTexts.Loading, TextStyle.Heading).Centred().With(new Localize { text = CommonTexts.Loading }),
            Text(out frame.loadingReason, TextStyle.Body).Centred().Wrapped().Hidden(),
            Animation(DrawDots).Sized(120, 24))
            .Wide(440).At(Anchor.Center, 0, 24).Named("Vorn").As(out frame.loadingVorn))
        .Named("LoadingView").On(Theme.Scrim).Stretched().Blocking().With(out frame.loadingView).Hidden();

    static Node Animation(Painter painter) => Box().With(new Drawing { Painter = painter, IsAnimated = true });

    static void DrawMascot(SKCanvas canvas, SKSize size)
    {
        using (canvas.Fit(MascotArt.Size, SKRect.Create(size)))
            MascotArt.Draw(canvas, MascotPose.Idle(Phase));
    }

    static void DrawDots(SKCanvas canvas, SKSize size)
    {
        for (var i = 0; i < Dots; i++)
        {
            // Dividing by Dots + 1 makes the dots peak at phases 0, 0.25 and 0.5, which leaves a
            // rest at 0.75 before the wave restarts.
            var swell = 0.5f + 0.5f * MathF.Cos(MathF.Tau * (Phase - i / (Dots + 1f)));
            var dot = Shapes.Circle(size.Width * (i + 0.5f) / Dots, size.Height / 2, 6 + 4 * swell);
            canvas.Fill(dot, Palette.Cyan.Fade(0.35f + 0.65f * swell));
        }
    }
}
