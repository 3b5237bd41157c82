/*
 * Opens the missions scene with the chosen view as its sole argument.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public void ChangeToMissionScene(MissionType type) => ChangeTo(Scene.Mission, [type]);
}
