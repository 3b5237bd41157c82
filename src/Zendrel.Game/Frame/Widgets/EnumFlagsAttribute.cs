namespace Zendrel.Game;

/// <summary>Marks a layout's field as a set of flags. Nothing reads it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
