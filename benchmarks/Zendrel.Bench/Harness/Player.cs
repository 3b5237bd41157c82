using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zendrel.Game;
using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>Plays the real game in the real window, on the real clock, through the same input as a mouse.</summary>
sealed class Player : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly TempFolder? ownFolder;
    readonly DesktopGame game;

    /// <param name="dataFolder">Without one it plays in an empty folder of its own.</param>
    /// <param name="server">Another server in place of its own.</param>
    public Player(string? dataFolder = null, Uri? server = null)
    {
        ownFolder = dataFolder is null ? new TempFolder() : null;
        var folder = DataFolder.Prepare(dataFolder ?? ownFolder!.Path);
        game = new DesktopGame(new LaunchOptions(folder, DeviceLanguage.English) { Server = server });
    }

    public GameWindow Window => game.Window;

    /// <summary>Waits for the server, which is then free to be steered.</summary>
    public LocalServer Server => game.Server!.Started.Result;

    /// <summary>Waits until the content is painted, since painting takes every core.</summary>
    public void WaitForContent() => Until(() => Server.Painted.IsCompleted);

    /// <summary>Opens an account that is past the tutorial, saves its token and starts up with it.</summary>
    public ZendrelMain SignIn(Action<UserHooks>? setUp = null)
    {
        var main = ZendrelMain.Find()!;
        Until(IsAtRest);
        var account = Server.CreatePlayer();
        setUp?.Invoke(account);
        LocalSaveData.SaveToken(main.UserToken = account.IssueToken());
        var startUp = main.InitializeAsync();
        Until(() => startUp.IsCompleted && ZendrelMain.HasTables && IsAtRest());
        return main;

        bool IsAtRest() => main.sceneManager.scene != Scene.None && Stage.Find<Fader>() is not { FadeOutNow: true };
    }

    /// <summary>Sleeps until the next frame is due, as the game does, runs it and gives its milliseconds.</summary>
    public double Frame()
    {
        if (!game.Loop.WaitForFrame())
            throw new InvalidOperationException("The game has ended.");
        var began = Stopwatch.GetTimestamp();
        game.Loop.RunFrame();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>The times of that many frames, each of them drawn whether or not anything has changed.</summary>
    public List<double> DrawnFrames(int count, Action? beforeEach = null)
    {
        List<double> times = [];
        while (times.Count < count)
        {
            beforeEach?.Invoke();
            Stage.Invalidate();
            times.Add(Frame());
        }

        return times;
    }

    /// <summary>Runs frames until the condition holds, and gives their times.</summary>
    public List<double> Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        List<double> times = [];
        for (var began = Stopwatch.GetTimestamp(); !condition(); times.Add(Frame()))
        {
            if (Stopwatch.GetElapsedTime(began) > Patience)
                throw new TimeoutException($"Never happened: {what}");
        }

        return times;
    }

    public List<double> Run(double seconds)
    {
        var end = Clock.RealTime + seconds;
        return Until(() => Clock.RealTime >= end);
    }

    public void Tap(Vector2 point)
    {
        Input.Enqueue(new InputEvent.Press(point));
        Input.Enqueue(new InputEvent.Release(point));
        Until(() => !Input.HasQueuedEvents);
    }

    /// <summary>Clicks the nodes of these names in turn, each once the pointer can reach it.</summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
            Tap(Reach(name));
    }

    /// <summary>Waits until the pointer can reach the node of that name, and gives its middle.</summary>
    public Vector2 Reach(string name)
    {
        Node? target = null;
        Until(() => (target = Reachable(name)) is not null, $"\"{name}\" can be clicked");
        return target!.WorldRect.Center;
    }

    /// <summary>Turns the wheel in the middle of the screen; positive notches scroll further down.</summary>
    public void Wheel(float notches) =>
        Input.Enqueue(new InputEvent.Wheel(Display.Rect.Center, new Vector2(0, -notches)));

    /// <summary>The floor that frame times are set against, measured now in this same window.</summary>
    public double FloorFrameMs() => FloorScene.FrameMs(Window);

    public void Dispose()
    {
        game.Dispose();
        ownFolder?.Dispose();
    }

    static Node? Reachable(string name) => Stage.FindAll<Control>()
        .Where(control => control.IsUsable && control.Node.Name == name)
        .Select(control => control.Node)
        .FirstOrDefault(node => HitTest.Top(node.WorldRect.Center)?.IsWithin(node) == true);
}
