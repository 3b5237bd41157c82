namespace Zendrel.Server;

/// <summary>Something handed to a player. The kind says which table the code belongs to.</summary>
public sealed record Reward(RewardKind Kind, int Code, int Count = 1)
{
    public static Reward Item(int code, int count) => new(RewardKind.Item, code, count);

    public static Reward Card(int code, int count = 1) => new(RewardKind.Card, code, count);

    public Localized NameIn(Catalog catalog) => Kind switch
    {
        RewardKind.Card => catalog.Cards[Code].Name,
        RewardKind.Skin => catalog.Skins[Code].Name,
        RewardKind.EventTicket => catalog.EventTickets[Code].Name,
        _ => catalog.Items[Code].Name,
    };
}

/// <summary>The values are those of the wire.</summary>
public enum RewardKind
{
    Item = 1,
    Card = 2,
    Skin = 3,
    SelectCard = 4,
    EventTicket = 5,
}
