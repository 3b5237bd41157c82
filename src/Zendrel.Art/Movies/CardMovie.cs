namespace Zendrel.Art;

/// <summary>A card's movie: a slow close-up, a flash, and the camera flying back to the card's own picture.</summary>
public static class CardMovie
{
    const int Seconds = 4;
    const int FrameRate = 24;
    const int FrameCount = Seconds * FrameRate;

    // Shares of the running time.
    const float Cut = .4f;
    const float FlashLength = .09f;

    // The encoder wants even sides.
    static readonly SKSizeI Pixels = new(400, 546);

    /// <summary>The movie as an MP4, or null when this machine cannot encode one.</summary>
    public static byte[]? Encode(CardPicture picture, bool withSound) => Ffmpeg.Encode(
        Pixels.Width,
        Pixels.Height,
        FrameRate,
        Enumerable.Range(0, FrameCount).Select(frame => Frame(picture, (float)frame / FrameCount)),
        withSound ? Soundtrack.Sting(Seconds, picture.Look.Seed).ToWav() : null);

    static byte[] Frame(CardPicture picture, float time)
    {
        using var image = Painting.Render(Pixels, canvas =>
        {
            canvas.Clear(Night);
            canvas.Scale(Pixels.Width / CardArt.Size.Width);
            Draw(canvas, picture, time);
        });
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    static void Draw(SKCanvas canvas, CardPicture picture, float time)
    {
        var shot = picture.Shot();
        var (zoom, take) = time < Cut
            ? (1.15f + time, shot with { Pose = Pose.Glance, Lighting = Lighting.Moon })
            : (1 + .8f * MathF.Pow((1 - time) / (1 - Cut), 5), shot);
        using (canvas.Clip(CardFrame.Outline))
        {
            using (canvas.At(267, 260, zoom))
            {
                canvas.Translate(-267, -260);
                CardArt.Draw(canvas, picture.Look, take, time);
            }

            canvas.Fill(Box(CardArt.Size), White.Fade(1 - Math.Abs(time - Cut) / FlashLength));
        }

        CardFrame.DrawRim(canvas, picture.Rarity);
    }
}
