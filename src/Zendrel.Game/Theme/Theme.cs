using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float HeaderHeight = 104;
    public const float FooterHeight = 120;
    public const float SmallestText = 20;

    /// <summary>A card's width over its height.</summary>
    public const float CardAspect = 534f / 728;

    public static readonly Color Night = Palette.Night;
    public static readonly Color Panel = Palette.Panel;
    public static readonly Color Raised = Palette.Raised;
    public static readonly Color Line = Palette.Line;
    public static readonly Color Text = Palette.Text;
    public static readonly Color Dim = Palette.Dim;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color GoldDeep = Palette.GoldDeep;
    public static readonly Color Cyan = Palette.Cyan;
    public static readonly Color Red = Palette.Red;
    public static readonly Color Green = Palette.Green;
    public static readonly Color Violet = Color.Rgb(0xa65cff);

    /// <summary>The header, the footer and pills.</summary>
    public static readonly Color Bar = Color.Rgb(0x060918);

    /// <summary>A surface sunk into a panel.</summary>
    public static readonly Color Well = Color.Rgb(0x0c1230);

    /// <summary>Text and icons on gold.</summary>
    public static readonly Color OnGold = Color.Rgb(0x2a1700);

    public static readonly Color Disabled = Color.Rgb(0x59639a);

    /// <summary>What lies between a dialog and the screen.</summary>
    public static readonly Color Scrim = Color.Rgb(0x03050d).WithAlpha(0.8f);
}
