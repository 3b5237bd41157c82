namespace Zendrel.Game.Tests;

/// <summary>An empty stage with the game's statics reset too, for testing one piece of the game on its own.</summary>
sealed class GameStage : TestStage
{
    public GameStage()
    {
        StaticResetAttribute.RunAll(typeof(ZendrelMain).Assembly);
        Layouts.Register(typeof(ZendrelMain).Assembly);
    }
}
