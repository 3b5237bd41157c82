namespace Zendrel.Server;

/// <summary>The names under which the game asks for bundles. The asset inside is named after the last part.</summary>
public static class BundleName
{
    const string LargeSuffix = "_2x";

    public static string Card(int card) => $"Card/card_{card}";
    public static string CardThumbnail(int card) => $"CardThumbnail/cardthumbnail_{card}";
    public static string CardBack(int card) => $"CardBack/cardback_{card}";
    public static string CardMovie(int card) => $"CardMovie/cardmovie_{card}";
    public static string Player(int athlete) => $"Player/player_{athlete}";
    public static string Team(int team) => $"Team/team_{team}";
    public static string DeckBackground(int skin) => $"DeckBG/deckbg_{skin}";
    public static string EventTicket(int ticket) => $"EventTicket/eventticket_{ticket}";
    public static string Product(int product) => $"Product/product_{product}";
    public static string ExchangeBanner(int shop) => $"Banner/exchange_{shop}";
    public static string Prize(int prize) => $"Prize/prize_{prize}";
    public static string SeriesMusic(int series) => $"SeriesBgm/seriesbgm_{series}";

    /// <summary>
    /// The variant of a picture that is shown large, painted at twice its size for windows on displays of a higher
    /// scale. Windows at scale 1 never load it.
    /// </summary>
    public static string Large(string bundle) => bundle + LargeSuffix;

    public static bool IsLarge(string bundle) => bundle.EndsWith(LargeSuffix, StringComparison.Ordinal);

    /// <summary>The variant of a bundle for one language, which the game prefers for pictures with words.</summary>
    public static string In(string bundle, Lang lang) => bundle + (lang == Lang.Ja ? "_jp" : "_en");
}
