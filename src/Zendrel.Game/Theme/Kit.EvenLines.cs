using System.Text.RegularExpressions;

namespace Zendrel.Game;

// A bubble of a few words reads best in lines of even length: no word left alone on the last line, and no hyphenated
// word or short highlighted name, such as a button's, split over two.
public static partial class Kit
{
    static readonly Regex Hyphenated = new(@"\w+(?:-\w+)+", RegexOptions.CultureInvariant);
    static readonly Regex Highlighted = new(@"<color=[^<>]+>[^<>]{1,20}</color>", RegexOptions.CultureInvariant);

    /// <summary>The words with each hyphenated one and each short coloured name kept whole on its line.</summary>
    public static string WithWholeWords(string words) =>
        Highlighted.Replace(Hyphenated.Replace(words, "<nobr>$0</nobr>"), "<nobr>$0</nobr>");

    /// <summary>
    /// The narrowest width, up to the given one, at which the label's text still takes as few lines, so that the
    /// lines come out even.
    /// </summary>
    public static float BalancedWidth(this Label label, float widest) => label.BalancedWidth(label.Text, widest);

    /// <inheritdoc cref="BalancedWidth(Label, float)"/>
    public static float BalancedWidth(this Label label, string text, float widest)
    {
        var longest = Math.Min(widest, label.PreferredSize(text, float.PositiveInfinity).X);
        // Japanese breaks between any two characters, so a narrower line could split a word: it keeps the full width.
        if (text.Any(IsJapanese))
            return longest;
        var lines = label.PreferredSize(text, widest).Y;
        var (low, high) = (widest / 2, widest);
        while (high - low > 2)
        {
            var mid = (low + high) / 2;
            (low, high) = label.PreferredSize(text, mid).Y > lines ? (mid, high) : (low, mid);
        }
        return Math.Min(MathF.Ceiling(high), longest);
    }

    /// <summary>
    /// Narrows a label that stands in a column to the even-lined width of the words it is about to show, which the
    /// column then centres. Gives the words to show, their hyphenated ones kept whole.
    /// </summary>
    public static string FitEvenLines(this Label label, string words)
    {
        words = WithWholeWords(words);
        var column = label.Node.Parent!;
        var room = column.Width - column.Require<StackLayout>().Padding.Horizontal;
        label.Node.FixedWidth = room > 0 ? label.BalancedWidth(words, room) : null;
        return words;
    }

    static bool IsJapanese(char c) =>
        c is >= '\u3040' and <= '\u30ff' or >= '\u3400' and <= '\u9fff' or >= '\uff00' and <= '\uffef';
}
