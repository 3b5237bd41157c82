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

    /// <summary>
    /// The movie as an MP4 of frames this many pixels wide for each unit of the card's width, or null when this machine
    /// cannot encode one.
    /// </summary>
    /// <exception cref="OperationCanceledException">Cut off between two frames.</exception>
    public static byte[]? Encode(
        CardPicture picture, bool withSound, float scale = 1, CancellationToken cancellation = default)
    {
        // The encoder wants even sides.
        var pixels = new SKSizeI(Even(CardArt.Size.Width * scale), Even(CardArt.Size.Height * scale));
        return Ffmpeg.Encode(
            pixels.Width,
            pixels.Height,
            FrameRate,
            Frames(pixels, picture),
            withSound ? Soundtrack.Sting(Seconds, picture.Look.Seed).ToWav(cancellation) : null,
            cancellation);
    }

    /// <summary>
    /// The frames in order, one at a time on the calling thread, so that painting movies takes no more cores than the
    /// painters were given; only the frame in hand is held.
    /// </summary>
    static IEnumerable<byte[]> Frames(SKSizeI pixels, CardPicture picture)
    {
        for (var i = 0; i < FrameCount; i++)
            yield return Frame(pixels, picture, (float)i / FrameCount);
    }

    static int Even(float length) => 2 * (int)MathF.Ceiling(length / 2);

    static byte[] Frame(SKSizeI pixels, CardPicture picture, float time)
    {
        using var image = Painting.Render(pixels, canvas =>
        {
            canvas.Clear(Night);
            canvas.Scale(pixels.Width / CardArt.Size.Width);
            Draw(canvas, picture, time);
        });
        using var frame = image.PeekPixels();
        return frame.GetPixelSpan().ToArray();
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
