using System.ComponentModel;
using System.Diagnostics;

namespace Zendrel.Devices;

/// <summary>One run of ffmpeg that decodes an MP4 file into a pipe.</summary>
sealed class FfmpegProcess : IDisposable
{
    const int MaxLogLines = 200;

    readonly Process process;
    readonly TaskCompletionSource<string> header = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public FfmpegProcess(string program, string path, double startSeconds, params string[] output)
    {
        // Movies are downloads: with the format and the protocol fixed, one cannot pose as a list of other addresses.
        string[] input =
        [
            "-nostdin", "-hide_banner", "-nostats", "-xerror", "-protocol_whitelist", "file", "-f", "mp4",
            "-ss", FormattableString.Invariant($"{startSeconds:F4}"), "-i", "file:" + Path.GetFullPath(path),
        ];
        try
        {
            process = Process.Start(new ProcessStartInfo(program, [.. input, .. output, "-"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new InvalidDataException($"Movies need {program}, which could not be started.", error);
        }

        Output = process.StandardOutput.BaseStream;
        _ = ReadLog(process.StandardError);
    }

    public Stream Output { get; }

    /// <summary>What ffmpeg says of its input and output before the first picture, or before it gives up.</summary>
    public Task<string> Header => header.Task;

    /// <summary>Waits for the end of a run whose output has ended.</summary>
    public async Task EnsureSuccess()
    {
        await process.WaitForExitAsync().ConfigureAwait(false);
        if (process.ExitCode != 0)
            throw new InvalidDataException("The movie file is missing or damaged.");
    }

    public void Dispose()
    {
        process.Kill();
        Output.Dispose();
        process.Dispose();
    }

    // Read to its end even after the header, since ffmpeg stalls when nobody empties the pipe.
    async Task ReadLog(StreamReader log)
    {
        List<string> lines = [];
        try
        {
            while (await log.ReadLineAsync().ConfigureAwait(false) is { } line)
            {
                if (line.Contains(FfmpegMovie.RawVideo, StringComparison.Ordinal))
                    header.TrySetResult(string.Join('\n', [.. lines, line]));
                else if (lines.Count < MaxLogLines)
                    lines.Add(line);
            }
        }
        finally
        {
            header.TrySetResult(string.Join('\n', lines));
            log.Dispose();
        }
    }
}
