/*
 * Opens the athlete picker; OnOk is set before the dialog is filled, receives the tapped athlete's
 * id, and is not invoked when the dialog is merely closed.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>Asks for the next athlete to stake on.</summary>
    public PredictionPlayerSelectDialog ShowPredictionPlayerSelectDialog(
        Tournament tournament, List<PredictionPlayer> allPlayers, List<int> selected, Action<int>? OnOk) =>
        OpenDialog<PredictionPlayerSelectDialog>("Prefabs/Prediction/PredictionPlayerSelectDialog", dialog =>
        {
            dialog.OnOK = OnOk;
            dialog.SetView(tournament, allPlayers, selected);
        });
}
