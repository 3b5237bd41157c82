using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>Where the cards of a deck lie, for each number of them. The first card has the place of honour.</summary>
static class DeckPatterns
{
    /// <summary>A node a pattern, named after its number of cards. Places count from the board's middle.</summary>
    public static Node Build() => Box(
        Pattern(One(440, y: 0)),
        Pattern(One(316, x: -166, y: 64), One(316, x: 166, y: -64)),
        Pattern(One(300, y: 40), Two(170, x: 247, y: -48)),
        Pattern(One(236, y: 168), Two(200, x: 230, y: 0), One(236, y: -168)),
        Pattern(One(304, y: 0), Two(168, x: 248, y: 122), Two(168, x: 248, y: -122)),
        Pattern(One(272, y: 146), Two(184, x: 240, y: 86), Three(204, pitch: 230, y: -192)),
        Pattern(One(324, y: 0), Two(156, x: 252, y: 225), Two(156, x: 252, y: 0), Two(156, x: 252, y: -225)),
        Pattern(
            One(240, y: 170), One(240, y: -170),
            Two(156, x: 214, y: 227), Two(156, x: 250, y: 0), Two(156, x: 214, y: -227)),
        Pattern(
            One(290, y: 84), Two(140, x: 228, y: 186), Two(140, x: 228, y: -18),
            Two(140, x: 76, y: -222), Two(140, x: 228, y: -222)),
        Pattern(
            One(296, y: 66), Two(132, x: 226, y: 146), Two(132, x: 226, y: -46),
            Three(108, pitch: 119, y: -222), Two(108, x: 238, y: -222))).Named(nameof(DeckPatterns));

    static Node Pattern(params Node[][] groups) =>
        Box(groups.SelectMany(slots => slots)).Do(pattern => pattern.Name = $"{pattern.Children.Count}");

    static Node[] One(float width, float y, float x = 0) => [CardSlot(width).At(Anchor.Center, x, y)];

    /// <summary>A mirrored pair, the left one first.</summary>
    static Node[] Two(float width, float x, float y) => [.. One(width, y, -x), .. One(width, y, x)];

    static Node[] Three(float width, float pitch, float y) => [.. One(width, y), .. Two(width, pitch, y)];
}
