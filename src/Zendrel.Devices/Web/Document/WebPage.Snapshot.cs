/*
 * Walks the document from its body down and builds a tree of PageBox, handing each element's text
 * look on to its children. One BoxOf chooses by the type of node, the other fills the box of an
 * element, and they call each other until the branches end. Boxes carry the number from NumberOf,
 * by which a later Click or Edit finds the node again. Pictures are only looked up here, so they
 * must be fetched first, as ActAsync does.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;

namespace Zendrel.Devices;

// Copying the document into boxes that the main thread can read while scripts go on.
sealed partial class WebPage
{
    /// <summary>Layout recurses on the main thread, so what is nested deeper is left out.</summary>
    const int MaxDepth = 48;

    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex Blanks { get; }

    /// <summary>
    /// A missing or undisplayed body gives an empty block, so there is a root box either way.
    /// </summary>
    PageBox Snapshot() => (Document.Body is { } body ? BoxOf(body, new TextLook(), 0) : null)
        ?? new PageBox(new BoxStyle(BoxKind.Block, new TextLook()));

    PageBox? BoxOf(INode node, TextLook inherited, int depth) => node switch
    {
        IText text => TextBox(Blanks.Replace(text.Data, " "), inherited),
        IHtmlBreakRowElement => TextBox("\n", inherited),
        IElement element when depth < MaxDepth => BoxOf(element, cascade.StyleOf(element, inherited), depth),
        _ => null,
    };

    PageBox? BoxOf(IElement element, BoxStyle style, int depth)
    {
        // Leaves before NumberOf and the children, so a hidden branch is neither numbered nor
        // walked.
        if (style.Kind == BoxKind.None)
            return null;
        var box = new PageBox(style)
        {
            Id = NumberOf(element),
            Anchor = element.Id,
            IsTappable = IsTappable(element),
            Marker = MarkerOf(element),
            Columns = Math.Max(1, (element as IHtmlTableCellElement)?.ColumnSpan ?? 1),
        };
        if (element is IHtmlImageElement)
            return box with { Picture = pictures.GetValueOrDefault(element.GetAttribute("src") ?? "") };
        if (element.Matches(Fields))
            return box with { Field = FieldOf(element) };
        // Fields have already returned, so this is a submit or plain button, whose label is its
        // value.
        if (element is IHtmlInputElement button)
            return box with { Children = [TextBox(button.Value, style.Text)] };

        var children = element.ChildNodes.Select(node => BoxOf(node, style.Text, depth + 1)).OfType<PageBox>().ToList();

        // A link around a whole panel is a block, whatever it says.
        if (style.Kind == BoxKind.Inline && children.Any(child => child.Style.Kind >= BoxKind.Block))
            style = style with { Kind = BoxKind.Block };
        return box with { Style = style, Children = children };
    }

    static PageBox TextBox(string text, TextLook look) => new(new BoxStyle(BoxKind.Inline, look)) { Text = text };

    /// <summary>
    /// The number is the item's place among the list's child elements: the third gets "3.".
    /// </summary>
    static string? MarkerOf(IElement element) => element switch
    {
        IHtmlListItemElement { ParentElement: IHtmlOrderedListElement list } =>
            FormattableString.Invariant($"{list.Children.Index(element) + 1}."),
        IHtmlListItemElement => "•",
        _ => null,
    };

    /// <summary>
    /// A maxlength that is missing or no number becomes 0.
    /// </summary>
    static PageField FieldOf(IElement field) => new(
        ValueOf(field),
        field.GetAttribute("placeholder") ?? "",
        int.TryParse(field.GetAttribute("maxlength"), CultureInfo.InvariantCulture, out var limit) ? limit : 0,
        IsSecret: field.GetAttribute("type") == "password",
        IsMultiLine: field is IHtmlTextAreaElement);
}
