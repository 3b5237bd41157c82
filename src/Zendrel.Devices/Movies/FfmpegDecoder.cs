namespace Zendrel.Devices;

/// <summary>Decodes movies with the machine's ffmpeg, run as a child process.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IMovieDecoder
{
    public async Task<IMovie> Open(string path)
    {
        var movie = new FfmpegMovie(program, path);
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
