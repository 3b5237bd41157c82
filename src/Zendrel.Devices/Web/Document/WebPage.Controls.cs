/*
 * Turns what a user does to a numbered node into an event for the page's scripts and, unless they
 * call it off, into a PageRequest. Click leads to Follow for a link or to Submit for a form's
 * button, and SubmitFrom goes through Click where it can, so that the button's click handlers run
 * too. Requests are queued through Ask and leave with the next PageUpdate.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Dom;

namespace Zendrel.Devices;

// What links, buttons and fields do.
sealed partial class WebPage
{
    const string Links = "a[href]";
    const string Buttons = "button:enabled, input[type=submit]:enabled, input[type=button]:enabled";
    const string SubmitButtons = "button:not([type=button]):enabled, input[type=submit]:enabled";
    const string Fields = "input:not([type=submit], [type=button]), textarea";

    public void Click(int number)
    {
        var element = (IElement)NodeAt(number);
        if (!Announce(element, "click"))
            return;
        // Closest starts at the element itself and climbs, so a click on a picture inside a link
        // still follows the link.
        if (element.Closest(Links) is { } link)
            Follow(link.GetAttribute("href")!);
        else if (element.Closest(SubmitButtons) is { } button)
            Submit(button.Closest("form"), button);
    }

    public void Edit(int number, string text)
    {
        var field = (IElement)NodeAt(number);
        // The value goes in before the event, so that handlers read the new text. Their answer is
        // ignored, and the text stays.
        SetValue(field, text);
        Announce(field, "input");
    }

    /// <summary>Enter in a field is a click on its form's first button.</summary>
    public void SubmitFrom(int number)
    {
        var form = ((IElement)NodeAt(number)).Closest("form");
        if (form?.QuerySelector(SubmitButtons) is { } button)
            Click(NumberOf(button));
        else
            Submit(form, null);
    }

    public void Follow(string reference)
    {
        // "#" alone scrolls to the top and "#news" reveals "news". Other references are resolved
        // against Address, and dropped if that gives null.
        if (reference is ['#', .. var anchor])
            Ask(anchor is "" ? new PageRequest.Scroll(0) : new PageRequest.Reveal(anchor));
        else if (PageFetcher.Resolve(Address, reference) is { } address)
            Ask(new PageRequest.Navigate(new Visit(address)));
    }

    public static string ValueOf(IElement element) => element switch
    {
        IHtmlInputElement input => input.Value,
        IHtmlTextAreaElement area => area.Value,
        _ => element.GetAttribute("value") ?? "",
    };

    public static void SetValue(IElement element, string value)
    {
        (element as IHtmlInputElement)?.Value = value;
        (element as IHtmlTextAreaElement)?.Value = value;
    }

    bool IsTappable(IElement element) =>
        Listening.Contains(element) || element.Matches($"{Links}, {Buttons}, [onclick]");

    void Submit(IElement? form, IElement? button)
    {
        if (form is null)
            return;
        var fields = form.QuerySelectorAll(Fields);
        var skipsChecks = button?.HasAttribute("formnovalidate") == true;
        // An empty required field ends this before scripts hear of a submit.
        if (!skipsChecks && fields.Any(field => field.HasAttribute("required") && ValueOf(field) is ""))
            return;
        var action = form.GetAttribute("action") ?? "";
        if (!Announce(form, "submit") || PageFetcher.Resolve(Address, action) is not { } target)
            return;

        // Values are read after the submit event, so what a handler has just changed is sent. A
        // null button has no name and drops out. Field q with "a b" and button go with "1" give
        // "q=a%20b&go=1".
        var data = string.Join('&',
            from field in fields.Append(button)
            let name = field?.GetAttribute("name")
            where name is not null
            select $"{Uri.EscapeDataString(name)}={Uri.EscapeDataString(ValueOf(field))}");
        var posts = string.Equals(form.GetAttribute("method"), "post", StringComparison.OrdinalIgnoreCase);
        // Without post, the data replaces any query in the action: "find?x=1" becomes "find?q=a".
        Ask(new PageRequest.Navigate(posts ? new Visit(target, data) : new Visit(new Uri(target, "?" + data))));
    }

    /// <summary>Tells the scripts of an event. False if one of them has called off what would follow.</summary>
    bool Announce(IElement target, string kind) =>
        (scripts is null && target.Closest($"[on{kind}]") is null) || Scripts.Dispatch(NumberOf(target), kind);
}
