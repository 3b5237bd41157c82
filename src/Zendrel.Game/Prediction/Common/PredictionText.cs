using static System.FormattableString;

namespace Zendrel.Game;

/// <summary>How the prediction screens write their figures.</summary>
public static class PredictionText
{
    /// <summary>The least rank that a predictor can hold; 0 is none.</summary>
    public const int LeastRank = 1;

    /// <summary>The least score that counts; -1 is none yet.</summary>
    public const int LeastScore = 0;

    public static string Rank(int rank) => TextUtil.DigitsOrDash(rank, LeastRank);

    public static string Score(int score) => TextUtil.DigitsOrDash(score, LeastScore);

    /// <summary>A bonus in whole percent, cut off in decimal: in binary 1.05 falls just short of 105.</summary>
    public static int Percent(float bonus) => (int)((decimal)bonus * 100);

    /// <summary>Shows a bonus as a percentage, unless it is exactly 1, which means none.</summary>
    public static void ShowBonus(Label label, float bonus)
    {
        label.Node.Active = bonus != 1;
        label.Text = Invariant($"{Percent(bonus)}%");
    }

    /// <summary>A text as the caption of the value that follows it.</summary>
    public static string Caption(TextId id) => TextUtil.GetLocalizedText(id) + "：";

    /// <summary>Odds to one decimal place, their thousands grouped: "3.1", "1,234.6".</summary>
    public static string Odds(float odds) => Invariant($"{odds:N1}");

    /// <summary>
    /// The seconds left to predict as days, hours, minutes and seconds of two digits at least, after a blank:
    /// " 01:01:01:01". Time that has run out reads as nothing left.
    /// </summary>
    public static string TimeLeft(int seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return Invariant($" {left.Days:00}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
