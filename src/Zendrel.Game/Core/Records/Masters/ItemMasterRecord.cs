namespace Zendrel.Game;

/// <summary>One kind of countable item. Its code is a <see cref="RewardCode"/>.</summary>
public sealed class ItemMasterRecord
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
}
