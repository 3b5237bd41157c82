/*
 * Answers the pack screen's requests and resolves pack codes, for this class as well as for Draws
 * and Lineup. List moves the tutorial on, groups the user's offers by kind and has Describe turn
 * each into the fields of the answer. Fortune packs are grouped too, but no tab reads them.
 */
using System.Globalization;

namespace Zendrel.Server;

/// <summary>What the pack screen shows.</summary>
static class PackList
{
    [Get("card_packs", Changes = true)]
    static object List(User me)
    {
        // Both steps come before Offer.To, which reads the tutorial's progress to choose the
        // packs.
        TutorialProgress.Reach(me, TutorialStep.PacksListed);
        TutorialProgress.Reach(me, TutorialStep.PacksListedAgain);
        // A lookup gives an empty sequence for a kind with no offers, so that tab becomes an empty
        // list.
        var tabs = Offer.To(me).ToLookup(offer => offer.Pack.Kind);
        return new
        {
            CardPacks = new
            {
                Normal = tabs[PackKind.Normal].Select(Describe).ToList(),
                Rare = tabs[PackKind.Rare].Select(Describe).ToList(),
                Event = tabs[PackKind.Event].Select(Describe).ToList(),
            },
        };
    }

    [Get("card_packs/{code}/new_cards")]
    static object FeaturedCards(Call call, int code) => new
    {
        Cards = (Find(call.Catalog, code).Featured ?? []).Select(featured => new
        {
            CardCode = featured.Card,
            CardName = call.Catalog.Cards[featured.Card].Name,
            featured.Comment,
        }),
    };

    /// <summary>The pack with a code, or the series that has a step with it.</summary>
    public static PackRow Find(Catalog catalog, int code) =>
        catalog.Table<PackRow>().Find(code)
        ?? catalog.Table<PackRow>().FirstOrDefault(pack => pack.Stages.Any(stage => stage.Code == code))
        ?? throw Refuse();

    /// <summary>
    /// The index counts within one tab, so Priority starts from 1 in each.
    /// </summary>
    static object Describe(Offer offer, int index)
    {
        var pack = offer.Pack;
        // In a series, CardPackCode is the step the user is on, the only one Draws accepts: with
        // two steps taken it is the code of Stages[2].
        return new
        {
            pack.Name,
            NameDisplayFlg = pack.When is not null,
            CardPackCode = offer.Stage.Code,
            BaseCardPackCode = pack.Steps is null ? 0 : pack.Code,
            StepCount = offer.StepsTaken,
            Priority = index + 1,
            StoneNum = PriceIn(Currency.Stones),
            PayStoneNum = PriceIn(Currency.PaidStones),
            CoinNum = PriceIn(Currency.Coins),
            TicketNum = pack.Kind == PackKind.Rare ? 1 : 0,
            EventTicketNum = pack.EventTickets,
            UserEventTicket = offer.EventTicketsHeld,
            FreeDraw = offer.HasFreeDraw(1) ? 1 : 0,
            FreeMultipleDraw = offer.HasFreeDraw(PackRow.TenCards) ? 1 : 0,
            OpenDatetime = pack.When is { } when ? Until(when.At(offer.User.Now).End, offer.User) : null,
        };

        // At most one of the three price fields is above 0, and it holds the price of one card.
        int PriceIn(Currency currency) => pack.Price?.Currency == currency ? pack.Price.Amount : 0;
    }

    /// <summary>Names the last minute of the sale, on the user's own clock.</summary>
    static Localized Until(DateTimeOffset end, User user)
    {
        // A sale that ends at 15:00 UTC reads 23:59 for a user at +9 hours, not 00:00 of the next
        // day.
        var last = end.AddMinutes(-1).ToOffset(user.UtcOffset);
        return new(
            string.Create(CultureInfo.InvariantCulture, $"Until {last:MMM d, HH:mm}"),
            string.Create(CultureInfo.InvariantCulture, $"{last:M月d日 HH:mm}まで"));
    }
}
