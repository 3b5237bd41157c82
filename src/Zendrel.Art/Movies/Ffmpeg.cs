using System.ComponentModel;
using System.Diagnostics;

namespace Zendrel.Art;

/// <summary>Encodes movies with the system's ffmpeg. Without it there are no movies, and cards stay still.</summary>
public static class Ffmpeg
{
    static string? program = FfmpegProgram.Find(null);

    public static bool IsInstalled => program is not null;

    /// <summary>The program that encodes, or null where there is none.</summary>
    public static string? Program => program;

    /// <summary>Looks for it again with the player's setting, before the server starts.</summary>
    public static void Use(string? setting) => program = FfmpegProgram.Find(setting);

    /// <summary>An MP4 of raw RGBA frames and an optional WAV track, or null when ffmpeg is missing or fails.</summary>
    /// <param name="frames">Taken one at a time, so that each may be painted as it is taken.</param>
    /// <exception cref="OperationCanceledException">
    /// Cut off between two frames. The encoder is stopped at once, and nothing that it wrote is left.
    /// </exception>
    internal static byte[]? Encode(
        int width, int height, int frameRate, IEnumerable<byte[]> frames, byte[]? wav, CancellationToken cancellation)
    {
        if (program is null)
            return null;

        var folder = Directory.CreateTempSubdirectory("zendrel-movie-");
        try
        {
            if (wav is not null)
                File.WriteAllBytes(Path.Combine(folder.FullName, "sound.wav"), wav);

            var arguments = $"-v quiet -f rawvideo -pix_fmt rgba -s {width}x{height} -r {frameRate} -i - "
                + (wav is null ? "" : "-i sound.wav -c:a aac -b:a 96k ")
                + "-c:v libx264 -preset veryfast -crf 26 -threads 1 -pix_fmt yuv420p -movflags +faststart movie.mp4";
            var start = new ProcessStartInfo(program, arguments)
            {
                WorkingDirectory = folder.FullName,
                RedirectStandardInput = true,
                CreateNoWindow = true,
            };
            var encoded = Run(start, frames, cancellation);
            return encoded ? File.ReadAllBytes(Path.Combine(folder.FullName, "movie.mp4")) : null;
        }
        catch (Exception error) when (error is IOException or Win32Exception)
        {
            // An encoder that was stopped in the middle of a frame breaks the pipe.
            cancellation.ThrowIfCancellationRequested();
            return null;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static bool Run(ProcessStartInfo start, IEnumerable<byte[]> frames, CancellationToken cancellation)
    {
        using var process = Process.Start(start)!;

        // Whatever it is doing then, be it waiting for a frame or encoding the last ones, is of no more use.
        using (cancellation.Register(() => Stop(process)))
        {
            try
            {
                using (var input = process.StandardInput.BaseStream)
                {
                    foreach (var frame in frames)
                    {
                        cancellation.ThrowIfCancellationRequested();
                        input.Write(frame);
                    }
                }

                process.WaitForExit();
            }
            finally
            {
                // A painter that failed, or was cut off, leaves no encoder behind.
                Stop(process);
                process.WaitForExit();
            }
        }

        cancellation.ThrowIfCancellationRequested();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Ends the encoder if it still runs. One that is ending by itself meanwhile may refuse, and the store's stop must
    /// not fail for it.
    /// </summary>
    static void Stop(Process process)
    {
        try
        {
            process.Kill();
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            // It has ended, or is ending.
        }
    }
}
