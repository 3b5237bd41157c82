using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Text in a node's rectangle: what <see cref="Label"/> and <see cref="PlainLabel"/> share.</summary>
public abstract partial class TextGraphic(bool richText) : Graphic, IMeasurable
{
    const float RoundingError = 0.01f;

    readonly TextPainter painter = new();

    [NotCloned]
    TextLayout? layout;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value ?? ""))
                Reflow();
        }
    } = "";

    /// <summary>Sets the text in capitals. It is for plain text: markup would not survive it.</summary>
    public bool AllCaps
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reflow();
        }
    }

    /// <summary>How many characters are drawn. The rest keep their places, so revealing them moves nothing.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The page that is drawn, from 0, when <see cref="Overflow"/> makes pages.</summary>
    public int Page { get; set => Change(ref field, value); }

    /// <summary>The text as it is set in the rectangle now. It is worked out when first asked for.</summary>
    public TextLayout Layout
    {
        get
        {
            if (layout is not null)
                return layout;
            layout = LayOut(Text);
            if (layout.IsOverflowing)
                Node?.InvalidateBounds();
            return layout;
        }
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText => Layout.PlainText;

    /// <summary>Whether some of the text is drawn outside the rectangle.</summary>
    public virtual bool IsOverflowing => Layout.IsOverflowing;

    /// <summary>Whether an ellipsis stands for some of the text.</summary>
    public bool IsTruncated => Layout.IsTruncated;

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>The width of the text when nothing wraps.</summary>
    public float PreferredWidth => PreferredSize(float.PositiveInfinity).X;

    // Only text that has been laid out counts, so the rows of a long list are not all shaped just to be culled.
    public override Rect Bounds => layout is { IsOverflowing: true }
        ? Node.Rect.Inflate(Math.Max(layout.Size.X - Node.Width, layout.Size.Y - Node.Height))
        : Node.Rect;

    /// <summary>Sets another text as this label would, without showing it.</summary>
    public TextLayout LayOut(string text) =>
        new(Cased(text), Format, Node?.Size ?? new Vector2(float.PositiveInfinity));

    public Vector2 PreferredSize(float maxWidth) => PreferredSize(Text, maxWidth);

    /// <summary>The room that a text needs at the full font size. Only wrapping keeps it within the width.</summary>
    public Vector2 PreferredSize(string text, float maxWidth)
    {
        var unfitted = Format with { MinFontSize = 0, Overflow = TextOverflow.Show };
        var size = new TextLayout(Cased(text), unfitted, new Vector2(maxWidth, float.PositiveInfinity)).Size;
        return new Vector2(MathF.Ceiling(size.X - RoundingError), MathF.Ceiling(size.Y - RoundingError));
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var ink = new TextInk(Color, tint, GradientTo, Outline, Shadow);
        if (Text.Length > 0 && Color.A * tint.A > 0)
            painter.Draw(canvas, Layout, ink, Page, VisibleCharacters);
    }

    protected override void Resized() => layout = null;

    protected override void Destroyed() => painter.Dispose();

    string Cased(string text) => AllCaps ? text.ToUpperInvariant() : text;

    void Reflow()
    {
        layout = null;
        Node?.InvalidateLayout();
    }
}
