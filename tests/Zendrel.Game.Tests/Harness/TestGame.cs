using System.Text;
using Zendrel.Devices;
using Zendrel.Server;

namespace Zendrel.Game.Tests;

/// <summary>
/// The whole game on the desktop's devices, against the real server, in a folder of its own and on one stepped
/// clock. Make it with <c>using var</c> inside a plain (not async) test method.
/// </summary>
public sealed partial class TestGame : TestStage
{
    const int Seed = 1;

    string? deviceFolder;

    /// <summary>
    /// A game that has not been launched yet, so that its server, files and settings can be prepared. Its server
    /// takes as many accounts and messages as it is sent, unless <paramref name="limits"/> say otherwise.
    /// </summary>
    public TestGame(DeviceLanguage language = DeviceLanguage.English, ServerLimits? limits = null) : base(seed: Seed)
    {
        Language = language;
        Server = OffStage(() => StartServer(limits ?? ServerLimits.Raised));
        Settings["Server:Api"] = Settings["Server:Web"] = Server.Address.ToString();
        Settings["Analytics:ApiKey"] = "test";
        InstallDevices();
    }

    public DeviceLanguage Language { get; }

    public LocalServer Server { get; }

    /// <summary>The newest account, as the server keeps it.</summary>
    public UserHooks Player => Server.Player;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zendrel-").FullName;

    /// <summary>From the next start on, stands between the game's own code and its files, to make them fail.</summary>
    public Func<IFiles, IFiles>? FilesSeen { get; set; }

    /// <summary>What <see cref="Device.Setting"/> reads.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public ZendrelMain Main => ZendrelMain.Find() ?? throw new InvalidOperationException("The game is not launched.");

    public SceneManager Frame => Main.sceneManager;

    public Network Network => Main.network;

    /// <summary>The settings as the next start would find them if the game ended now without closing.</summary>
    public LocalSaveData.Data.Settings SettingsOnDisk
    {
        get
        {
            var stored = new LocalSaveData();
            stored.Load();
            Main.localSaveData.UpdateAudioSettings();
            return stored.data.settings;
        }
    }

    /// <summary>A first run, with no account, on the title screen.</summary>
    public static TestGame Fresh(DeviceLanguage language = DeviceLanguage.English) =>
        Prepared(language, game => game.LaunchToTitle());

    /// <summary>
    /// A player who is past the tutorial and owns what the set-up gives, on the title screen, in a window of that
    /// pixel scale.
    /// </summary>
    public static TestGame SignedIn(
        DeviceLanguage language = DeviceLanguage.English, Action<UserHooks>? setUp = null, float pixelScale = 1) =>
        Prepared(language, game =>
        {
            game.PixelScale = pixelScale;

            // A sharp window shows the plain pictures until the large ones are painted, and the tests look at those.
            if (ImageLoader.WantsLarge)
                OffStage(() => game.Server.PaintedLarge);
            var player = game.SignUp();
            setUp?.Invoke(player);
            game.LaunchToTitle();
        });

    /// <inheritdoc cref="SignedIn(DeviceLanguage, Action{UserHooks})"/>
    public static TestGame SignedIn(Action<UserHooks> setUp) => SignedIn(DeviceLanguage.English, setUp);

    /// <summary>Opens an account that is past the tutorial, and stores its token on the device.</summary>
    public UserHooks SignUp()
    {
        var player = Server.CreatePlayer();
        LocalSaveData.SaveToken(player.IssueToken());
        return player;
    }

    /// <summary>Sends a call to the server as another copy of the game on this machine would.</summary>
    public void SendFromElsewhere(string method, string path, string? json = null)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(Server.Address, path));
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        using var reply = http.Send(request);
        Assert.DoesNotContain("\"error\"", reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().Result);
    }

    /// <summary>Starts the game and runs its first frame.</summary>
    public void Launch()
    {
        GameHost.Launch();
        Step();
    }

    /// <summary>
    /// Ends the game as closing the window would, and starts it again as far as the title screen, or only its first
    /// frame. What <paramref name="whileStopped"/> does to the files, the next start finds.
    /// </summary>
    public void Restart(Action? whileStopped = null, bool toTitle = true)
    {
        Stage.End();
        Device.Shutdown();
        whileStopped?.Invoke();
        StaticResetAttribute.RunAll(typeof(Stage).Assembly);
        Stage.Begin(Time, Seed);
        InstallDevices();
        if (toTitle)
            LaunchToTitle();
        else
            Launch();
    }

    /// <summary>Starts the game in an empty data folder, against the same server.</summary>
    public void RestartOnAnotherDevice()
    {
        deviceFolder = Directory.CreateDirectory(Path.Combine(deviceFolder ?? DataFolder, "another")).FullName;
        Restart();
    }

    /// <summary>
    /// Keeps the next matching request waiting, while frames go on, until the returned action is called.
    /// </summary>
    public Action HoldNext(string pattern)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Server.HoldNext(pattern, release.Task);
        WaitsForBackgroundWork = false;
        return () =>
        {
            release.SetResult();
            WaitsForBackgroundWork = true;
        };
    }

    /// <summary>Runs frames until the server has seen that many matching requests.</summary>
    public void UntilRequested(string pattern, int count = 1) =>
        Until(() => Server.RequestsTo(pattern).Count >= count, what: $"the server is asked for {pattern}");

    /// <summary>
    /// Asserts that the server answered the last matching request with a refusal of this code, as an error envelope
    /// and not as a failure of its own.
    /// </summary>
    public void Refused(string pattern, int code)
    {
        var seen = Server.RequestsTo(pattern);
        Assert.True(seen.Count > 0, $"Nothing was sent to {pattern}.");
        Assert.True(seen[^1].Refusal == code, $"{seen[^1]} got {seen[^1].Refusal?.ToString() ?? "no refusal"}, not {code}.");
    }

    protected override void Ended()
    {
        var faults = Server.Faults.Concat(Server.AuditLedger()).ToList();
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(faults.Count == 0, $"The server went wrong:\n{string.Join('\n', faults)}");
    }

    static TestGame Prepared(DeviceLanguage language, Action<TestGame> prepare)
    {
        var game = new TestGame(language);
        try
        {
            prepare(game);
            return game;
        }
        catch
        {
            // No using statement has the game yet, and the next test needs the stage.
            game.Dispose();
            throw;
        }
    }

    // The test's thread is the game's main thread, where a continuation would wait for a frame that never comes.
    static T OffStage<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    static void OffStage(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    async Task<LocalServer> StartServer(ServerLimits limits)
    {
        var server = await LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = DataFolder,
            Clock = Time,
            Seed = Seed,
            Bundles = BundleStoreOptions.Shared,
            RecordRequests = true,
            Limits = limits,
        });
        await server.Painted;
        return server;
    }

    void InstallDevices()
    {
        StaticResetAttribute.RunAll(typeof(GameHost).Assembly);
        Device.Settings = Settings.GetValueOrDefault;
        DesktopDevices.Install(new DesktopOptions(deviceFolder ?? DataFolder, Language, Time));
        if (FilesSeen is { } seen)
            Device.Install(seen(Device.Get<IFiles>()));

        // With the gate shut, the errors that the game only logs would pass unnoticed.
        Debug.Enable = true;
    }

    /// <summary>Starts the game and taps past the caution screen to the title.</summary>
    public void LaunchToTitle()
    {
        Launch();
        UntilScene(Scene.Caution);
        Tap(Display.Rect.Center);
        UntilScene(Scene.Title);
    }
}
