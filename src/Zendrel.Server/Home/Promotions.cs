namespace Zendrel.Server;

/// <summary>The home screen's banners and announcements.</summary>
static class Promotions
{
    /// <summary>Sent in place of an announcement's code, it dismisses all that are running.</summary>
    const int AllAvants = -1;

    public static readonly Seen SeenAvants = new("avant");

    sealed record Opened(int AvantCode);

    /// <summary>The running banners. The game loads a banner by its very name, so that has the language.</summary>
    public static IEnumerable<PromotedBanner> Banners(Call call) =>
        from banner in call.Catalog.Table<BannerRow>()
        let period = banner.When.At(call.Now)
        where period.Contains(call.Now)
        select new PromotedBanner(
            banner.Code,
            banner.Jump.Kind,
            banner.Jump.Name,
            banner.Jump.Pack,
            banner.Jump.Url(call),
            Path.GetFileName(BundleName.In(banner.Bundle, call.Lang)),
            period.Start,
            period.End);

    /// <summary>Every announcement, for the masters; the home reply then names those to show.</summary>
    public static IEnumerable<PromotedAvant> Avants(Call call) =>
        from avant in call.Catalog.Table<AvantRow>()
        let period = avant.When.At(call.Now)
        select new PromotedAvant(
            avant.Code,
            avant.Jump.Kind,
            avant.Jump.Name,
            avant.Jump.Pack,
            avant.Jump.Url(call),
            Path.GetFileName(avant.Bundle),
            avant.Countdown,
            period.Start,
            period.End,
            avant.Text,
            avant.Jump.Kind == JumpKind.Pack);

    public static List<int> UnseenAvants(User user) =>
    [
        .. from avant in user.Catalog.Table<AvantRow>()
        let period = avant.When.At(user.Now)
        where period.Contains(user.Now) && SeenAvants.IsNew(user, avant.Code, period.Round)
        select avant.Code,
    ];

    [Post("avant")]
    static void MarkOpened(User me, Opened opened)
    {
        var avants = me.Catalog.Table<AvantRow>();
        foreach (var code in opened.AvantCode == AllAvants ? UnseenAvants(me) : [opened.AvantCode])
            SeenAvants.Mark(me, code, (avants.Find(code) ?? throw Refuse()).When.At(me.Now).Round);
    }
}
