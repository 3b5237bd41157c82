using Zendrel.Art;

namespace Zendrel.Server.Tests;

public sealed class FfmpegTests
{
    const int Side = 16;
    const int Frames = 24;

    // A movie's frames are painted as the encoder takes them, so none is painted after the store stops.
    [Fact]
    public void AMovieCutOffBetweenFramesTakesNoFurtherFrameAndGivesNothing()
    {
        using var stop = new CancellationTokenSource();
        var taken = 0;
        IEnumerable<byte[]> Painted(int cutAfter)
        {
            for (taken = 0; taken < Frames; taken++)
            {
                if (taken == cutAfter)
                    stop.Cancel();
                yield return new byte[Side * Side * 4];
            }
        }

        // Without the encoder there is no movie, and no frame is painted for one.
        if (!Ffmpeg.IsInstalled)
        {
            Assert.Null(Ffmpeg.Encode(Side, Side, Frames, Painted(cutAfter: 3), null, stop.Token));
            Assert.Equal(0, taken);
            return;
        }

        Assert.NotNull(Ffmpeg.Encode(Side, Side, Frames, Painted(cutAfter: -1), null, stop.Token));
        Assert.Throws<OperationCanceledException>(() =>
            Ffmpeg.Encode(Side, Side, Frames, Painted(cutAfter: 3), null, stop.Token));
        Assert.Equal(3, taken);
    }
}
