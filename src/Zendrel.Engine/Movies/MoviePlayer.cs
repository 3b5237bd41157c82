using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>
/// Plays a movie file into an <see cref="Image"/>, with its sound. The stage's clock sets the pace: when decoding
/// falls behind, frames are dropped and the movie still ends on time.
/// </summary>
public sealed class MoviePlayer : Component
{
    const double LongestSoundDrift = 0.2;

    readonly SoundSource sound = new();

    [NotCloned]
    Reel? reel;

    [NotCloned]
    Bitmap? picture;

    /// <summary>The movie is open: its length is known and its first frame is showing.</summary>
    public event Action? Ready;

    /// <summary>The end was reached, and its frame stays. A looping movie never gets there.</summary>
    public event Action? Finished;

    /// <summary>The file cannot be opened or played on; the player has closed it.</summary>
    public event Action<string>? Failed;

    public Image? Display { get; set; }

    public bool Loop { get; set; }

    public bool Muted { get; set; }

    public bool IsReady => reel?.Movie is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds; 0 until the movie is ready.</summary>
    public double Duration => reel?.Movie?.Seconds ?? 0;

    public double Time { get; private set; }

    /// <summary>Opens a file without playing it. <see cref="Ready"/> or <see cref="Failed"/> comes later.</summary>
    public void Open(string path)
    {
        Close();
        Load(reel = new Reel(), path).Forget();
    }

    /// <summary>Plays on from <see cref="Time"/>, as soon as the movie is ready.</summary>
    public void Play() => IsPlaying = reel is not null;

    public void Pause()
    {
        IsPlaying = false;
        sound.Pause();
    }

    /// <summary>Pauses and goes back to the beginning; the file stays open.</summary>
    public void Stop()
    {
        Pause();
        Seek(0);
    }

    public void Seek(double seconds) => sound.Time = Time = Math.Clamp(seconds, 0, Duration);

    /// <summary>Lets go of the file. The last frame stays on the display, so that it can be faded out.</summary>
    public void Close()
    {
        Stop();
        sound.Clip = null;
        reel?.Movie?.Dispose();
        reel = null;
    }

    protected override void Update()
    {
        if (reel is not { Movie: { } movie } current || Stage.IsPaused)
            return;
        if (IsPlaying)
            Advance();
        if (reel != current || current.IsDecoding)
            return;

        var lastFrame = Math.Max(0, Math.Ceiling(Duration * movie.FramesPerSecond) - 1);
        var frame = (int)Math.Min(Math.Round(Time * movie.FramesPerSecond), lastFrame);
        if (frame != current.Frame)
            Fetch(current, movie, frame).Forget();
    }

    protected override void Disable() => sound.Pause();

    protected override void Destroyed()
    {
        Close();
        picture?.Dispose();
    }

    void Advance()
    {
        Time += Clock.DeltaTime;
        if (Time >= Duration && (!Loop || Duration <= 0))
        {
            Time = Duration;
            Pause();
            Finished?.Invoke();
            return;
        }

        Time %= Duration;
        sound.Muted = Muted;
        if (Time >= sound.Clip?.Seconds || (sound.IsPlaying && Math.Abs(sound.Time - Time) < LongestSoundDrift))
            return;
        sound.Time = Time;
        sound.Resume();
    }

    async Task Load(Reel loading, string path)
    {
        IMovie? movie = null;
        try
        {
            var decoder = Device.Get<IMovieDecoder>();
            movie = await Stage.Background(() => decoder.Open(path));
            loading.Pixels = new byte[movie.Width * movie.Height * 4];
            var first = await Decode(movie, 0, loading.Pixels) ?? throw new InvalidDataException("The movie is empty.");
            if (!Present(loading, first))
                return;
            (loading.Movie, sound.Clip) = (movie, movie.Sound);
        }
        catch (Exception error)
        {
            Fail(loading, error);
            return;
        }
        finally
        {
            if (loading.Movie is null)
                movie?.Dispose();
        }

        Ready?.Invoke();
    }

    async Task Fetch(Reel current, IMovie movie, int frame)
    {
        (current.Frame, current.IsDecoding) = (frame, true);
        try
        {
            // The sound may outlast the pictures, and then the last one stays.
            if (await Decode(movie, frame, current.Pixels) is { } next)
                Present(current, next);
            current.IsDecoding = false;
        }
        catch (Exception error)
        {
            Fail(current, error);
        }
    }

    static Task<Bitmap?> Decode(IMovie movie, int frame, byte[] pixels) => Stage.Background(async () =>
    {
        var shape = new SKImageInfo(movie.Width, movie.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return await movie.ReadFrame(frame, pixels) ? new Bitmap(SKImage.FromPixelCopy(shape, pixels)) : null;
    });

    bool Present(Reel from, Bitmap next)
    {
        if (from != reel || !IsAlive)
        {
            next.Dispose();
            return false;
        }

        Display?.Picture = next;
        picture?.Dispose();
        picture = next;
        return true;
    }

    void Fail(Reel from, Exception error)
    {
        // Closing a movie breaks off the read that is under way, which is nobody's failure.
        if (from != reel)
            return;
        Log.Warning($"A movie could not be played: {error.Message}");
        Close();
        Failed?.Invoke(error.Message);
    }

    /// <summary>One opening of a file, so that work left over from an earlier one can be told apart.</summary>
    sealed class Reel
    {
        public IMovie? Movie { get; set; }
        public byte[] Pixels { get; set; } = [];
        public int Frame { get; set; }
        public bool IsDecoding { get; set; }
    }
}
