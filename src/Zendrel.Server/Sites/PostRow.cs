namespace Zendrel.Server;

/// <summary>Something that the league posted on one of its outside sites.</summary>
/// <param name="Art">The bundle whose picture goes with it.</param>
[ContentFile("posts.json")]
sealed record PostRow(int Code, Site Site, int DaysAgo, string Art, Localized Text) : IRow
{
    public void Check(ContentCheck check) => check.Art(Art);
}

/// <summary>The league's outside sites; the names are those in the pages' addresses.</summary>
enum Site
{
    Official,
    X,
    Facebook,
    Instagram,
    YouTube,
}
