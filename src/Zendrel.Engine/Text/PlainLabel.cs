namespace Zendrel.Engine;

/// <summary>Text that is always shown as it stands, whatever tags it holds.</summary>
public class PlainLabel() : TextGraphic(richText: false);
