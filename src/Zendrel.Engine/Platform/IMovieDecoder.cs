namespace Zendrel.Engine;

/// <summary>Opens movie files for a <see cref="MoviePlayer"/>.</summary>
public interface IMovieDecoder
{
    /// <exception cref="InvalidDataException">The file cannot be played on this machine.</exception>
    Task<IMovie> Open(string path);
}

/// <summary>An open movie. It is asked for one frame at a time, and is fastest when they come in order.</summary>
public interface IMovie : IDisposable
{
    int Width { get; }

    int Height { get; }

    double Seconds { get; }

    double FramesPerSecond { get; }

    /// <summary>The whole sound track; null when the movie is silent.</summary>
    SoundClip? Sound { get; }

    /// <summary>Decodes a frame as RGBA rows, top first. False when the movie has no such frame.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    Task<bool> ReadFrame(int index, Memory<byte> pixels);
}
