using Zendrel.Typefaces;

namespace Zendrel.Game;

/// <summary>The game's way in, for the program and the tests alike.</summary>
public static class GameHost
{
    /// <summary>
    /// What can be got ready on any thread before the stage has begun: the layouts, found by reflection, and the
    /// game's fonts, read from their files, or the system's index of fonts where they are missing. The program does it
    /// while the window opens, and <see cref="Launch"/> makes sure of it.
    /// </summary>
    public static void Prepare()
    {
        Layouts.Register(typeof(GameHost).Assembly);
        _ = GameFonts.Main(new TextFormat().Weight);
    }

    /// <summary>
    /// What the start-up needs a little later, in the order that it needs it: the game's sounds, for the root, and
    /// the readers of the first replies. The program has it done on another thread while the window opens, and
    /// nothing waits for it: whatever is not ready in time is simply made when it is first needed.
    /// </summary>
    public static void PrepareAhead()
    {
        AudioLayout.Prepare();
        RecordJson.Prepare<ResMasters>();
        RecordJson.Prepare<AssetBundleInfoList>();
    }

    /// <summary>
    /// Puts the game on a stage that has begun, with the devices installed. It starts itself up on the next frame.
    /// </summary>
    public static void Launch()
    {
        // The root's layouts write their captions as they are built, which is before the start-up has run.
        if (ZendrelMain.Language == DeviceLanguage.Unknown)
            ZendrelMain.Language = Device.Get<ISystemInfo>().Language;

        Prepare();
        FramerateManager.Init();
        if (DevMode.IsOn)
            DevMode.Begin();
        Layouts.Create(ZendrelMain.RootScene, Stage.Root);
    }
}
