using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>A card pack.</summary>
/// <param name="Pitch">The line on the ribbon above it.</param>
/// <param name="Price">What one card costs; only the fortune pack has none.</param>
/// <param name="Sets">The card sets that it is filled from.</param>
/// <param name="Odds">The chance of each rarity in percent, from one star up.</param>
/// <param name="When">When it is on sale; always, if there is no schedule.</param>
/// <param name="Teams">Narrows it to the athletes of these teams.</param>
/// <param name="Featured">Cards that it shows off, and that come up more often than others of their rarity.</param>
/// <param name="Guarantee">The lowest rarity of the last card of a ten-card draw.</param>
/// <param name="Steps">Makes it a step-up series, which each ten-card draw moves on, and which starts over.</param>
/// <param name="EventTickets">How many of its event tickets pay for one card.</param>
/// <param name="ForTutorial">On sale during the tutorial too.</param>
[ContentFile("packs.json")]
public sealed record PackRow(
    int Code,
    PackKind Kind,
    Localized Name,
    Localized Pitch,
    PackPoster Poster,
    string[] Sets,
    int[] Odds,
    PackPrice? Price = null,
    Schedule? When = null,
    int[]? Teams = null,
    FeaturedCard[]? Featured = null,
    int Guarantee = 1,
    PackStep[]? Steps = null,
    int EventTickets = 0,
    FreeDraw? Free = null,
    bool ForTutorial = false) : IRow
{
    public const int TenCards = 10;

    /// <summary>What can be drawn from: the steps of a series, or else the pack itself.</summary>
    public PackStep[] Stages => Steps ?? [new(Code, Guarantee)];

    public bool IsOpen(DateTimeOffset now) => When?.At(now).Contains(now) ?? true;

    public bool Features(int card) => Featured?.Any(featured => featured.Card == card) ?? false;

    public IEnumerable<CardRow> Cards(Catalog catalog) => catalog.Cards.Where(card =>
        card.Drawable && Sets.Contains(card.Set) && Odds.ElementAtOrDefault(card.Rarity - 1) > 0
        && (Teams is null || Teams.Contains(catalog.Athletes.Find(card.Athlete)?.Team ?? 0)));

    /// <summary>The event ticket that pays for this pack, if one does.</summary>
    public EventTicketRow? Ticket(Catalog catalog) =>
        catalog.EventTickets.FirstOrDefault(ticket => ticket.Packs.Contains(Code));

    public void Check(ContentCheck check)
    {
        CheckCards(check);
        CheckPayments(check);
        check.Exists<AthleteRow>(Poster.Athletes);
        check.Exists<TeamRow>([Poster.Colors, .. Teams ?? []]);
        check.Art(PackPictures.Pouch(Code));
        check.Art(PackPictures.Ribbon(Code));
        check.That(
            AllDifferent(check.Catalog.Table<PackRow>().SelectMany(pack => pack.Stages).Select(stage => stage.Code)),
            "every pack and step needs a code of its own");
        check.That(!ForTutorial || When is null, "the tutorial's packs must never close");
        if (When is not null)
            check.Schedule(When);
    }

    void CheckCards(ContentCheck check)
    {
        var cards = Cards(check.Catalog).ToList();
        var rarities = cards.Select(card => card.Rarity).ToHashSet();
        check.That(Odds.Length == CardRow.MaxRarity && Odds.Sum() == 100, "the four odds must add up to 100");
        check.That(rarities.Count == Odds.Count(odds => odds > 0), "a rarity has odds but no cards");
        check.That(
            Stages.All(stage => rarities.Any(rarity => rarity >= stage.Guarantee)), "no card keeps the guarantee");
        check.That(Kind != PackKind.Rare || rarities.Contains(CardRow.MaxRarity), "a ★4 ticket would find no card");
        foreach (var featured in Featured ?? [])
            check.That(cards.Exists(card => card.Code == featured.Card), $"{featured.Card} is not in the pack");
    }

    // The game works out what a draw costs by itself, and only for these combinations does it agree with us.
    void CheckPayments(ContentCheck check)
    {
        var takesEventTickets = Ticket(check.Catalog) is not null;
        check.That(Kind == PackKind.Fortune ? Free?.Cards == 1 : Price?.Amount > 0, "it needs a price or a free card");
        check.That(takesEventTickets == EventTickets > 0, "its event ticket and its price in them must go together");
        check.That(!takesEventTickets || Kind == PackKind.Event, "only event packs take event tickets");
        check.That(
            Price?.Currency == Currency.Stones || !(takesEventTickets || Kind == PackKind.Rare),
            "a pack that takes tickets needs a plain stone price");
        check.That(Free is null or { Cards: 1 or TenCards }, "a free draw is of one card or ten");
        check.That(Free is not { Daily: false } || When is not null, "a free draw for each round needs a schedule");
    }
}

/// <summary>The tab that lists a pack. The fortune pack is on none: the home screen offers it.</summary>
public enum PackKind
{
    Normal,
    Rare,
    Event,
    Fortune,
}

/// <summary>What a pack's own price is in.</summary>
public enum Currency
{
    Stones,
    PaidStones,
    Coins,
}

/// <summary>The price of one card.</summary>
public sealed record PackPrice(Currency Currency, int Amount);

/// <summary>One step of a series, with the code that it is drawn by and the lowest rarity of its tenth card.</summary>
public sealed record PackStep(int Code, int Guarantee);

/// <summary>A draw for nothing: one a day, or else one for each round of the pack's schedule.</summary>
public sealed record FreeDraw(int Cards, bool Daily);

/// <summary>A card that a pack shows off, with a few words about it.</summary>
public sealed record FeaturedCard(int Card, Localized? Comment = null);

/// <summary>What is printed on a pack's pouch, in the colours of a team.</summary>
public sealed record PackPoster(Localized Title, int Colors, int[] Athletes, Backdrop Backdrop = Backdrop.Burst);
