namespace Zendrel.Game;

/// <summary>
/// A prediction to save: either the staked athletes or the fielded cards, with the other list left empty.
/// </summary>
public sealed class ReqPostPrediction : IRecordHooks
{
    public int game_code;
    public List<PredictionPlayer> player_list = [];
    public List<int> card_code_list = [];

    public int TournamentId { get; set; }
    public List<PredictionPlayer> PlayerList { get; set; } = [];
    public List<int> CardIdList { get; set; } = [];

    public void OnBeforeSerialize()
    {
        game_code = TournamentId;
        player_list = PlayerList;
        card_code_list = CardIdList;
    }
}
