using System.Globalization;
using System.Text;

namespace Zendrel.Game;

/// <summary>Looks texts up in the language of the app, builds the few formats made in code, and fills labels.</summary>
public static partial class TextUtil
{
    static bool IsJapanese => ZendrelMain.IsJapanese;

    /// <summary>The text as it stands in the table; empty for an id that the table does not have.</summary>
    public static string GetLocalizedText(TextId key)
    {
        var sheets = Entity_Text.Instance.sheets;
        var sheet = GetIndex(GetCategory(key));
        var row = GetNo(key);
        if (sheet < 0 || sheet >= sheets.Count || row >= sheets[sheet].list.Count)
            return "";

        var text = sheets[sheet].list[row];
        return IsJapanese ? text.Japanease : text.English;
    }

    /// <summary>The text with its numbered placeholders filled in.</summary>
    public static string GetLocalizedText(TextId key, params object?[] args) => Format(GetLocalizedText(key), args);

    public static TextCategory GetCategory(TextId key) => (TextCategory)((int)key - GetNo(key));

    public static int GetNo(TextId key) => (int)key % Entity_Text.SheetSize;

    /// <summary>The position of a category's sheet in the table.</summary>
    public static int GetIndex(TextCategory cate) => (int)cate / Entity_Text.SheetSize - 1;

    public static TextId MakeTextId((TextCategory Category, int No) x) => (TextId)((int)x.Category + x.No);

    public static TextId IndexToTextId((int Sheet, int No) index) =>
        (TextId)((index.Sheet + 1) * Entity_Text.SheetSize + index.No);

    /// <summary>Marks a text that is still waiting for its row in the table.</summary>
    public static string Missing(TextId textId, string text) => text;

    public static void AddTextToStringBuilder(StringBuilder sb, string text) => sb.Append(text);

    static string Format(string format, object?[] args)
    {
        // Without arguments it is plain text, perhaps a player's own, and its braces mean nothing.
        if (args.Length == 0)
            return format;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException failure)
        {
            Debug.LogError($"{format} : {failure.Message}");
            return format;
        }
    }
}
