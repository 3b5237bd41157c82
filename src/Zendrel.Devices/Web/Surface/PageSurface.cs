/*
 * Turns a laid-out page into nodes and reports clicks, edits and submissions by element id. Create
 * sets up the scroll view, and Show throws the old drawing away, lays the page out at the node's
 * width and builds it anew, piece by piece, through Build. Text fields are kept apart by id and
 * hang from the scrolled content itself, so they survive a redraw and go only when the page no
 * longer has them.
 */
namespace Zendrel.Devices;

/// <summary>What the player does to a page, by the numbers of its elements.</summary>
sealed record PageControls(Action<int> Click, Action<int, string> Edit, Action<int> Submit);

/// <summary>
/// Shows a page as ordinary nodes in a scroll view: text as labels, and links as buttons named after their text.
/// </summary>
sealed class PageSurface(PageControls controls) : Component
{
    readonly Image paper = new() { IsSolid = true, Color = Color.Clear };
    readonly ScrollView scroll = new() { Content = new Node("Document").High(0).AlongTop() };
    readonly Dictionary<string, float> anchors = [];
    readonly Dictionary<int, List<LinkLook>> links = [];

    // Fields outlive each drawing of the page, so that a script cannot take the caret away while someone types.
    readonly Dictionary<int, Node> fields = [];
    readonly HashSet<int> shownFields = [];

    Node? drawn;
    PageBox? root;

    public static PageSurface Create(Node host, PageControls controls)
    {
        var surface = new PageSurface(controls);
        var thumb = new Node("ScrollBar").Stretched().With(new PageScrollBar(surface.scroll));
        host.AddChild(new Node("WebPage").Stretched().Clipped().Blocking()
            .With(surface.paper).With(surface.scroll).With(surface).Containing(surface.scroll.Content, thumb));
        return surface;
    }

    /// <summary>Shows a page, or the same page after a change, and stays where it is scrolled to.</summary>
    public void Show(PageBox? page)
    {
        root = page;
        drawn?.DestroyNow();
        // Build fills these again, so they must be empty before it runs.
        anchors.Clear();
        links.Clear();
        shownFields.Clear();

        var piece = page is null ? null : BlockLayout.ArrangeAt(page, Node.Width);
        drawn = piece is null ? null : scroll.Content.AddChild(Build(piece, Vector2.Zero));
        // The fields are siblings of the drawing and may be older than it, so it has to go behind
        // them.
        drawn?.SendToBack();
        paper.Color = page?.Style.Background.LastOrDefault(Color.White) ?? Color.Clear;
        scroll.Content.Height = piece?.Size.Y ?? 0;
        // Comes after the new height, which limits the offset: at 900 on a page now 1000 high, in
        // a view of 600, it goes to 400.
        ScrollTo(scroll.Offset);

        // Build has by now noted each field that the page still has; the rest are dropped.
        foreach (var id in fields.Keys.Except(shownFields).ToList())
        {
            fields[id].DestroyNow();
            fields.Remove(id);
        }
    }

    public void Clear() => Show(null);

    public void ScrollTo(float offset) => scroll.ScrollTo(offset);

    public void Reveal(string anchor)
    {
        if (anchors.TryGetValue(anchor, out var top))
            ScrollTo(top);
    }

    protected override void Resized()
    {
        // The layout depends on the width, so a page that is drawn as wide as the node is left
        // alone.
        if (drawn?.Width != Node.Width && root is not null)
            Show(root);
    }

    /// <param name="origin">Where the piece's parent lies on the page.</param>
    Node Build(Piece piece, Vector2 origin)
    {
        var (box, corner) = (piece.Box, origin + piece.Corner);
        var node = PlaceAt(new Node(), piece.Corner, piece.Size);
        // A box can have several pieces, and the first to bring an anchor keeps it. Its height is
        // taken from the top of the page, as Reveal scrolls by it.
        if (box.Anchor is { } anchor)
            anchors.TryAdd(anchor, corner.Y);
        if (piece.Text is { } text)
            PageText.AddTo(node, text, box.Style.Text);
        else if (box.Style.IsPainted)
            node.Add(new BoxPainter(box.Style));
        if (box.Picture is { } picture)
            node.AddChild(new Node().Stretched(box.Style.Frame).Clipped(box.Style.Radius).With(Framed(picture)));
        if (box.Field is { } field)
            ShowField(piece, field, corner);

        node.Containing(piece.Children.Select(child => Build(child, corner)));
        if ((box.IsTappable ? box : piece.Link) is { } target)
            MakeTappable(node, box.Style, target);
        return node;
    }

    static Image Framed(Bitmap picture) => new() { Picture = picture, Fit = ImageFit.Contain };

    void MakeTappable(Node node, BoxStyle outline, PageBox target)
    {
        var button = new Button();
        button.OnClick.Add(() => controls.Click(target.Id));
        // Pieces with the same target share one list, which makes them light up together.
        links.TryAdd(target.Id, []);
        node.Named(target.AllText.Trim()).Blocking().With(new LinkLook(node, outline, links[target.Id])).With(button);
    }

    void ShowField(Piece piece, PageField field, Vector2 corner)
    {
        var (id, style) = (piece.Box.Id, piece.Box.Style);
        // The handlers are added only when the field is made, so redrawing does not report an edit
        // twice.
        if (!fields.TryGetValue(id, out var node))
        {
            node = fields[id] = PageText.Field(field, style).Named(piece.Box.Anchor ?? "Field");
            scroll.Content.AddChild(node);
            node.Require<TextBox>().OnChanged.Add(text => controls.Edit(id, text));
            node.Require<TextBox>().OnSubmitted.Add(_ => controls.Submit(id));
        }

        shownFields.Add(id);
        // The field hangs from the content and not from its piece's node, so it needs the corner
        // on the page.
        PlaceAt(node, corner, piece.Size);
        // While the player types, the page's value must not overwrite the text.
        if (node.Require<TextBox>() is { IsEditing: false } idle)
            idle.Text = field.Value;
    }

    /// <summary>
    /// Page corners count y downwards and nodes count it upwards, hence the minus: 30 down the page
    /// is -30.
    /// </summary>
    static Node PlaceAt(Node node, Vector2 corner, Vector2 size) =>
        node.Sized(size.X, size.Y).At(Anchor.TopLeft, corner.X, -corner.Y);
}
