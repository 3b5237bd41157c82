/*
 * Packs the visible glyphs of one page into text blobs that can be drawn again without walking the
 * layout. The constructor goes through the page's lines, and Add gathers glyph ids and positions
 * for as long as face, size and colour stay the same. EndRun moves what was gathered into the
 * shared builder, and EndBlob closes the blob when the colour changes or the page ends. The
 * instance owns its blobs until Dispose, which also empties Parts.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>The glyphs of one page of a layout, packed for drawing: a blob for each stretch of one colour.</summary>
sealed class TextBlobs : IDisposable
{
    // The tangent of 10 degrees, the lean of the buttons.
    const float Slant = 0.1763f;

    /// <summary>
    /// The builder and both lists are shared by all instances, so only one constructor may run at a
    /// time; each leaves them empty for the next.
    /// </summary>
    static readonly SKTextBlobBuilder Builder = new();
    static readonly List<ushort> Ids = [];
    static readonly List<SKPoint> Points = [];

    readonly List<(SKTextBlob Blob, SKColor? Color)> parts = [];
    readonly float slant;
    (FontFace? Face, float Size, SKColor? Color) run;

    public TextBlobs(TextLayout layout, int page, int visibleCharacters)
    {
        slant = layout.Format.Slanted ? Slant : 0;
        var next = 0;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Page != page)
                continue;

            InkTop = Math.Min(InkTop, line.Baseline - 2 * TextLine.Middle * line.Size);
            InkBottom = line.Baseline;
            AddLine(layout, line, Math.Min(line.ShownEnd, visibleCharacters), ref next);
            // The ellipsis waits until the reveal has passed the last shown character: with
            // ShownEnd at 12 it appears from 13 on. It takes the colour of the glyph before it.
            if (line.HasEllipsis && visibleCharacters > line.ShownEnd)
            {
                var pen = new SKPoint(line.Left + layout.WidthOf(line.Start, line.ShownEnd), line.Baseline);
                Add(layout.Ellipsis, pen, line.Size, run.Color);
            }
        }
        EndRun();
        EndBlob();
    }

    /// <summary>A part without a colour takes the label's.</summary>
    public ReadOnlySpan<(SKTextBlob Blob, SKColor? Color)> Parts => CollectionsMarshal.AsSpan(parts);

    /// <summary>From the top of the first line's capitals to the last baseline: the span of a gradient.</summary>
    public float InkTop { get; } = float.MaxValue;

    public float InkBottom { get; }

    public void Dispose()
    {
        foreach (var part in parts)
            part.Blob.Dispose();
        parts.Clear();
    }

    void AddLine(TextLayout layout, TextLine line, int end, ref int next)
    {
        var glyphs = layout.Shaped.Glyphs;
        // Passes over glyphs of other pages and those cut off or not yet revealed; next only moves
        // forward, as glyphs are in character order.
        while (next < glyphs.Length && glyphs[next].Character < line.Start)
            next++;

        var x = line.Left;
        for (var character = line.Start; character < end; character++)
        {
            var size = layout.SizeOf(character);
            var pen = new SKPoint(x, line.Baseline);
            for (; next < glyphs.Length && glyphs[next].Character == character; next++)
            {
                Add(glyphs[next], pen, size, layout.Shaped.StyleOf(character).Color);
                pen.X += glyphs[next].Advance * size;
            }
            x += layout.AdvanceOf(character);
        }
    }

    void Add(Glyph glyph, SKPoint pen, float size, SKColor? color)
    {
        if (run != (glyph.Face, size, color))
        {
            // The run must end before the blob, and both before run is replaced, since they read
            // the old values. A new face or size alone stays within the same blob.
            EndRun();
            if (run.Color != color)
                EndBlob();
            run = (glyph.Face, size, color);
        }

        // Glyphs lean about their middle, so that slanted text stays centred.
        var lean = slant * TextLine.Middle;
        Ids.Add(glyph.Id);
        Points.Add(new SKPoint(pen.X + (glyph.OffsetX - lean) * size, pen.Y - glyph.OffsetY * size));
    }

    void EndRun()
    {
        // The first call finds no face and adds nothing. The font is used at once, because the
        // next call of At changes it.
        if (run.Face?.At(run.Size, -slant) is { } font)
            Builder.AddPositionedRun(CollectionsMarshal.AsSpan(Ids), font, CollectionsMarshal.AsSpan(Points));
        Ids.Clear();
        Points.Clear();
    }

    void EndBlob()
    {
        if (Builder.Build() is { } blob)
            parts.Add((blob, run.Color));
    }
}
