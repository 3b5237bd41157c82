using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>Each card's front and thumbnail, and its back and movie if it has them.</summary>
sealed class CardBundles : IBundleSource
{
    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) =>
        catalog.Cards.SelectMany(card => Recipes(catalog, card));

    static IEnumerable<BundleRecipe> Recipes(Catalog catalog, CardRow card)
    {
        var athlete = catalog.Athletes[card.Athlete];
        var picture = card.Picture(catalog);
        var designed = card.Design is { } design
            ? new DesignedCard(design.Layout, picture, design.Effect, Both(athlete.Name), Both(card.Name), card.Year)
            : null;

        yield return Front(BundleName.Card(card.Code), picture, designed, thumbnail: false);
        yield return Front(BundleName.Large(BundleName.Card(card.Code)), picture, designed, thumbnail: false, 2);
        yield return Front(BundleName.CardThumbnail(card.Code), picture, designed, thumbnail: true);
        yield return Front(BundleName.Large(BundleName.CardThumbnail(card.Code)), picture, designed, thumbnail: true, 2);
        if (card.Back != CardBackKind.Profile)
            yield return Back(card, athlete, designed);

        if (card.Movie != MovieKind.None)
        {
            yield return BundleRecipe.Of(
                BundleName.CardMovie(card.Code),
                AssetKind.Mp4,
                (Picture: picture, WithSound: card.Movie == MovieKind.WithSound),
                static movie => CardMovie.Encode(movie.Picture, movie.WithSound));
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

    static BundleRecipe Back(CardRow card, AthleteRow athlete, DesignedCard? designed)
    {
        var name = BundleName.CardBack(card.Code);
        var who = (Look: athlete.Look(), Team: athlete.Team - 1, Name: athlete.Name.En);
        if (card.Back != CardBackKind.Picture)
        {
            return BundleRecipe.Jpg(
                name, CardArt.Size, who, static (canvas, who) => CardBacks.DrawTeam(canvas, who.Look, who.Team));
        }

        return designed is null
            ? BundleRecipe.Jpg(
                name, CardArt.Size, who, static (canvas, it) => CardBacks.DrawSigned(canvas, it.Look, it.Team, it.Name))
            : BundleRecipe.Layered(
                name, (designed, story: Story(athlete)), static it => CardDesigns.ChampionBack(it.designed, it.story));
    }

    static Wording Story(AthleteRow athlete) => new(
        $"With seconds left in the final, one <color=#ffc53d>{athlete.Move.En}</color> settled it. "
            + $"The whole arena rose and sang “{athlete.Theme.En}” for the new champion.",
        $"決勝の残り数秒、<color=#ffc53d>{athlete.Move.Ja}</color>の一撃が勝負を決めた。"
            + $"総立ちの観客が「{athlete.Theme.Ja}」を歌い、新王者をたたえた。");

    static Wording Both(Localized text) => new(text.En, text.Ja);
}
