namespace Zendrel.Server;

/// <summary>The two languages of the game.</summary>
public enum Lang
{
    En,
    Ja,
}

/// <summary>A text in both languages.</summary>
public sealed record Localized(string En, string Ja)
{
    public string In(Lang lang) => lang == Lang.Ja ? Ja : En;
}
