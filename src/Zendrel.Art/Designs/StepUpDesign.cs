using System.Globalization;

namespace Zendrel.Art;

/// <summary>A step-up pack: the pouch with a badge for each step, of which the game lights the current one.</summary>
public static class StepUpDesign
{
    const float BadgeRadius = 26;
    const float BadgePitch = 62;
    const float BadgesY = 376;

    /// <summary>The first badge is lit when the pack's step count is <paramref name="firstKey"/>.</summary>
    public static Design Of(Poster poster, int steps, int firstKey = 1) => new(
        "pack",
        Posters.PackSize,
        [
            new PictureLayer("pouch", SKRect.Create(Posters.PackSize), canvas => Posters.DrawPack(canvas, poster)),
            .. Enumerable.Range(0, steps).Select(index => Badge(index, steps) with { Step = Digits(firstKey + index) }),
        ]);

    static PictureLayer Badge(int index, int steps)
    {
        var x = Posters.PackSize.Width / 2 + (index - (steps - 1) / 2f) * BadgePitch;
        var box = SKRect.Create(x - BadgePitch / 2, BadgesY - BadgePitch / 2, BadgePitch, BadgePitch);
        return new PictureLayer($"step{index + 1}", box, canvas =>
        {
            canvas.Outlined(Burst(x, BadgesY, 3, BadgeRadius, BadgeRadius), Ink.Gilt, GoldOutline, 4);
            canvas.Text(Digits(index + 1), x, BadgesY + 11, new Lettering(30, GoldOutline));
        });
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
