using System.Globalization;

namespace Zendrel.Server;

/// <summary>The items of the news page. One is new until the player has opened it.</summary>
static class News
{
    static readonly Seen Read = new("news");

    [Get("news")]
    static object List(User me) => new
    {
        Lang = new Localized("en", "jp"),
        News = Current(me).Select(it => new
        {
            Id = it.Item.Code,
            it.Item.Title,
            Date = DateOf(it.Period.Start.ToOffset(me.UtcOffset)),
            it.Item.Body,
            IsNew = Read.IsNew(me, it.Item.Code, it.Period.Round),
            Image = it.Item.Art,
            Url = it.Item.Site is { } site ? me.Call.Address(site.In(me.Call.Lang)) : "",
        }).ToList(),
    };

    [Delete("news/{code}")]
    static void MarkRead(User me, int code) =>
        Read.Mark(me, code, (me.Catalog.Table<NewsRow>().Find(code) ?? throw Refuse()).When.At(me.Now).Round);

    [Raises(HomeFlag.News)]
    static bool HasUnread(User user) => Current(user).Any(it => Read.IsNew(user, it.Item.Code, it.Period.Round));

    static IEnumerable<(NewsRow Item, Period Period)> Current(User user) =>
        from item in user.Catalog.Table<NewsRow>()
        let period = item.When.At(user.Now)
        where period.Contains(user.Now)
        orderby period.Start descending
        select (item, period);

    static Localized DateOf(DateTimeOffset time) => new(
        time.ToString("MMM d, yyyy", CultureInfo.InvariantCulture),
        time.ToString("yyyy年M月d日", CultureInfo.InvariantCulture));
}

/// <summary>A news item, dated at the start of its schedule.</summary>
/// <param name="Art">The bundle whose picture goes with it.</param>
/// <param name="Site">The path of a page that tells more, outside the game.</param>
[ContentFile("news.json")]
sealed record NewsRow(int Code, Schedule When, Localized Title, Localized Body, string Art, Localized? Site = null)
    : IRow
{
    public void Check(ContentCheck check)
    {
        check.Schedule(When);
        check.Art(Art);
    }
}
