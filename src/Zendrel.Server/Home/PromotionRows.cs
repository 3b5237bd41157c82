using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>A banner of the home screen.</summary>
[ContentFile("banners.json")]
sealed record BannerRow(int Code, Jump Jump, Advert Advert, Schedule When) : IRow
{
    public string Bundle => $"Banner/home_{Code}";

    public void Check(ContentCheck check) => Advert.Check(check, Jump, When);
}

/// <summary>An announcement, which pops up on the home screen until the player has followed or dismissed it.</summary>
[ContentFile("avants.json")]
sealed record AvantRow(int Code, Jump Jump, Advert Advert, Schedule When, Localized Text, bool Countdown = false) : IRow
{
    public string Bundle => $"Avant/avant_{Code}";

    public void Check(ContentCheck check) => Advert.Check(check, Jump, When);
}

/// <summary>Where a banner or an announcement leads.</summary>
/// <param name="Name">The game's name for a screen or a page.</param>
/// <param name="Site">The path of a page that opens outside the game.</param>
sealed record Jump(JumpKind Kind, string Name = "", int Pack = 0, Localized? Site = null)
{
    public string Url(Call call) => Site is null ? "" : call.Address(Site.In(call.Lang));
}

enum JumpKind
{
    Screen = 1,
    Pack = 2,
    Page = 3,
    Site = 4,
    Shop = 5,
}

/// <summary>What is painted on a banner or an announcement, in the colours of a team.</summary>
sealed record Advert(Localized Title, Localized Subtitle, int Colors, int[] Athletes, Backdrop Backdrop)
{
    public Poster In(Lang lang, Catalog catalog) => new(
        Title.In(lang),
        Subtitle.In(lang),
        TeamColors.Of(Colors - 1),
        [.. Athletes.Select(catalog.Athletes.Find).OfType<AthleteRow>().Select(athlete => athlete.Look())],
        Backdrop);

    public void Check(ContentCheck check, Jump jump, Schedule when)
    {
        check.Exists<TeamRow>(Colors);
        check.Exists<AthleteRow>(Athletes);
        check.Schedule(when);
        check.That(jump.Kind is JumpKind.Screen or JumpKind.Page == (jump.Name != ""), "the jump's name does not fit");
        check.That(jump.Kind == JumpKind.Site == (jump.Site is not null), "the jump's site does not fit");
        if (jump.Kind == JumpKind.Pack)
            check.Exists<PackRow>(jump.Pack);
    }
}
