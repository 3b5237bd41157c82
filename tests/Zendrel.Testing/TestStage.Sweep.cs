using Regex = System.Text.RegularExpressions.Regex;

namespace Zendrel.Testing;

// A look over the screen for what a player would see wrong: text that overflows, is cut short, lacks a glyph, is still
// a text id or is missing from a surface that was made for it, controls in sight that no click can reach, and, on a
// screenshot that asks, pictures enlarged until they are soft.
public partial class TestStage
{
    /// <summary>
    /// How many device pixels one of a picture's own pixels may take before it looks soft: a little over one, since a
    /// card that leans or grows for a moment is no fault.
    /// </summary>
    public const float MostEnlargement = 1.1f;

    /// <summary>Less than this much of a control in sight is too little to expect a click to find.</summary>
    const float SmallestSliver = 12;

    /// <summary>The tallest surface, such as a button, a pill or a badge, that is there only for its words.</summary>
    const float TallestLabelSurface = 160;

    // A text that is still the name of a row of the text table, or a placeholder that nothing filled in.
    static readonly Regex Unfinished = new(@"\b[A-Z][A-Za-z]*(Term|Sentence|Delete)_\d+\b|\{\d+(:[^}]*)?\}");

    /// <summary>
    /// Whether a screenshot fails on a picture drawn more than <see cref="MostEnlargement"/> times the size it was
    /// painted at. A game's screenshots of the screens that show pictures largest fail so whatever this says, unless
    /// the test has laid a tree of its own over them.
    /// </summary>
    public bool FailsOnSoftPictures { get; set; }

    /// <summary>Texts that may be shown cut short, beyond those in the labels meant for typed text.</summary>
    public List<string> MayTruncate { get; } = [];

    /// <summary>Fails, naming each flaw, if the screen shows any. Screenshots run it on what they draw.</summary>
    public void Sweep(string where) => Sweep(where, []);

    /// <summary>Also fails on each of the pictures drawn that was enlarged so far that it looks soft.</summary>
    void Sweep(string where, IEnumerable<PictureDrawn> drawn)
    {
        var flaws = TextFlaws().Concat(ControlFlaws()).Concat(PictureFlaws(drawn)).Distinct().ToList();
        if (flaws.Count > 0)
            Assert.Fail($"In {where}:\n{string.Join('\n', flaws)}");
    }

    /// <summary>The labels that a player can see, blank ones included.</summary>
    protected static IEnumerable<TextGraphic> LabelsInSight() => Stage.FindAll<TextGraphic>()
        .Where(label => label is { Enabled: true, Alpha: > 0 } && IsInSight(label.Node));

