using Zendrel.Art;

namespace Zendrel.Game;

public static partial class Kit
{
    /// <summary>The mascot. With <paramref name="speak"/> it talks from the start, until it is told to stop.</summary>
    public static Node Mascot(out Vorn vorn, float size = 220, bool speak = false)
    {
        vorn = new Vorn { speak = speak };
        return Box(
                Pic(MascotLook.Halo).Named("Blink").Stretched(size * -0.15f).With(new Pulse()).Hidden()
                    .As(out vorn.blinkImage),
                Box().Named("Figure").Stretched().With(out vorn.anim))
            .Named("Vorn").Sized(size).With(vorn);
    }

    /// <summary>What the mascot says, on paper with a tail that points left, or else down.</summary>
    public static Node SpeechBalloon(out Label text, bool tailBelow = false)
    {
        var tail = Pic(MascotLook.Tail).Sized(36);
        return Column(
                Paragraph(out text, TextStyle.Strong with { Color = Theme.Panel }),
                tailBelow ? tail.At(Anchor.Bottom, 0, -18) : tail.At(Anchor.Left, -18))
            .Along(Alignment.Center).Padded(28, 20).On(Surfaces.Paper);
    }

    static class MascotLook
    {
        public static readonly Picture Tail =
            Picture.Vector(36, 36, canvas => canvas.Fill("M18 0L36 18L18 36L0 18Z", Palette.Text));

        public static readonly Picture Halo = Picture.Vector(300, 300, canvas =>
        {
            canvas.Glow(150, 150, 150, Palette.Gold);
            canvas.Stroke(Shapes.Circle(150, 150, 128), Palette.GoldPale, 5);
        });
    }
}
