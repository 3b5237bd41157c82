using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>What markup says about one character. The default leaves everything to the label.</summary>
readonly record struct CharacterStyle(SKColor? Color, MarkupSize? Size, bool NoBreak);

/// <summary>A font size in pixels or, when relative, as a share of the label's own.</summary>
readonly record struct MarkupSize(float Value, bool IsRelative)
{
    public float Resolve(float fontSize) => IsRelative ? Value * fontSize : Value;
}

/// <summary>Text with its tags taken out; <c>Styles</c> has an entry a character, or is null without tags.</summary>
readonly record struct StyledText(string Plain, CharacterStyle[]? Styles);
