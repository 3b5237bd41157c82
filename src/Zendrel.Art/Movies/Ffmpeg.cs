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
    internal static byte[]? Encode(int width, int height, int frameRate, IEnumerable<byte[]> frames, byte[]? wav)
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
            return Run(start, frames) ? File.ReadAllBytes(Path.Combine(folder.FullName, "movie.mp4")) : null;
        }
        catch (Exception error) when (error is IOException or Win32Exception)
        {
            return null;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static bool Run(ProcessStartInfo start, IEnumerable<byte[]> frames)
    {
        using var process = Process.Start(start)!;
        using (var input = process.StandardInput.BaseStream)
        {
            foreach (var frame in frames)
                input.Write(frame);
        }

        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
