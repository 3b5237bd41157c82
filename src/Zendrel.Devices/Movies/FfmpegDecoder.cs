namespace Zendrel.Devices;

/// <summary>Decodes movies with the machine's ffmpeg, run as a child process.</summary>
/// <param name="program">
/// Null where the host found no ffmpeg. Movies then fail at once, rather than leave the system to look for a bare name
/// again, which Windows does in the current folder too.
/// </param>
public sealed class FfmpegDecoder(string? program = "ffmpeg") : IMovieDecoder
{
    public async Task<IMovie> Open(string path)
    {
        var found = program ?? throw new InvalidDataException("Movies need ffmpeg, which was not found.");
        var movie = new FfmpegMovie(found, path);
        try
        {
            await movie.Load().ConfigureAwait(false);
            return movie;
        }
        catch
        {
            movie.Dispose();
            throw;
        }
    }
}