    /// <summary>Whether the node lies on the screen, inside every clip above it, under no faded-out group.</summary>
    protected static bool IsInSight(Node node)
    {
        var rect = node.WorldRect;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Group>() is { Enabled: true, Alpha: <= 0 }
                || (above.Get<Clip>() is { Enabled: true } && !above.WorldRect.Overlaps(rect)))
                return false;
        }

        return Display.Rect.Overlaps(rect);
    }

    /// <summary>The screen that a node belongs to: here, the layer that sorts it, or else its top-level tree.</summary>
    /// <remarks>
    /// A control that lies under another screen or dialog is out of reach by design; one covered by its own
    /// screen's things is a fault.
    /// </remarks>
    protected virtual Node OwnerOf(Node node)
    {
        var owner = node;
        while (owner.Get<SortLayer>() is not { Enabled: true } && owner.Parent is { } parent && parent != Stage.Root)
            owner = parent;
        return owner;
    }

    IEnumerable<string> TextFlaws() =>
        from label in LabelsInSight()
        let flaw = FlawOf(label)
        where flaw is not null
        select $"\"{label.PlainText}\" {flaw} ({label.Node.Path}, {label.Node.Size})";

    string? FlawOf(TextGraphic label) => label switch
    {
        EditableLabel => null,
        { PlainText: var text } when string.IsNullOrWhiteSpace(text) =>
            StandsAlone(label) ? "is empty, on a surface that shows nothing else" : null,
        { HasMissingGlyph: true } => "has a character that no font can draw",
        _ when Unfinished.IsMatch(label.PlainText) => "is a text id or has an empty placeholder",
        { IsOverflowing: true } => "overflows its box",
        Label { IsTruncated: true, RichText: true } when !MayTruncate.Exists(label.PlainText.Contains) =>
            "is cut short",
        _ => null,
    };

    IEnumerable<string> PictureFlaws(IEnumerable<PictureDrawn> drawn) =>
        from picture in FailsOnSoftPictures ? drawn : []
        where picture.Enlargement > MostEnlargement
        group picture by picture.Image into drawings
        let worst = drawings.MaxBy(picture => picture.Enlargement)
        select $"{worst.Image.Node.Path} is soft: {Pixels(worst.Pixels)} pixels drawn at {Pixels(worst.Drawn)}"
            + $", {worst.Enlargement:0.00} times their size";

    static string Pixels(Vector2 size) => $"{size.X:0} x {size.Y:0}";

    IEnumerable<string> ControlFlaws()
    {
        foreach (var control in Stage.FindAll<Control>())
        {
            var node = control.Node;
            if (!control.Enabled || !control.IsUsable || SeenPart(node) is not { } seen
                || seen.Width < SmallestSliver || seen.Height < SmallestSliver || PointOn(node, seen) is not null)
                continue;
            if (!node.Descendants().Prepend(node).Any(part => part.Components.OfType<Graphic>().Any(HasContent)))
                continue;

            // The fault is a cover that nobody sees. One that is drawn, such as a grey-out, shows that the control
            // is off; one that answers the click itself, as a card over the tap that skips a show does, is another
            // control; and one over the whole screen stands for a state that waits for the player, such as an open
            // list.
            var hit = HitTest.Top(seen.Center);
            if (hit is null)
                yield return $"{node.Path} cannot be clicked: nothing there takes the pointer";
            else if (OwnerOf(hit) == OwnerOf(node) && Events.Bubble<IClickHandler>(hit) is null
                && !hit.Components.OfType<Image>().Any(HasContent) && !Covers(hit.WorldRect, Display.Rect))
                yield return $"{node.Path} cannot be clicked: {hit.Path} lies over it unseen";
        }
    }

    // A label that is the only thing on its pill, badge or button leaves it blank when it has no words.
    static bool StandsAlone(TextGraphic label)
    {
        for (var node = label.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Image>() is not { } surface || !Shows(surface) || (surface.Picture is null && !surface.IsSolid))
                continue;
            if (node.WorldRect.Height > TallestLabelSurface)
                return false;
            return !node.Descendants().Prepend(node).Any(part => part.Components.OfType<Graphic>()
                .Any(graphic => graphic != surface && graphic != label && HasContent(graphic)));
        }

        return false;
    }

    static bool HasContent(Graphic graphic) => Shows(graphic) && IsInSight(graphic.Node) && graphic switch
    {
        TextGraphic text => !string.IsNullOrWhiteSpace(text.PlainText),
        Image image => image.Picture is not null || image.IsSolid,
        _ => true,
    };

    static bool Covers(Rect outer, Rect inner) => outer.Intersect(inner) == inner;

    static bool Shows(Graphic graphic) => graphic is { Enabled: true, Color.A: > 0, Tint.A: > 0 };

    // The part of the node that can be seen, or null if none of it can.
    static Rect? SeenPart(Node node)
    {
        if (!node.IsActiveInHierarchy)
            return null;
        var seen = node.WorldRect.Intersect(Display.Rect);
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Group>() is { Enabled: true, Alpha: <= 0 })
                return null;
            if (above.Get<Clip>() is { Enabled: true })
                seen = seen.Intersect(above.WorldRect);
        }

        return seen is { Width: > 0, Height: > 0 } ? seen : null;
    }
}
