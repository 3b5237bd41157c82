using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zendrel.Server;

/// <summary>The check on whatever a player types for others to read.</summary>
static partial class TypedText
{
    const int KatakanaToHiragana = 'ァ' - 'ぁ';
    const int BlankBraille = '\u2800';

    static readonly Refusal TooLong = new(400, "That text is too long.", "文字数が多すぎます。");

    /// <summary>
    /// Refuses a text that is too long, holds control, invisible or unassigned characters, or (461) a forbidden word.
    /// </summary>
    /// <returns>The text as it is stored: the same for readers of both languages.</returns>
    public static Localized Accept(string text, int maxLength, bool multiline = false)
    {
        Require(text.Length <= maxLength, TooLong);
        Require(text.All(letter => IsPrintable(letter) || (multiline && letter is '\n' or '\r')));
        Require(!text.EnumerateRunes().Any(letter => IsInvisible(letter) || IsUnassigned(letter)));
        Require(!Forbidden().IsMatch(Fold(text)), Refusal.ForbiddenWord);
        return new Localized(text, text);
    }

    /// <summary>
    /// Whether the text shows nothing: spaces, joiners or selectors with nothing to shape, and the blank braille
    /// pattern, a symbol that is drawn as an empty cell.
    /// </summary>
    public static bool IsBlank(string? text) => text is null || text.EnumerateRunes()
        .All(letter => Rune.IsWhiteSpace(letter) || IsShaping(letter) || letter.Value == BlankBraille);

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

    /// <summary>
    /// A code point that no version of the standard that we know has given a character, which each system draws in
    /// its own way or not at all. What the standard adds later is let in once the runtime knows it.
    /// </summary>
    static bool IsUnassigned(Rune letter) => Rune.GetUnicodeCategory(letter) == UnicodeCategory.OtherNotAssigned;

    static bool IsShaping(Rune letter) => letter.Value
        is '\u200C' or '\u200D' or (>= '\u180B' and <= '\u180D') or '\u180F' or (>= '\uFE00' and <= '\uFE0F')
        or (>= 0xE0100 and <= 0xE01EF);

    /// <summary>
    /// Irons out width, case and the two syllabaries, the usual ways around a word list, and leaves out what splits or
    /// marks the letters without changing what they read as: the joiners and the variation selectors, the spaces
    /// narrower than a space, and the accents and dots over Latin letters. A mark over any other script makes another
    /// letter, such as the voicing mark over a kana, and stays.
    /// </summary>
    static string Fold(string text) => string.Concat(Unmarked(text)
        .Normalize(NormalizationForm.FormKC)
        .ToLowerInvariant()
        .EnumerateRunes()
        .Select(letter => letter.Value is >= 'ァ' and <= 'ヶ' ? new Rune(letter.Value - KatakanaToHiragana) : letter));

    /// <summary>The text in letters and their marks apart, less what <see cref="Fold"/> leaves out.</summary>
    static string Unmarked(string text)
    {
        var kept = new StringBuilder(text.Length);
        var overLatin = false;
        var spaced = string.Concat(text.Where(letter => !IsThinSpace(letter)));
        foreach (var letter in spaced.Normalize(NormalizationForm.FormKD).EnumerateRunes())
        {
            if (IsShaping(letter) || (overLatin && IsMark(letter)))
                continue;
            overLatin = IsMark(letter) ? overLatin : IsLatin(letter);
            kept.Append(letter);
        }

        return kept.ToString();
    }

    /// <summary>The six-per-em, punctuation, thin, hair and narrow no-break spaces, which read as none.</summary>
    static bool IsThinSpace(char letter) => letter is '\u2006' or '\u2008' or '\u2009' or '\u200A' or '\u202F';

    static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>The Latin letters, which the full-width ones become on decomposing.</summary>
    static bool IsLatin(Rune letter) => Rune.IsLetter(letter) && letter.Value
        is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= 0xC0 and <= 0x2AF) or (>= 0x1E00 and <= 0x1EFF)
        or (>= 0x2C60 and <= 0x2C7F) or (>= 0xA720 and <= 0xA7FF) or (>= 0xAB30 and <= 0xAB6F);

    // Words that hide inside harmless ones (Yamashita, badminton) only count when they stand alone.
    [GeneratedRegex("""
        fuck | bitch | asshole
        | (?<![a-z]) (shit|cunt|bastard|idiot|moron|nazi|admin) s? (?![a-z])
        | 死ね | 殺す | ぶっころ | きちがい | ばかやろ | くそやろ | くたばれ | 運営
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Forbidden();
}
