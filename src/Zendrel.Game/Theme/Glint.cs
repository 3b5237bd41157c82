using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>A streak of light that crosses a slanted button once, each time that it is played.</summary>
public sealed class Glint : Graphic
{
    const float Seconds = 0.9f;
    const float Brightness = 0.35f;

    Tween? sweep;

    /// <summary>From 0 to 1; at either end the streak is off the button.</summary>
    float Progress { get; set => Change(ref field, value); }

    public void Play()
    {
        Stop();
        FramerateManager.KeepSmooth(true, this);
        sweep = Tween.Value(this, 0, 1, Seconds, value => Progress = value)
            .Finally(() => FramerateManager.KeepSmooth(false, this));
    }

    public void Stop()
    {
        sweep?.Kill();
        Progress = 0;
    }

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (Progress is <= 0 or >= 1)
            return;

        var (width, light) = (size.Y * 0.7f, Palette.White.Fade(Brightness * tint.A));
        using var face = canvas.Clip(Surfaces.SlantOf(new SKSize(size.X, size.Y)));
        using var streak = canvas.At(float.Lerp(-width, size.X + width, Progress), size.Y / 2, 1, 20);
        canvas.Fill(Shapes.Box(-width / 2, -size.Y, width, 2 * size.Y), Ink.Across(light.Fade(0), light, light.Fade(0)));
    }
}
