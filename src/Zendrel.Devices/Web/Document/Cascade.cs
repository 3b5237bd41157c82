/*
 * Collects style rules, the built-in defaults first, and works out an element's style from those
 * that match. StyleOf writes declarations into one dictionary from weakest to strongest, so that
 * the last value wins, and StyleReader interprets the result.
 */
using AngleSharp.Css;
using AngleSharp.Css.Dom;
using AngleSharp.Css.Parser;
using AngleSharp.Dom;

namespace Zendrel.Devices;

/// <summary>A page's style sheets, and which of their declarations hold for an element.</summary>
sealed class Cascade
{
    static readonly string Defaults = WebResources.Read("defaults.css");

    readonly CssParser parser = new();
    readonly List<(ICssStyleRule Rule, bool IsAuthors, (string Name, string Value)[] Declarations)> rules = [];

    public Cascade() => Add(Defaults, isAuthors: false);

    public void Add(string sheet, bool isAuthors = true) => rules.AddRange(
        from rule in parser.ParseStyleSheet(sheet).Rules.OfType<ICssStyleRule>()
        select (rule, isAuthors, DeclarationsOf(rule.Style)));

    public BoxStyle StyleOf(IElement element, TextLook inherited)
    {
        var declared = new Dictionary<string, string>();
        // Size attributes go in first, so a matching rule or the style attribute overrides them.
        foreach (var size in (string[])["width", "height"])
            declared[size] = element.GetAttribute(size) ?? "";

        // False sorts before true, so authors' rules beat the defaults whatever their specificity.
        // The sort is stable: of two equal rules, the later one wins.
        var matching =
            from entry in rules
            let specificity = SpecificityOf(entry.Rule, element)
            where specificity is not null
            orderby entry.IsAuthors, specificity
            select entry.Declarations;
        var own = element.GetAttribute("style") is { } style ? DeclarationsOf(parser.ParseDeclaration(style)) : [];
        foreach (var (name, value) in matching.Append(own).SelectMany(declarations => declarations))
            declared[name] = value;
        return new StyleReader(declared, inherited).Read();
    }

    static Priority? SpecificityOf(ICssStyleRule rule, IElement element) =>
        rule.TryMatch(element, element.Owner?.DocumentElement, out var specificity) ? specificity : null;

    static (string, string)[] DeclarationsOf(ICssStyleDeclaration? style) =>
        [.. style?.Select(property => (property.Name, property.Value)) ?? []];
}
