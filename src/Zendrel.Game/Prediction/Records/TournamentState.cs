namespace Zendrel.Game;

/// <summary>How far a tournament has come.</summary>
public enum TournamentState
{
    /// <summary>Announced, but not yet open.</summary>
    Registered = 0,

    /// <summary>Taking predictions until its deadline.</summary>
    Accepting = 1,

    /// <summary>Under way, with predictions closed.</summary>
    Holding = 2,

    Finished = 3,
    Canceled = 4,

    /// <summary>Never open to prediction.</summary>
    Unpredictable = 5,
}

/// <summary>Words the state of a tournament.</summary>
public static class StateExtension
{
    /// <summary>The state's label; empty for a state that the game does not know.</summary>
    public static string GetString(this TournamentState state) => TextUtil.GetLocalizedText(state switch
    {
        TournamentState.Registered => TextId.AppTerm_309,
        TournamentState.Accepting => TextId.AppTerm_306,
        TournamentState.Holding => TextId.AppTerm_310,
        TournamentState.Finished => TextId.AppTerm_311,
        TournamentState.Canceled => TextId.AppTerm_312,
        TournamentState.Unpredictable => TextId.AppTerm_313,
        _ => TextId.None,
    });
}
