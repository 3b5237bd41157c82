/*
 * Delivers a movie's frames from the output pipe of an ffmpeg child process. Load starts a run at
 * frame 0 and takes the size and length from its log, and ReadFrame then reads raw pixels from
 * that same run for as long as the wanted frames lie ahead and near. StartAt replaces the run for
 * any other jump and resets nextFrame with it, so the two always describe the same pipe. Load has
 * to succeed before ReadFrame, because Width and Height decide how many bytes make a frame.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zendrel.Devices;

/// <summary>A movie whose frames are piped from ffmpeg. A jump starts a new run at the wanted frame.</summary>
sealed partial class FfmpegMovie(string program, string path) : IMovie
{
    /// <summary>
    /// FfmpegProcess completes its header at the first log line with this text, and SizeLine
    /// searches for the same text, so both depend on it matching ffmpeg's wording.
    /// </summary>
    public const string RawVideo = "Video: rawvideo";

    const int Rate = 30;

    // Up to here it is quicker to read past frames than to start ffmpeg again.
    const int MaxSkippedFrames = 2 * Rate;

    const string MaxSide = "1920";
    const string MaxSoundSeconds = "600";

    readonly Lock gate = new();
    FfmpegProcess? video;
    /// <summary>
    /// Index of the frame that the current run's pipe yields next.
    /// </summary>
    int nextFrame;
    bool isDisposed;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public double Seconds { get; private set; }

    public double FramesPerSecond => Rate;

    public SoundClip? Sound { get; private set; }

    [GeneratedRegex(@"^  Duration: (\d+):(\d+):([\d.]+),", RegexOptions.Multiline)]
    private static partial Regex DurationLine { get; }

    /// <summary>
    /// The raw video line describes ffmpeg's output, so this is the size after scaling, which is
    /// the size of the frames in the pipe.
    /// </summary>
    [GeneratedRegex(RawVideo + @".*?, (\d{1,4})x(\d{1,4})\b")]
    private static partial Regex SizeLine { get; }

    [GeneratedRegex(@"^ +Stream #0:\d+.*: Audio: ", RegexOptions.Multiline)]
    private static partial Regex SoundLine { get; }

    /// <summary>Learns the size and the length from the run that goes on to deliver the frames.</summary>
    public async Task Load()
    {
        var header = await StartAt(0).Header.ConfigureAwait(false);
        var (duration, size) = (DurationLine.Match(header), SizeLine.Match(header));
        if (!duration.Success || !size.Success)
            throw new InvalidDataException("The movie file is missing or damaged.");

        // A duration of 00:01:02.50 gives 0 * 3600 + 1 * 60 + 2.5 = 62.5 seconds.
        Seconds = Number(duration, 1) * 3600 + Number(duration, 2) * 60 + Number(duration, 3);
        Width = (int)Number(size, 1);
        Height = (int)Number(size, 2);
        if (SoundLine.IsMatch(header))
            Sound = await ReadSound().ConfigureAwait(false);
    }

    public async Task<bool> ReadFrame(int index, Memory<byte> pixels)
    {
        // With nextFrame at 10, index 70 is still read from the current run, while 71 or 9 starts
        // a new one.
        var run = index < nextFrame || index > nextFrame + MaxSkippedFrames ? StartAt(index) : video!;
        var frame = pixels[..(Width * Height * 4)];
        // Skipped frames land in the same buffer and are overwritten, so only the wanted one
        // remains.
        for (; nextFrame <= index; nextFrame++)
        {
            var read = await run.Output.ReadAtLeastAsync(frame, frame.Length, false).ConfigureAwait(false);
            if (read < frame.Length)
            {
                // A short read means that the output ended. A failed run throws here, so false is
                // left to mean the end of the movie.
                await run.EnsureSuccess().ConfigureAwait(false);
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            video?.Dispose();
            video = null;
        }
    }

    static double Number(Match match, int group) =>
        double.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);

    FfmpegProcess StartAt(int frame)
    {
        // Shrinks into a box of 1920 a side and never enlarges: 3840x2160 becomes 1920x1080.
        const string Fit = $"scale='min(iw,{MaxSide})':'min(ih,{MaxSide})':force_original_aspect_ratio=decrease";
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            // The new run starts before the old one is disposed, so if it cannot start, the old
            // run and nextFrame stay as they were. Frame 45 starts at 1.5 seconds.
            var run = new FfmpegProcess(program, path, (double)frame / Rate,
                "-an", "-vf", FormattableString.Invariant($"fps={Rate},{Fit}"), "-f", "rawvideo", "-pix_fmt", "rgba");
            video?.Dispose();
            nextFrame = frame;
            return video = run;
        }
    }

    // Movies last seconds, so the track is decoded whole: it then seeks and loops like any other clip.
    async Task<SoundClip> ReadSound()
    {
        using var run = new FfmpegProcess(program, path, 0,
            "-vn", "-t", MaxSoundSeconds, "-ac", "2", "-ar", "48000", "-c:a", "pcm_s16le", "-f", "wav");
        var wav = new MemoryStream();
        await run.Output.CopyToAsync(wav).ConfigureAwait(false);
        await run.EnsureSuccess().ConfigureAwait(false);
        // The stream's buffer can be longer than what was written, so it is cut to Length.
        return SoundClip.FromWav(Path.GetFileName(path), wav.GetBuffer().AsMemory(0, (int)wav.Length));
    }
}
