namespace Zendrel.Game;

/// <summary>What every text field of the game has in common.</summary>
public static class InputFieldExtension
{
    /// <summary>Refuses emoji and everything else outside the Basic Multilingual Plane.</summary>
    public static void AddCommonValidate(this TextBox field) =>
        field.Filter += static (_, _, typed) => char.IsSurrogate(typed) ? '\0' : typed;
}
