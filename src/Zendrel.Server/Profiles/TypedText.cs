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
        Require(!Forbidden().IsMatch(Fold(text)), Refusal.ForbiddenWord);
        return new Localized(text, text);
    }

    /// <summary>
    /// The last two code units are no characters at all, and normalising a text throws on one. Format characters
    /// draw nothing: a zero-width space or a byte-order mark splits a word unseen, and a direction override makes a
    /// name read otherwise than it is written. Only the two joiners are kept, since they shape the letters either
    /// side of them.
    /// </summary>
    static bool IsPrintable(char letter) =>
        !char.IsControl(letter) && letter < '\uFFFE' &&
        (char.GetUnicodeCategory(letter) != UnicodeCategory.Format || IsJoiner(letter));

    static bool IsJoiner(char letter) => letter is '\u200C' or '\u200D';

    /// <summary>
    /// Irons out width, case and the two syllabaries, the usual ways around a word list, and leaves out what draws
    /// nothing between the letters: the joiners and the variation selectors.
    /// </summary>
    static string Fold(string text) => string.Concat(text
        .Normalize(NormalizationForm.FormKC)
        .ToLowerInvariant()
        .Where(letter => !IsJoiner(letter) && letter is not (>= '\uFE00' and <= '\uFE0F'))
        .Select(letter => letter is >= 'ァ' and <= 'ヶ' ? (char)(letter - KatakanaToHiragana) : letter));

    // Words that hide inside harmless ones (Yamashita, badminton) only count when they stand alone.
    [GeneratedRegex("""
        fuck | bitch | asshole
        | (?<![a-z]) (shit|cunt|bastard|idiot|moron|nazi|admin) s? (?![a-z])
        | 死ね | 殺す | ぶっころ | きちがい | ばかやろ | くそやろ | くたばれ | 運営
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Forbidden();
}
