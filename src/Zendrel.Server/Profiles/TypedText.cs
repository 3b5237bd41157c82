using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zendrel.Server;

/// <summary>The check on whatever a player types for others to read.</summary>
static partial class TypedText
{
    const int KatakanaToHiragana = 'ァ' - 'ぁ';

    static readonly Refusal TooLong = new(400, "That text is too long.", "文字数が多すぎます。");

    /// <summary>
    /// Refuses a text that is too long, holds control or invisible characters, or (461) a forbidden word.
    /// </summary>
    /// <returns>The text as it is stored: the same for readers of both languages.</returns>
    public static Localized Accept(string text, int maxLength, bool multiline = false)
    {
        Require(text.Length <= maxLength, TooLong);
        Require(text.All(letter => IsPrintable(letter) || (multiline && letter is '\n' or '\r')));
        Require(!text.EnumerateRunes().Any(IsInvisible));
        Require(!Forbidden().IsMatch(Fold(text)), Refusal.ForbiddenWord);
        return new Localized(text, text);
    }

    /// <summary>Whether the text shows nothing: spaces, and joiners or selectors with nothing to shape.</summary>
    public static bool IsBlank(string? text) =>
        text is null || text.EnumerateRunes().All(letter => Rune.IsWhiteSpace(letter) || IsShaping(letter));

    /// <summary>
    /// The last two code units are no characters at all, and normalising a text throws on one. The line and paragraph
    /// separators break a line as a newline does, and only a newline may, where the text has more than one.
    /// </summary>
    static bool IsPrintable(char letter) =>
        !char.IsControl(letter) && letter < '\uFFFE' && letter is not ('\u2028' or '\u2029');

    /// <summary>
    /// What draws nothing and shapes nothing: a zero-width space or a byte-order mark splits a word unseen, a direction
    /// override makes a name read otherwise than it is written, and a filler or a grapheme joiner is a letter that
    /// shows as nothing. Tags and the code points kept for more such characters count too. Only the joiners and the
    /// variation selectors are let in, since they shape the letters beside them: an emoji, or a kanji's variant.
    /// </summary>
    static bool IsInvisible(Rune letter) => !IsShaping(letter) && (letter.Value
        is '\u034F' or '\u115F' or '\u1160' or '\u17B4' or '\u17B5' or '\u3164' or '\uFFA0'
        or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF)
        || Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format);

    static bool IsShaping(Rune letter) => letter.Value
        is '\u200C' or '\u200D' or (>= '\u180B' and <= '\u180D') or '\u180F' or (>= '\uFE00' and <= '\uFE0F')
        or (>= 0xE0100 and <= 0xE01EF);

    /// <summary>
    /// Irons out width, case and the two syllabaries, the usual ways around a word list, and leaves out what draws
    /// nothing between the letters: the joiners and the variation selectors.
    /// </summary>
    static string Fold(string text) => string.Concat(text
        .Normalize(NormalizationForm.FormKC)
        .ToLowerInvariant()
        .EnumerateRunes()
        .Where(letter => !IsShaping(letter))
        .Select(letter => letter.Value is >= 'ァ' and <= 'ヶ' ? new Rune(letter.Value - KatakanaToHiragana) : letter));

    // Words that hide inside harmless ones (Yamashita, badminton) only count when they stand alone.
    [GeneratedRegex("""
        fuck | bitch | asshole
        | (?<![a-z]) (shit|cunt|bastard|idiot|moron|nazi|admin) s? (?![a-z])
        | 死ね | 殺す | ぶっころ | きちがい | ばかやろ | くそやろ | くたばれ | 運営
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Forbidden();
}
