namespace Zendrel.Game;

/// <summary>The cards of one draw, and whether the same draw may be offered again.</summary>
public sealed record DrawResult(Card[] Cards, bool CanRedraw);
