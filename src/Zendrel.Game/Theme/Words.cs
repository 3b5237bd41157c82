namespace Zendrel.Game;

/// <summary>What a layout writes on something: a text of the table, or a string that needs no translating.</summary>
public readonly record struct Words(TextId Id, string? Literal)
{
    public static implicit operator Words(TextId id) => new(id, null);

    public static implicit operator Words(string literal) => new(TextId.None, literal);

    public override string ToString() => Literal ?? TextUtil.GetLocalizedText(Id);
}
