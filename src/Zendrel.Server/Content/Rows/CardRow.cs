using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>A card.</summary>
/// <param name="Set">The release it belongs to; packs draw from sets.</param>
/// <param name="Take">Tells an athlete's pictures apart: each take has its own pose, backdrop and light.</param>
/// <param name="Design">A layered front in place of the fixed frame.</param>
/// <param name="Bare">The picture fills the card, with no frame, name, stars or logo over it.</param>
/// <param name="Group">Everyone in the picture, when there are several; otherwise 0.</param>
/// <param name="Unused">Not released yet: the game hides it and nothing hands it out.</param>
/// <param name="SoldOut">No longer in any pack, though players still own and trade it.</param>
[ContentFile("cards.json")]
public sealed record CardRow(
    int Code,
    string Set,
    Localized Name,
    int Athlete,
    int Rarity,
    int Year,
    int Take,
    CardKind Kind = CardKind.Normal,
    CardDesignRow? Design = null,
    bool Bare = false,
    CardBackKind Back = CardBackKind.Profile,
    MovieKind Movie = MovieKind.None,
    int Group = 0,
    bool Tradable = true,
    bool Unused = false,
    bool SoldOut = false) : IRow
{
    public const int MaxRarity = 4;

    /// <summary>Whether a complete collection needs this card.</summary>
    public bool InAlbum => Kind == CardKind.Normal && !Unused;

    /// <summary>Whether a pack may hold this card.</summary>
    public bool Drawable => InAlbum && !SoldOut;

    public CardPicture Picture(Catalog catalog)
    {
        var partner = catalog.Groups.Find(Group)?.Members.FirstOrDefault(code => code != Athlete) ?? 0;
        return new(catalog.Athletes[Athlete].Look(), Rarity, Take, catalog.Athletes.Find(partner)?.Look());
    }

    public void Check(ContentCheck check)
    {
        check.Exists<AthleteRow>(Athlete);
        check.That(Rarity is >= 1 and <= MaxRarity, $"the rarity must be from 1 to {MaxRarity}");
        check.Art(BundleName.Card(Code));
        check.Art(BundleName.CardThumbnail(Code));
        if (Group != 0)
            check.Exists<GroupRow>(Group);
        if (Back != CardBackKind.Profile)
            check.Art(BundleName.CardBack(Code));
        if (Movie != MovieKind.None)
            check.Art(BundleName.CardMovie(Code));
    }
}

/// <summary>A layered front: which layout, and the animated effect that it shows off.</summary>
public sealed record CardDesignRow(CardLayout Layout, string Effect);

/// <summary>The values are those of the wire.</summary>
public enum CardKind
{
    Normal = 0,
    Special = 1,
    Promo = 2,
    Prediction = 3,
}

/// <summary>The values are those of the wire.</summary>
public enum CardBackKind
{
    Profile = 0,
    ProfileOnPicture = 1,
    CompactProfileOnPicture = 2,
    Picture = 3,
}

/// <summary>Whether a card has a movie, and whether that has sound.</summary>
public enum MovieKind
{
    None,
    Silent,
    WithSound,
}
