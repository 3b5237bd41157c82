namespace Zendrel.Game;

/// <summary>What a list row's button calls when it is tapped.</summary>
public delegate void ItemButtonTapAction(Node target, int id);
