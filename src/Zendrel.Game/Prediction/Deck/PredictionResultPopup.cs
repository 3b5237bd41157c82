/*
 * Fills the popup that the scene opens on a long press. SetView writes the match number, the
 * result and the points, and shows the row of factors only for an athlete who scored. It keeps no
 * state between calls, so each call must set all the labels.
 */
using static System.FormattableString;

namespace Zendrel.Game;

/// <summary>How an athlete's match went, and how their points were made up.</summary>
public sealed class PredictionResultPopup : Component
{
    internal Label matchNoText = null!;
    internal Label resultText = null!;
    internal Label scoreText = null!;
    internal Node details = null!;
    internal Label baseScoreText = null!;
    internal Label oddsText = null!;
    internal Label bonusText = null!;

    public void SetView(Tournament t, PredictionPlayer p, int matchNo)
    {
        var match = p.Result == MatchPlayerResult.None ? TextId.AppTerm_334 : TextId.AppTerm_290;
        // The scene passes 0 as the number when the athlete is in none of the tournament's
        // matches.
        matchNoText.Text = TextUtil.GetLocalizedText(match, matchNo);
        resultText.Text = TextUtil.GetLocalizedText(TextOf(p.Result));
        // The score counts only with a scoring result; otherwise 0 is shown, whatever the player's
        // Score holds.
        scoreText.Text = Invariant($"{(p.HasScored ? p.Score : 0)}");
        details.Active = p.HasScored;
        baseScoreText.Text = Invariant($"{p.BaseScore}");
        oddsText.Text = PredictionText.Odds(p.Odds);
        // Unlike ShowBonus, this also writes a bonus of 1, as 100%, since it is a factor in the
        // row; 1.05 gives 105%.
        bonusText.Text = Invariant($"{PredictionText.Percent(p.Bonus)}%");
    }

    static TextId TextOf(MatchPlayerResult result) => result switch
    {
        MatchPlayerResult.Win => TextId.AppTerm_335,
        MatchPlayerResult.TeamWin => TextId.AppTerm_336,
        MatchPlayerResult.Draw => TextId.AppTerm_342,
        MatchPlayerResult.Lose => TextId.AppTerm_337,
        MatchPlayerResult.NoContest => TextId.AppTerm_343,
        _ => TextId.None,
    };
}
