using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// Web pages in the game's look. Each HTML file below <c>Pages/</c> is the body of the page at the same path; a page
/// made from data is a route that returns <see cref="Of"/>.
/// </summary>
static class Page
{
    const string Prefix = "pages/";

    static readonly string Style = Discovery.ReadText("styles/page.css");

    /// <param name="body">HTML; anything that is not ours goes through <see cref="Escape"/> first.</param>
    public static Reply Of(string body) => new(
        Encoding.UTF8.GetBytes($"""
            <!DOCTYPE html>
            <html>
            <head><meta charset="utf-8"><title>Zendrel</title><style>{Style}</style></head>
            <body>
            {body}
            </body>
            </html>
            """),
        "text/html; charset=utf-8");

    public static string Escape(string text) => WebUtility.HtmlEncode(text);

    public static string Text(Localized text, Lang lang) => Escape(text.In(lang));

    /// <summary>An image tag for the picture in a bundle.</summary>
    public static string Picture(string bundle, int width) => $"""<img src="/art/{bundle}" width="{width}" alt="">""";

    /// <summary>The language that a page's name ends in. A web view sends no headers that would tell us.</summary>
    public static Lang LangOf(string edition) => edition switch
    {
        "en" => Lang.En,
        "jp" => Lang.Ja,
        _ => throw Refuse(),
    };

    public static string Edition(Lang lang) => lang == Lang.Ja ? "jp" : "en";

    [GetEachFile]
    static Reply Serve(HttpRequest request) =>
        Of(Discovery.ReadText(Prefix + request.HttpContext.GetEndpoint()!.Metadata.GetMetadata<Route>()!.Path));

    sealed class GetEachFileAttribute() : RouteAttribute("GET", "", Access.Web)
    {
        public override IEnumerable<string> Paths => Discovery.Files(Prefix);
    }
}
