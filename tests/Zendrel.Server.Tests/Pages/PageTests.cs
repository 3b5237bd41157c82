/*
 * Checks the web pages the server offers beside its API. Plain pages are fetched and parsed
 * without running scripts, and their language, links and pictures are checked. The news page is
 * opened in a browsing context that runs its script, so that clicks can be tested along with the
 * messages the page sends out. The metal shop is reached by the address the API returns for a
 * card.
 */
using System.Net;
using AngleSharp;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;
using AngleSharp.Js;

namespace Zendrel.Server.Tests;

public sealed class PageTests : ServerTest
{
    /// <summary>
    /// Names without their ending: the test adds _en and _jp and expects a page for both.
    /// </summary>
    static readonly string[] InEachLanguage =
    [
        "help/help", "terms/terms", "terms/privacy_policy", "site/official", "site/x", "site/facebook", "site/youtube",
        "site/team_6", "site/metal_4001",
    ];

    /// <summary>
    /// Served under one name for both languages. They are checked as Japanese pages, so each must
    /// hold Japanese letters.
    /// </summary>
    static readonly string[] InBothLanguages =
    [
        "terms/licence", "terms/sikinkessaihou", "terms/tokusyouhou", "terms/Consent_to_Submit_Personal_Information",
        "site/instagram", "site/store",
    ];

    [Fact]
    public async Task Every_page_is_in_its_language_and_its_links_and_pictures_load()
    {
        (string Name, bool Japanese)[] pages =
        [
            .. InEachLanguage.Select(name => (name + "_en", false)),
            .. InEachLanguage.Select(name => (name + "_jp", true)),
            .. InBothLanguages.Select(name => (name, true)),
        ];

        foreach (var (name, japanese) in pages)
        {
            // The query after the name must not keep the server from finding the page.
            var address = new Uri(Server.Address, $"{name}.html?20260304120000");
            var page = new HtmlParser().ParseDocument(await ApiClient.Http.GetStringAsync(address));
            // Looks for hiragana and katakana, which lie between these two letters. Kanji alone
            // would not count. An English page must have none of them, and a Japanese one at least
            // one.
            Assert.True(japanese == page.Body!.TextContent.Any(letter => letter is >= 'ぁ' and <= 'ヶ'), name);
            foreach (var element in page.QuerySelectorAll("a, img"))
            {
                // Links have href and pictures src. Relative targets are resolved against the
                // page's own address, as a browser does.
                var target = new Uri(address, element.GetAttribute("href") ?? element.GetAttribute("src"));
                Assert.True((await ApiClient.Http.GetAsync(target)).IsSuccessStatusCode, $"{name}: {target}");
            }
        }

        Assert.Equal(HttpStatusCode.NotFound, (await Me.Exchange("GET", "site/official_fr.html")).StatusCode);
    }

    [Fact]
    public async Task The_news_page_lists_its_data_as_text_and_reports_what_is_read()
    {
        var html = await ApiClient.Http.GetStringAsync(new Uri(Server.Address, "news/news.html"));
        var page = await BrowsingContext.New(Configuration.Default.WithJs()).OpenAsync(reply => reply.Content(html));
        // The functions come before createVue, so they exist when the page's script runs. Messages
        // are gathered in told and compared at the end. In a raw C# string, \n reaches the script
        // as written and becomes a line break there.
        page.ExecuteScript("""
            var told = [];
            function scrollTo() {}
            var zendrel = { postMessage: function (message) { told.push(message); } };
            createVue({ lang: "jp", news: [
              { id: 7, title: "<b>One</b>", date: "3/4", body: "First\nSecond", is_new: true, url: "http://a/b" }] });
            """);
        Assert.Equal("お知らせ", page.QuerySelector("h1")!.TextContent);
        // Had the title been inserted as markup, the text would be just One, without the tags.
        Assert.Equal("<b>One</b>", page.QuerySelector(".title")!.TextContent);

        Click(page, ".panel");
        Assert.Contains("Second", page.QuerySelector("#content")!.TextContent);
        Click(page, "button.link");
        Click(page, "button:last-child");

        // Reading the item removes its mark as new. The messages must come in the order of the
        // clicks, and the last button sends none.
        Assert.Null(page.QuerySelector(".new"));
        Assert.Equal("new:7 link:http://a/b", page.ExecuteScript("told.join(' ')"));
    }

    [Fact]
    public async Task A_metal_board_is_offered_only_for_an_owned_card_that_has_one()
    {
        await Refused(400, () => Me.Get("metal_checkout/4001"));
        Me.State.GiveCards(4001, 1001);
        // Owning the card is not enough: 1001 is held by now but has no board.
        await Refused(400, () => Me.Get("metal_checkout/1001"));

        var shop = await ApiClient.Http.GetStringAsync((await Me.Get("metal_checkout/4001")).Text("url"));

        Assert.Contains("Kaido Vern", shop);
    }

    /// <summary>
    /// Throws if nothing matches the selector, so a click never silently misses.
    /// </summary>
    static void Click(IDocument page, string selector) => ((IHtmlElement)page.QuerySelector(selector)!).DoClick();
}
