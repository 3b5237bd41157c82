using Zendrel.Devices;
using Zendrel.Game;
using Zendrel.Server;

namespace Zendrel.Desktop;

/// <summary>Everything put together: the server, the window, the device services and the game on its stage.</summary>
sealed class DesktopGame : IDisposable
{
    readonly Stack<Action> endings = [];

    /// <exception cref="LaunchException">There is no display, or the data folder is in use.</exception>
    public DesktopGame(LaunchOptions options)
    {
        NativeHeap.Configure();
        var preparing = Task.Run(GameHost.Prepare);
        _ = Task.Run(GameHost.PrepareAhead);

        // Loading the content keeps the first reply waiting longest, so it begins before the settings are read.
        // Only a server named on the command line makes it needless.
        if (options.Server is null)
            LocalServer.Prepare();
        try
        {
            Own(DataFolder.Claim(options.DataFolder));
            CrashLog.KeepIn(options.DataFolder);
            endings.Push(CrashLog.Close);
            var settings = Settings.Load(options);
            settings.FindFfmpeg();
            Device.Settings = key => settings[key];
            var hosting = Device.Setting("Server:Api") is null ? StartServer(options.DataFolder) : null;

            Window = Own(new GameWindow());
            Server = hosting?.GetAwaiter().GetResult();

            // The window asks for its large pictures only after the terms; painting them can begin now.
            if (Window.PixelScale > ImageLoader.LargeFromScale)
                Server?.PaintLarge();
            settings.UseServer(Server?.Address ?? settings["Server:Api"]!);
            Loop = Own(new FrameLoop(Window));
            InstallDevices(options);
            endings.Push(Device.Shutdown);

            Stage.Begin(TimeProvider.System, Random.Shared.Next());
            endings.Push(Stage.End);
            preparing.GetAwaiter().GetResult();
            GameHost.Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Null when the game talks to another server.</summary>
    public HostedServer? Server { get; }

    public GameWindow Window { get; }

    public FrameLoop Loop { get; }

    /// <summary>Plays until the window is closed, the game quits or the process is told to stop.</summary>
    public static void Play(LaunchOptions options)
    {
        using var signals = new StopSignals();
        using var game = new DesktopGame(options);
        using var stopping = signals.Token.Register(game.Loop.Stop);

        // Neither the icon nor the sound card is worth keeping the first picture waiting for.
        game.Loop.RunFrame();
        game.Window.ShowIcon();
        using var sound = new SoundOutput();
        while (game.Loop.WaitForFrame())
        {
            game.Server?.ThrowIfFailed();
            game.Loop.RunFrame();
        }
    }

    /// <summary>Ends everything in the reverse order of its start, so the game saves while it still can.</summary>
    public void Dispose()
    {
        while (endings.TryPop(out var end))
            Log.Guard(end, static end => end());
    }

    T Own<T>(T part) where T : IDisposable
    {
        endings.Push(part.Dispose);
        return part;
    }

    /// <summary>
    /// Opens the server's port and sets it going beside the window, which is what the player waits for first. It
    /// ends after the window, as it began before it.
    /// </summary>
    Task<HostedServer> StartServer(string dataFolder)
    {
        var starting = Task.Run(() => new HostedServer(dataFolder));
        endings.Push(() =>
        {
            Task.WhenAny(starting).Wait();
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
        });
        return starting;
    }

    void InstallDevices(LaunchOptions options)
    {
        var devices = new DesktopOptions(options.DataFolder, options.Language, TimeProvider.System);
        DesktopDevices.Install(devices with
        {
            OpenBrowser = SystemBrowser.Open,
            PictureFolder = options.PictureFolder ?? devices.PictureFolder,
            Ffmpeg = Art.Ffmpeg.Program,
        });

        var files = new WindowFileChooser(Window);
        Loop.Events.FileDropped += files.Drop;
        Device.Install<IFileChooser>(files);
        Device.Install<IClipboard>(new SystemClipboard());
        Device.Install<IInputMethod>(new WindowInputMethod(Window, Loop.Events));
    }
}
