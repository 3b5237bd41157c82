namespace Zendrel.Art;

/// <summary>The colours of the night arena, and ways to derive one colour from another.</summary>
public static class Palette
{
    public static readonly SKColor Outline = Rgb(0x070a18);
    public static readonly SKColor Night = Rgb(0x0a0f24);
    public static readonly SKColor Panel = Rgb(0x151c3b);
    public static readonly SKColor Raised = Rgb(0x222c59);
    public static readonly SKColor Line = Rgb(0x39457f);
    public static readonly SKColor Text = Rgb(0xf4f6ff);
    public static readonly SKColor Dim = Rgb(0x9aa5d6);
    public static readonly SKColor GoldPale = Rgb(0xfff3c4);
    public static readonly SKColor Gold = Rgb(0xffc53d);
    public static readonly SKColor GoldDeep = Rgb(0xf08c14);
    public static readonly SKColor GoldOutline = Rgb(0x3a2400);
    public static readonly SKColor Cyan = Rgb(0x37d6ff);
    public static readonly SKColor Red = Rgb(0xff4668);
    public static readonly SKColor Green = Rgb(0x3ddc97);
    public static readonly SKColor Pink = Rgb(0xff8ad8);
    public static readonly SKColor White = SKColors.White;

    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    /// <summary>The colour at an opacity from 0 to 1.</summary>
    public static SKColor Fade(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);

        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, amount);
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(White, amount);

    /// <summary>Darkens towards the night's blue, since shadows that go to pure black look muddy.</summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Outline, amount);
}
