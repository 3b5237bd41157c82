namespace Zendrel.Game;

/// <summary>Takes the common backdrop away while a screen covers it, which saves a whole layer in each frame.</summary>
sealed class OwnScenery : Component
{
    protected override void Enable() => ZendrelMain.Find()?.sceneManager.BG.Active = false;

    protected override void Disable() => ZendrelMain.Find()?.sceneManager.BG.Active = true;
}
