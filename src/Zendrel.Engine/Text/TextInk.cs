using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>The colours of a text as its painter takes them. An effect with a clear colour is not drawn.</summary>
readonly record struct TextInk(SKColor Fill)
{
    public float Alpha { get; init; } = 1;
    public SKColor? GradientTo { get; init; }
    public SKColor Outline { get; init; }
    public float OutlineWidth { get; init; }
    public SKColor Shadow { get; init; }
    public SKPoint ShadowOffset { get; init; }
    public float ShadowBlur { get; init; }
}
