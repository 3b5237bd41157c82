/*
 * Builds the seven-day login bonus dialog: the ring with its track and spotlight, the mascot with
 * its speech balloon, and the OK button. Day makes a cell together with its LoginBonusDialogItem
 * and serves both the large last day and the single ring cell. LoginBonusDialog clones that ring
 * cell for the other days and moves the ring through the RadialLayout set on the cell's parent.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class LoginBonusLayout
{
    /// <summary>
    /// Shown at its own size of 640, so the circle's radius of 240 equals the dialog's RestRadius
    /// and the resting cells sit on the line. The spotlight, 240 above the centre, marks a point on
    /// the same circle.
    /// </summary>
    static readonly Picture Track = Picture.Vector(640, 640, canvas =>
    {
        canvas.Glow(320, 320, 230, Palette.Gold.Fade(0.4f));
        using (canvas.Clip(Shapes.Circle(320, 320, 240)))
            canvas.Rays(320, 320, 12, Palette.Gold.Fade(0.08f), 0);
        canvas.Stroke(Shapes.Circle(320, 320, 240), Palette.Night.Fade(0.6f), 26);
        canvas.Stroke(Shapes.Circle(320, 320, 240), Palette.Cyan.Fade(0.6f), 3);
    });

    static readonly Picture Stamp = Picture.Vector(120, 120, canvas =>
    {
        canvas.Fill(Shapes.Circle(60, 60, 54), Palette.Red);
        canvas.Stroke(Shapes.Circle(60, 60, 45), Palette.White, 4);
        canvas.Stroke("M37 62L54 78L84 44", Palette.White, 12);
    });

    [Layout("Prefabs/LoginBonusDialog")]
    static Node Build(LoginBonusDialog d) => Dialog(HomeTexts.SevenDays,
        Box(
            Pic(Track).Sized(640).At(Anchor.Center),
            Pic(Pictures.Glow).Named("Spotlight").Tinted(Theme.Cyan).Sized(330).At(Anchor.Center, 0, -240),
            Day(Surfaces.ChosenPanel, 190, iconScale: 1.35f).As(out d.LastItem),
            Box(Day(Surfaces.Panel, 148).As(out d.Item)).Stretched()
                .With(out d.radialLayout, new RadialLayout { Sweep = 360 })).High(650),
        Row(Mascot(out d.vorn, 160), SpeechBalloon(out d.textView).High(140).FontSize(26).Fill()),
        Actions(MainButton(CommonTexts.Ok, d.OnButtonOKTap))).Gap(16);

    /// <summary>
    /// The order of the children matters: the dark veil covers the text and the reward, and the
    /// stamp comes after it so that it stays bright. The stamp's offset follows the width to stay
    /// near the left edge: 18 - 148 / 2 is -56 for a ring cell, and 18 - 190 / 2 is -77 for the
    /// last day.
    /// </summary>
    static Node Day(Picture face, float width, float iconScale = 1)
    {
        var day = new LoginBonusDialogItem();
        return Box(
                Text(out day.text, TextStyle.Heading with { Size = 24, Color = Theme.Gold })
                    .Centred().High(32).AlongTop(6),
                RewardIcon(out day.rewardImage).At(Anchor.Center, 0, -16).Scaled(iconScale),
                Box().On(Surfaces.Box(18, Theme.Bar.WithAlpha(0.6f))).Stretched().As(out day.blackImage),
                Pic(Stamp).Sized(76).At(Anchor.Center, 18 - width / 2, -8).Turned(12).As(out day.clearImage))
            .On(face).Sized(width, width + 12).Do(cell => cell.AnchorTo(Anchor.Center)).With(day);
    }
}
