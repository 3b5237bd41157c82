using System.Globalization;

namespace Zendrel.Game;

/// <summary>What every text field of the game has in common.</summary>
public static class InputFieldExtension
{
    /// <summary>
    /// Refuses emoji and everything else outside the Basic Multilingual Plane, and what draws nothing and can only hide
    /// what a name says: the format characters, such as a zero-width space or a direction override, the fillers, the
    /// grapheme joiner and the code points that are no character yet, which the server refuses too.
    /// </summary>
    public static void AddCommonValidate(this TextBox field) =>
        field.Filter += static (_, _, typed) => char.IsSurrogate(typed) || IsInvisible(typed) ? '\0' : typed;

    static bool IsInvisible(char typed) =>
        char.GetUnicodeCategory(typed) is UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
        || typed is '\u034F' or '\u115F' or '\u1160' or '\u17B4' or '\u17B5' or '\u3164' or '\uFFA0'
        || typed is >= '\uFFF0' and <= '\uFFF8';
}
