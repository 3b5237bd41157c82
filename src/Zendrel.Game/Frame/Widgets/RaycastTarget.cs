namespace Zendrel.Game;

/// <summary>An invisible area that still receives touches.</summary>
public sealed class RaycastTarget : TouchArea;
