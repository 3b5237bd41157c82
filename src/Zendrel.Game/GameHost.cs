namespace Zendrel.Game;

/// <summary>The game's way in, for the program and the tests alike.</summary>
public static class GameHost
{
    /// <summary>
    /// Puts the game on a stage that has begun, with the devices installed. It starts itself up on the next frame.
    /// </summary>
    public static void Launch()
    {
        Layouts.Register(typeof(GameHost).Assembly);
        FramerateManager.Init();
        Layouts.Create(ZendrelMain.RootScene, Stage.Root);
    }
}
