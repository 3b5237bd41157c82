/*
 * Describes the mascot's state as four numbers and paints it from them on a 300 by 300 field.
 * MascotPose turns a time into a pose, and MascotArt.Draw reads only that pose, so animation is a
 * matter of calling it with poses for new times. Draw works from back to front, from the shadow to
 * the face, with everything but the shadow in coordinates about the body's middle.
 */
namespace Zendrel.Art;

/// <summary>One moment of the mascot. Bob runs from -1 to 1, the others from 0 to 1.</summary>
public readonly record struct MascotPose(float Blink = 0, float Mouth = 0, float Bob = 0, float Wave = 0)
{
    /// <summary>Floats, and blinks once as time runs from 0 to 1.</summary>
    public static MascotPose Idle(float time) =>
        new(Blink: Math.Max(0, 1 - Math.Abs(Loop.Wrap(time) - .75f) * 14), Bob: Loop.Swing(time));

    public static MascotPose Speaking(float time) =>
        Idle(time) with { Mouth = Loop.Pulse(time * 4), Wave = Loop.Pulse(time * 2) };
}

/// <summary>The little stone spirit who guides the player.</summary>
public static class MascotArt
{
    public static readonly SKSize Size = new(300, 300);

    const string Body = "M-56 -84H56L104 -10L60 92H-60L-104 -10Z";

    static readonly SKColor Navy = Rgb(0x06204d);
    static readonly SKColor Ice = Rgb(0xd7faff);
    static readonly SKColor Blue = Rgb(0x1b7cf0);

    public static void Draw(SKCanvas canvas, MascotPose pose)
    {
        // Painted before the body's shift, so the shadow stays on the ground; its half-width grows
        // from 68 to 84 as Bob goes from -1 to 1 and the body sinks by 16.
        canvas.Fill(Oval(150, 280, 76 + pose.Bob * 8, 14), Ink.Radial(Cyan.Fade(.5f), Cyan.Fade(0)));
        using var middle = canvas.At(150, 156 + pose.Bob * 8, 1, pose.Wave * -3);
        canvas.Mirrored(() =>
        {
            using (canvas.At(56, -66, 1, pose.Bob * -5))
            {
                canvas.Outlined("M-28 -6L22 -68L30 26Z", Ink.Down(Ice, Blue), Navy, 6);
                canvas.Fill("M-4 -12L16 -40L20 6Z", Pink.Fade(.8f));
            }

            using (canvas.At(84, 36, 1, pose.Wave * -50 + pose.Bob * 6))
                canvas.Outlined("M-8 -18L52 10L-8 24Z", Ink.Down(Cyan, Blue), Navy, 6);
        });
        canvas.Fill(Body, Ink.Down(Ice, Cyan, Blue));
        canvas.Fill("M-56 -84H56L40 -56H-40ZM-56 -84L-40 -56L-80 -8L-104 -10Z", White.Fade(.4f));
        canvas.Fill("M104 -10L60 92H-60L-46 72H46L80 -8Z", Navy.Fade(.18f));
        canvas.Stroke(Body, Navy, 7);
        canvas.Outlined("M0 -72L12 -56L0 -38L-12 -56Z", Ink.Gilt, Navy, 3);
        canvas.Mirrored(() => canvas.Fill(Oval(62, 28, 15, 10), Pink.Fade(.85f)));
        DrawEye(canvas, -38, pose.Blink);
        DrawEye(canvas, 38, pose.Blink);
        DrawMouth(canvas, pose.Mouth);
    }

    static void DrawEye(SKCanvas canvas, float x, float blink)
    {
        // Idle's blink passes .7 only within about .021 of time .75. Below that the eye is
        // squashed, to no less than .3 of its height, so it never shrinks to nothing.
        if (blink > .7f)
        {
            canvas.Stroke(Svg($"M{x - 16} 0q16 12 32 0"), Navy, 6);
            return;
        }

        using var eye = canvas.At(x, -2);
        canvas.Scale(1, 1 - blink);
        canvas.Fill(Oval(0, 0, 17, 23), Ink.Down(Navy, Navy, Blue.Darker(.3f)));
        canvas.Fill(Circle(-5, -9, 7) + Circle(6, 9, 3), White);
    }

    static void DrawMouth(SKCanvas canvas, float open)
    {
        // The lower lip's control points drop from 48 to 72 as the mouth opens, which takes its
        // lowest point from 44 to 62.
        var mouth = Svg($"M-16 32Q0 36 16 32C14 {48 + open * 24} -14 {48 + open * 24} -16 32Z");
        canvas.Outlined(mouth, Navy, Navy, 3);
        using (canvas.Clip(mouth))
            canvas.Fill(Oval(0, 52 + open * 10, 11, 10), Pink);
    }
}
