/*
 * Writes text into labels and reads it back, for callers that hold either a node or the label
 * itself. The SetText overloads that take a key build their string first, then join the plain
 * overload, which sets notUse on the node's Localize if there is one. SetTextFromLocalizeClass
 * writes for nodes and leaves that flag alone.
 */
namespace Zendrel.Game;

public static partial class TextUtil
{
    /// <summary>Writes into the label on a node, of either kind, and keeps <see cref="Localize"/> off it.</summary>
    public static void SetText(Node self, string? str)
    {
        self.Get<Localize>()?.notUse = true;
        SetTextFromLocalizeClass(self, str, segment: false);
    }

    public static void SetText(Node self, string key, params object?[] args) => SetText(self, Format(key, args));

    public static void SetText(Node self, TextId key, params object?[] args) =>
        SetText(self, GetLocalizedText(key, args));

    public static void SetText(TextGraphic label, string? str)
    {
        label.Node?.Get<Localize>()?.notUse = true;
        label.Text = str ?? "";
    }

    public static void SetText(TextGraphic label, string key, params object?[] args) =>
        SetText(label, Format(key, args));

    public static void SetText(TextGraphic label, TextId key, params object?[] args) =>
        SetText(label, GetLocalizedText(key, args));

    public static void SetTextFromLocalizeClass(Node self, string? str, bool segment)
    {
        str ??= "";
        switch (FindLabel(self))
        {
            case null:
                Debug.LogError($"Bad {self.Name}.SetText({str}){str}");
                break;
            case Label label when segment:
                SetTextSegment(label, str);
                break;
            case PlainLabel label when segment:
                SetTextSegment(label, str);
                break;
            // Reached when segment is false, or for a label that is neither Label nor PlainLabel:
            // the text goes in without added breaks.
            case var label:
                label.Text = str;
                break;
        }
    }

    /// <summary>
    /// Without a label on the node nothing happens and nothing is logged, unlike in GetText.
    /// </summary>
    public static void SetTextColor(Node self, Color col) => FindLabel(self)?.Color = col;

    public static string GetText(Node self)
    {
        if (FindLabel(self) is { } label)
            return label.Text;

        Debug.LogError($"Bad {self.Name}.GetText()");
        return "";
    }

    /// <summary>
    /// Label is asked for first, so it wins over another TextGraphic on the same node; null when
    /// there is neither.
    /// </summary>
    internal static TextGraphic? FindLabel(Node self) => self.Get<Label>() ?? self.Get<TextGraphic>();
}
