namespace Zendrel.Bench;

/// <summary>What this machine needs with no game at all. The other rows are ratios to these.</summary>
sealed class Floors : IBenchmark
{
    /// <summary>A bare window with one frame.</summary>
    public static Launch Start() => Launch.Measure(OpenBareWindow);

    public IEnumerable<Row> Run()
    {
        var start = Start();
        using var window = NewWindow();
        var renderer = window.UsesOpenGl ? "OpenGL" : "raster";
        yield return new Row("floor_frame_ms", FloorScene.FrameMs(window), Note: renderer);
        yield return new Row("floor_start_ms", start.Ms);
        yield return new Row("floor_rss_mb", start.RssMb);
    }

    /// <summary>The window alone, set up as the game's is.</summary>
    public static GameWindow NewWindow()
    {
        Device.Settings = key => Environment.GetEnvironmentVariable("ZENDREL_" + key.Replace(":", "__"));
        return new GameWindow();
    }

    static void OpenBareWindow(string _)
    {
        using var window = NewWindow();
        window.Draw(static (_, _) => { });
        Launch.Arrived();
    }
}
