/*
 * Plays a short generated movie through MoviePlayer and checks its picture, sound and events.
 * Files makes the movie and two broken variants with ffmpeg once for the class, and deletes them
 * after the last test. Open installs the decoder, hooks the events and steps the stage until the
 * first event, so a test starts with a player that is ready or has failed. Showing and Loudness
 * then read what the player has put on its Image and into the Mixer. The ffmpeg program must be on
 * the path.
 */
using System.Diagnostics;
using SkiaSharp;
using Zendrel.Devices;

namespace Zendrel.Engine.Tests;

public sealed class MoviePlayerTests(MoviePlayerTests.Files files) : IClassFixture<MoviePlayerTests.Files>
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty each
    /// time.
    /// </summary>
    readonly List<string> events = [];

    [Fact]
    public void AMoviePlaysByTheClockPausesSeeksAndEndsOnce()
    {
        using var stage = new TestStage();
        var player = Open(stage, files.Movie);
        // Time passed before Play must not count, so the movie is still at 0 and shows its first,
        // red picture.
        stage.Run(1.5);
        Assert.Equal(("red", 0), (Showing(player), player.Time));
        Assert.Equal(2, player.Duration, tolerance: 0.05);

        player.Play();
        stage.Run(1.2);
        player.Pause();
        // Two more seconds would pass the end if the pause did not hold. Blue would look the same
        // then, but "finished" would turn up in the events checked below.
        stage.Run(2);
        Assert.Equal("blue", Showing(player));

        player.Seek(0.5);
        stage.Step(3);
        Assert.Equal("red", Showing(player));

        player.Play();
        // From 0.5 this reaches 1.9, just short of the end at 2, so nothing has finished yet. The
        // next second passes the end, and the last picture stays after Close.
        stage.Run(1.4);
        Assert.Equal(["ready"], events);
        stage.Run(1);
        player.Close();
        Assert.Equal(["ready", "finished"], events);
        Assert.Equal("blue", Showing(player));
    }

    [Fact]
    public void ALoopStartsOverWithItsSoundWhichCanBeMuted()
    {
        using var stage = new TestStage();
        var player = Open(stage, files.Movie);
        player.Loop = true;
        player.Play();
        // 2.4 seconds are 0.4 into the second round, which is red again, and a loop does not raise
        // "finished".
        stage.Run(2.4);
        Assert.Equal(["ready"], events);
        Assert.Equal("red", Showing(player));
        Assert.True(Loudness() > 0.05f);

        player.Muted = true;
        stage.Step();
        Assert.Equal(0, Loudness());

        // The sound is switched on again first, so that the silence after the node is destroyed
        // cannot come from the mute.
        player.Muted = false;
        stage.Step();
        player.Node.DestroyNow();
        Assert.Equal(0, Loudness());
    }

    [Theory]
    [InlineData("missing.mp4", "ffmpeg")]
    [InlineData("playlist.mp4", "ffmpeg")]
    [InlineData("cut.mp4", "ffmpeg")]
    [InlineData("movie.mp4", "no-such-decoder")]
    [InlineData("movie.mp4", null)]
    public void WhatCannotBePlayedIsReportedAndClosed(string file, string? program)
    {
        using var stage = new TestStage();
        var player = Open(stage, Path.Combine(files.Folder, file), program);
        player.Play();
        stage.Run(3);

        // A file may open and fail later, so "ready" is left out of the comparison. The failure
        // itself must be reported exactly once.
        Assert.Equal(["failed"], events.Where(name => name != "ready"));
        Assert.Equal((false, false), (player.IsReady, player.IsPlaying));
    }

    [Fact]
    public void ClosingWhileItOpensSaysNothing()
    {
        using var stage = new TestStage();
        var player = Open(stage, files.Movie);
        player.Play();
        stage.Step();
        events.Clear();
        player.Open(files.Movie);
        // No frame runs between Open and Close, so the second in which the opening could still
        // report must stay silent.
        player.Close();
        stage.Run(1);

        Assert.Empty(events);
    }

    MoviePlayer Open(TestStage stage, string path, string? program = "ffmpeg")
    {
        // The decoder and the handlers have to be in place before Open is called, or an early
        // event could be missed.
        Device.Install<IMovieDecoder>(new FfmpegDecoder(program));
        var node = Node.Create("movie");
        var player = node.Add(new MoviePlayer { Display = node.Add<Image>() });
        player.Ready += () => events.Add("ready");
        player.Finished += () => events.Add("finished");
        player.Failed += _ => events.Add("failed");
        player.Open(path);
        stage.Until(() => events.Count > 0);
        return player;
    }

    static string Showing(MoviePlayer player)
    {
        using var pixels = SKBitmap.FromImage(((Bitmap)player.Display!.Picture!).Pixels);
        // The limits are loose because video encoding shifts colours a little. Another colour is
        // returned as its text, which then appears in the failed assertion.
        return pixels.GetPixel(8, 8) switch
        {
            { Red: > 200, Blue: < 50 } => "red",
            { Red: < 50, Blue: > 200 } => "blue",
            var other => other.ToString(),
        };
    }

    static float Loudness()
    {
        var output = new float[Mixer.SampleRate / 10];
        Mixer.Read(output);
        // Only the last 1000 values count, so sound from the start of the block does not affect
        // the result.
        return output[^1000..].Max();
    }

    /// <summary>A second of red and a second of blue over a steady tone, and two broken files.</summary>
    public sealed class Files : IDisposable
    {
        public Files()
        {
            // Both colours last one second and the tone two, so the picture changes at 1 and the
            // movie ends at 2.
            const string Streams = "color=red:32x48:d=1[a];color=blue:32x48:d=1[b];[a][b]concat;sine=d=2";
            using var ffmpeg = Process.Start("ffmpeg",
                ["-nostdin", "-v", "error", "-filter_complex", Streams, "-movflags", "faststart", Movie]);
            ffmpeg.WaitForExit();
            // With faststart the index lies at the front of the file, so cutting 8000 bytes off
            // the end leaves the header whole and damages the media data.
            File.WriteAllBytes(Path.Combine(Folder, "cut.mp4"), File.ReadAllBytes(Movie)[..^8000]);
            // The list names the real movie, so a decoder that followed it would play instead of
            // failing.
            File.WriteAllText(Path.Combine(Folder, "playlist.mp4"), "ffconcat version 1.0\nfile movie.mp4\n");
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("zendrel-movies").FullName;

        public string Movie => Path.Combine(Folder, "movie.mp4");

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
