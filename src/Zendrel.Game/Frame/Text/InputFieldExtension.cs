using System.Globalization;

namespace Zendrel.Game;

/// <summary>What every text field of the game has in common.</summary>
public static class InputFieldExtension
{
    /// <summary>
    /// Refuses emoji and everything else outside the Basic Multilingual Plane, and the format characters, such as a
    /// zero-width space or a direction override, which draw nothing and can only hide what a name says.
    /// </summary>
    public static void AddCommonValidate(this TextBox field) =>
        field.Filter += static (_, _, typed) =>
            char.IsSurrogate(typed) || char.GetUnicodeCategory(typed) == UnicodeCategory.Format ? '\0' : typed;
}
