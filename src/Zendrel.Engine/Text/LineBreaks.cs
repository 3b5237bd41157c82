using System.Buffers;

namespace Zendrel.Engine;

/// <summary>Where a line may end: after spaces and hyphens in Latin text, nearly anywhere in Japanese.</summary>
public static class LineBreaks
{
    static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        "、。，．・：；？！゛゜ヽヾゝゞ々〻ー〜～…‥’”）〕］｝〉》」』】〙〗｣､｡･ｰﾞﾟ％℃" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶｧｨｩｪｫｯｬｭｮ" +
        ",.:;!?)]}%\u00a0\u2060");

    static readonly SearchValues<char> NeverLast = SearchValues.Create("‘“（〔［｛〈《「『【〘〖｢￥＄＃([{$¥#\u00a0\u2060");

    /// <summary>Whether a new line may start between two neighbouring characters.</summary>
    public static bool Allowed(char before, char after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // A number stays with its counter, as in "10枚".
        if (char.IsDigit(before))
            return false;
        if (before is '-' or '–' or '—')
            return char.IsLetter(after);
        return IsWide(before) || IsWide(after);
    }

    /// <summary>Blanks that may hang past the end of a line.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\n' or '\u3000' or '\u200b';

    static bool IsWide(char character) =>
        character is (>= '\u2e80' and <= '\u9fff') or (>= '\ud800' and <= '\udfff')
            or (>= '\uf900' and <= '\ufaff') or (>= '\uff00' and <= '\uffef');
}
