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

    [GetEachFile]
    static Reply Serve(HttpRequest request) =>
        Of(Discovery.ReadText(Prefix + request.HttpContext.GetEndpoint()!.Metadata.GetMetadata<Route>()!.Path));

    sealed class GetEachFileAttribute() : RouteAttribute("GET", "", Access.Web)
    {
        public override IEnumerable<string> Paths => Discovery.Files(Prefix);
    }
}
