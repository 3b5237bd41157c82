namespace Zendrel.Game;

/// <summary>
/// The switch that the developer tools hang on. Without it none of them exists beyond the first frame.
/// </summary>
public static class DevMode
{
    /// <summary>Above the loading view, behind which the start-up waits for the developer menu.</summary>
    public const RootLayer Layer = RootLayer.TopDialogs;

    public static bool IsOn => Device.Setting("Dev:Menu") == "true";

    /// <summary>Starts what outlives the scenes: the log console, hidden, and the preview server.</summary>
    public static void Begin()
    {
        Layouts.Create(LogConsole.Path, Stage.Root);
        DebugCardLoader.Init(new HTTPServerRegister(DebugCardLoader.SceneName));
    }
}
