namespace Zendrel.Engine;

/// <summary>A rim around each glyph, reaching <paramref name="Width"/> pixels outside it.</summary>
public readonly record struct TextOutline(float Width, Color Color)
{
    public static implicit operator TextOutline((float Width, Color Color) rim) => new(rim.Width, rim.Color);
}

/// <summary>A shadow or, with no offset, a glow. The offset is y up, like every position in the game.</summary>
public readonly record struct TextShadow(Vector2 Offset, float Blur, Color Color);

/// <summary>The colours of a text. The tint and the fill's alpha apply to all of it, colours from markup too.</summary>
readonly record struct TextInk(
    Color Fill, Color Tint, Color? GradientTo = null, TextOutline Outline = default, TextShadow Shadow = default);
