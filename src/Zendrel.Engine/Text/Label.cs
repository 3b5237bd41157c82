namespace Zendrel.Engine;

/// <summary>Text that may carry <see cref="Markup"/>.</summary>
public sealed class Label() : TextGraphic(richText: true)
{
    /// <summary>Switched off, tags are shown as they stand.</summary>
    public bool RichText { get => Format.RichText; set => Format = Format with { RichText = value }; }
}
