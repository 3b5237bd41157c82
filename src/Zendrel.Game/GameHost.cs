using SkiaSharp;

namespace Zendrel.Game;

/// <summary>The game's way in, for the program and the tests alike.</summary>
public static class GameHost
{
    /// <summary>
    /// What can be got ready on any thread before the stage has begun: the layouts, found by reflection, the system's
    /// index of fonts, the game's sounds and the readers of the replies that it starts with. The program does it
    /// while the window opens, and <see cref="Launch"/> makes sure of it.
    /// </summary>
    public static void Prepare()
    {
        Layouts.Register(typeof(GameHost).Assembly);
        using var typeface = SKFontManager.Default.MatchFamily(Fonts.Family);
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
