namespace Zendrel.Engine;

public abstract partial class TextGraphic
{
    public float FontSize { get => Format.FontSize; set => Format = Format with { FontSize = value }; }

    /// <inheritdoc cref="TextFormat.MinFontSize"/>
    public float MinFontSize { get => Format.MinFontSize; set => Format = Format with { MinFontSize = value }; }

    /// <summary>From 400, regular, to 900, black.</summary>
    public int Weight { get => Format.Weight; set => Format = Format with { Weight = value }; }

    public bool Slanted { get => Format.Slanted; set => Format = Format with { Slanted = value }; }

    /// <inheritdoc cref="TextFormat.LetterSpacing"/>
    public float LetterSpacing { get => Format.LetterSpacing; set => Format = Format with { LetterSpacing = value }; }

    /// <inheritdoc cref="TextFormat.LineSpacing"/>
    public float LineSpacing { get => Format.LineSpacing; set => Format = Format with { LineSpacing = value }; }

    public TextAlign Align { get => Format.Align; set => Format = Format with { Align = value }; }

    public VerticalAlign VerticalAlign
    {
        get => Format.VerticalAlign;
        set => Format = Format with { VerticalAlign = value };
    }

    public bool Wrap { get => Format.Wrap; set => Format = Format with { Wrap = value }; }

    public TextOverflow Overflow { get => Format.Overflow; set => Format = Format with { Overflow = value }; }

    /// <summary>The colour at the foot of the text, when it shades down from <see cref="Graphic.Color"/>.</summary>
    public Color? GradientTo { get; set => Change(ref field, value); }

    public TextOutline Outline { get; set => Change(ref field, value); }

    public TextShadow Shadow { get; set => Change(ref field, value); }

    protected TextFormat Format
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reflow();
        }
    } = new() { VerticalAlign = VerticalAlign.Middle, RichText = richText };
}
