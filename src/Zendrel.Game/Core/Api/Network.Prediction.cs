using static System.FormattableString;

namespace Zendrel.Game;

// The match-prediction game.
public sealed partial class Network
{
    public void GetSeries(Action<Series>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("GET", "prediction", null, reply => ReadLogged<Series>(reply), onSuccess, onFail, onCommon);

    /// <summary>Yields a tournament with its matches and the player's prediction.</summary>
    public void GetPrediction(
        int tournamentId, Action<ResTournament>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var path = Invariant($"prediction/{tournamentId}");
        Call("GET", path, null, reply => ReadLogged<ResTournament>(reply), onSuccess, onFail, onCommon);
    }

    public void PostPrediction(
        ReqPostPrediction prediction, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("POST", "prediction", WriteLogged(prediction), onSuccess, onFail, onCommon);

    public void GetPredictionRanking(
        Action<ResPredictionRanking>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("prediction_ranking", (ResPredictionRanking ranking) => ranking, onSuccess, onFail, onCommon);

    /// <summary>
    /// Yields the details as they came, for the details page's own script to read. Also notes that the player has read
    /// them, so it carries its attempt's key like any change.
    /// </summary>
    public void GetPredictionDetailsJSON(Action<string>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("GET", "prediction_details", null, reply => reply.text, onSuccess, onFail, onCommon, keyed: true);
}
