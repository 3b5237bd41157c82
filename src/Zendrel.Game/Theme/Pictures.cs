using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The coloured art that many screens show. A feature keeps its own pictures beside its layouts.</summary>
public static class Pictures
{
    public static readonly Picture Stone = Of(ItemIcons.Size, ItemIcons.Stone);
    public static readonly Picture Coin = Of(ItemIcons.Size, ItemIcons.Coin);
    public static readonly Picture Medal = Of(ItemIcons.Size, ItemIcons.Medal);
    public static readonly Picture Mark = Of(Brand.MarkSize, Brand.DrawMark);
    public static readonly Picture Star = Picture.Vector(44, 44, canvas => canvas.Star(22, 23.5f, 21));

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Picture Glow = Picture.Vector(64, 64, canvas => canvas.Glow(32, 32, 32, Palette.White));

    static readonly Dictionary<int, Picture> Items = [];
    static readonly Dictionary<Color, Picture> Arenas = [];

    /// <summary>One of the art's painters as a picture. Keep it in a static field, so that it is painted once.</summary>
    public static Picture Of(SKSize size, Action<SKCanvas> paint) => Picture.Vector(size.Width, size.Height, paint);

    /// <summary>The icon of a currency, ticket or medal.</summary>
    public static Picture Item(int code) =>
        Items.GetValueOrDefault(code) ?? (Items[code] = Of(ItemIcons.Size, canvas => ItemIcons.Draw(canvas, code)));

    /// <summary>The night arena, lit in a colour.</summary>
    public static Picture ArenaIn(Color hue) =>
        Arenas.GetValueOrDefault(hue) ?? (Arenas[hue] = Of(Arena.Size, canvas => Arena.Draw(canvas, hue)));
}
