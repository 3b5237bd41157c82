using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>What is marked in a text that is being edited, in characters of the shown text.</summary>
/// <param name="Composing">How many characters before the caret an input method is still working on.</param>
readonly record struct EditMarks(int Caret, int Anchor, int Composing);

/// <summary>The text of a <see cref="TextBox"/>. It draws caret and selection, and scrolls after them.</summary>
public sealed class EditableLabel : PlainLabel
{
    const float CaretWidth = 2;
    const float SelectionAlpha = 0.35f;

    static readonly SKPaint Paint = new() { IsAntialias = true };

    [NotCloned]
    Vector2 scroll;

    /// <summary>The colour of the caret and, thinned, of the selection.</summary>
    public Color CaretColor { get; set => Change(ref field, value); } = Color.White;

    public override bool IsOverflowing => false;

    [field: NotCloned]
    internal EditMarks? Marks { get; set => Change(ref field, value); }

    internal bool CaretLit { get; set => Change(ref field, value); }

    // One line stays where it is aligned, even in a box whose padding leaves it too little height.
    bool IsOneLine => Layout.Lines.Count == 1;

    /// <summary>The caret position nearest to a point of the screen.</summary>
    internal int CaretAt(Vector2 world)
    {
        var local = Node.ToLocal(world);
        return Layout.CaretAt(new Vector2(local.X - Node.Rect.X, Node.Rect.Max.Y - local.Y) + scroll);
    }

    /// <summary>Scrolls just enough to show a caret position, and says where on the screen that is.</summary>
    internal Rect Reveal(int index)
    {
        var caret = CaretBox(index);
        var end = CaretBox(Layout.CharacterCount);
        var first = Layout.Lines[0];
        var right = Math.Max(Math.Max(end.Right, caret.Right), first.Left + first.Width);
        scroll.X = Follow(scroll.X, Node.Width, (caret.Left, caret.Right), (first.Left, right));
        scroll.Y = IsOneLine ? 0 : Follow(scroll.Y, Node.Height, (caret.Top, caret.Bottom), (first.Top, end.Bottom));

        var corner = new Vector2(Node.Rect.X + caret.Left - scroll.X, Node.Rect.Max.Y - caret.Bottom + scroll.Y);
        return new Rect(corner.X, corner.Y, caret.Width, caret.Height).Transform(Node.WorldMatrix);
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        Reveal(Marks?.Caret ?? 0);
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(size.X, size.Y), 0, IsOneLine ? FontSize : 0));
        canvas.Translate(-scroll.X, -scroll.Y);
        if (Marks is { } marks)
            DrawMarks(canvas, marks, CaretColor * tint);
        base.Draw(canvas, size, tint);
        canvas.Restore();
    }

    static float Follow(float offset, float view, (float From, float To) caret, (float From, float To) content)
    {
        offset = Math.Min(Math.Max(offset, caret.To - view), caret.From);
        return Math.Clamp(offset, Math.Min(0, content.From), Math.Max(0, content.To - view));
    }

    SKRect CaretBox(int index)
    {
        var line = Layout.Lines[Layout.LineOf(index)];
        return SKRect.Create(Layout.XOf(index), line.Top, CaretWidth, line.Bottom - line.Top);
    }

    void DrawMarks(SKCanvas canvas, EditMarks marks, Color color)
    {
        Paint.Color = color.WithAlpha(color.A * SelectionAlpha);
        DrawRange(canvas, Math.Min(marks.Caret, marks.Anchor), Math.Max(marks.Caret, marks.Anchor), underline: false);
        Paint.Color = color;
        DrawRange(canvas, marks.Caret - marks.Composing, marks.Caret, underline: true);
        if (CaretLit && marks.Caret == marks.Anchor)
            canvas.DrawRect(CaretBox(marks.Caret), Paint);
    }

    void DrawRange(SKCanvas canvas, int start, int end, bool underline)
    {
        while (start < end)
        {
            var line = Layout.Lines[Layout.LineOf(start)];
            var stop = Math.Min(end, line.End);
            if (stop <= start)
                return;

            var left = Layout.XOf(start);
            var top = underline ? line.Bottom - CaretWidth : line.Top;
            canvas.DrawRect(new SKRect(left, top, left + Layout.WidthOf(start, stop), line.Bottom), Paint);
            start = stop;
        }
    }
}
