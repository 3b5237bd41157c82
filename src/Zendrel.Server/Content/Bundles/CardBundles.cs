using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>Each card's front and thumbnail, and its back and movie if it has them.</summary>
sealed class CardBundles : IBundleSource
{
    /// <summary>How many times its own size a card is drawn at when it fills the width of the game's screen.</summary>
    static readonly float ScreenWide = 750 / CardArt.Size.Width;

    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) =>
        catalog.Cards.SelectMany(card => Recipes(catalog, card));

    static IEnumerable<BundleRecipe> Recipes(Catalog catalog, CardRow card)
    {
        var athlete = catalog.Athletes[card.Athlete];
        var picture = card.Picture(catalog);
        var designed = card.Design is { } design
            ? new DesignedCard(design.Layout, picture, design.Effect, Both(athlete.Name), Both(card.Name), card.Year)
            : null;

        // A card with a movie is zoomed to the width of the screen as the movie plays, and painted for it.
        var shown = card.Movie == MovieKind.None ? 1 : ScreenWide;
        yield return Front(BundleName.Card(card.Code), picture, designed, thumbnail: false, shown);
        yield return Front(BundleName.Large(BundleName.Card(card.Code)), picture, designed, thumbnail: false, 2 * shown);
        yield return Front(BundleName.CardThumbnail(card.Code), picture, designed, thumbnail: true);
        yield return Front(BundleName.Large(BundleName.CardThumbnail(card.Code)), picture, designed, thumbnail: true, 2);
        if (card.Back != CardBackKind.Profile)
        {
            yield return Back(card, athlete, designed);
            yield return Back(card, athlete, designed, 2);
        }

        if (card.Movie != MovieKind.None)
        {
            foreach (var scale in new[] { 1, 2 })
            {
                yield return BundleRecipe.Of(
                    scale == 1 ? BundleName.CardMovie(card.Code) : BundleName.Large(BundleName.CardMovie(card.Code)),
                    AssetKind.Mp4,
                    (Picture: picture, WithSound: card.Movie == MovieKind.WithSound, Scale: scale * ScreenWide),
                    static (movie, cancellation) =>
                        CardMovie.Encode(movie.Picture, movie.WithSound, movie.Scale, cancellation));
            }
        }
    }

    static BundleRecipe Front(
        string name, CardPicture picture, DesignedCard? designed, bool thumbnail, float scale = 1)
    {
        scale *= thumbnail ? CardPicture.ThumbnailScale : 1;
        return designed is null
            ? BundleRecipe.Jpg(name, CardArt.Size, picture, static (canvas, picture) => picture.Draw(canvas), scale)
            : BundleRecipe.Layered(
                name, (designed, thumbnail), static card => CardDesigns.Front(card.designed, card.thumbnail), scale);
    }

    static BundleRecipe Back(CardRow card, AthleteRow athlete, DesignedCard? designed, float scale = 1)
    {
        var name = scale == 1 ? BundleName.CardBack(card.Code) : BundleName.Large(BundleName.CardBack(card.Code));
        var who = (Look: athlete.Look(), Team: athlete.Team - 1, Name: athlete.Name.En);
        if (card.Back != CardBackKind.Picture)
        {
            return BundleRecipe.Jpg(
                name, CardArt.Size, who, static (canvas, who) => CardBacks.DrawTeam(canvas, who.Look, who.Team), scale);
        }

        return designed is null
            ? BundleRecipe.Jpg(
                name, CardArt.Size, who, static (canvas, it) => CardBacks.DrawSigned(canvas, it.Look, it.Team, it.Name), scale)
            : BundleRecipe.Layered(
                name, (designed, story: Story(athlete)), static it => CardDesigns.ChampionBack(it.designed, it.story), scale);
    }

    static Wording Story(AthleteRow athlete) => new(
        $"With seconds left in the final, one <color=#ffc53d>{athlete.Move.En}</color> settled it. "
            + $"The whole arena rose and sang “{athlete.Theme.En}” for the new champion.",
        $"決勝の残り数秒、<color=#ffc53d>{athlete.Move.Ja}</color>の一撃が勝負を決めた。"
            + $"総立ちの観客が「{athlete.Theme.Ja}」を歌い、新王者をたたえた。");

    static Wording Both(Localized text) => new(text.En, text.Ja);
}
