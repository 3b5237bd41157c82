/*
 * Measures how long a launch takes to reach the caution screen on a data folder that already holds
 * a signed-in player, as a ratio to a floor.
 */
using Zendrel.Game;

namespace Zendrel.Bench;

/// <summary>A returning player's launch, local server and all, as far as the caution screen.</summary>
sealed class StartUp : IBenchmark
{
    public IEnumerable<Row> Run()
    {
        using var folder = new TempFolder();
        // Disposed before the measurement, because the measured launch opens the same folder.
        using (var player = new Player(folder.Path))
        {
            player.WaitForContent();
            player.SignIn();
        }

        yield return Row.Ratio("start_ratio", Launch.Measure(ToCaution, folder.Path).Ms, Floors.Start().Ms, atMost: 2.5);
    }

    static void ToCaution(string dataFolder)
    {
        using var player = new Player(dataFolder);
        player.Until(() => ZendrelMain.HasTables && ZendrelMain.Find()!.sceneManager.scene == Scene.Caution);
        Launch.Arrived();
    }
}
