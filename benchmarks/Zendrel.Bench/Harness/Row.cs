namespace Zendrel.Bench;

/// <summary>One figure, with its goal if it has one.</summary>
sealed record Row(string Name, double Value, double? AtMost = null, double? AtLeast = null, string Note = "")
{
    public static string Heading => $"{"row",-28}{"value",10}  goal";

    /// <summary>A measurement over its floor, with both in the note.</summary>
    public static Row Ratio(string name, double value, double floor, double? atMost = null, double? atLeast = null) =>
        new(name, value / floor, atMost, atLeast, FormattableString.Invariant($"{value:0.##} over {floor:0.##}"));

    public override string ToString()
    {
        var goal = AtMost is not null ? $"<= {AtMost}" : AtLeast is not null ? $">= {AtLeast}" : "";
        var verdict = goal == "" ? "" : Value > AtMost || Value < AtLeast ? "MISSED" : "met";
        return FormattableString.Invariant($"{Name,-28}{Value,10:0.##}  {goal,-11}{verdict,-8}{Note}").TrimEnd();
    }
}
