using SkiaSharp;

namespace Zendrel.Game;

public sealed partial class FreeDesignImage
{
    /// <summary>The name that a plain picture has among <see cref="Data.pictures"/>.</summary>
    const string PlainName = "";

    /// <summary>Stands in where there is nothing to show. It is shared and never freed.</summary>
    public static Data TransparentData => field ??= CreateFromImage(NewTransparentBitmap(), cantDestroy: true);

    /// <summary>While set, every card draws this on both faces. Only the developer preview sets it.</summary>
    public static Data? defaultData
    {
        get;
        set
        {
            if (field != value)
                field?.Dispose();
            field = value;
        }
    }

    /// <summary>Decodes a design or a picture, told apart by its first bytes; null for anything else.</summary>
    /// <exception cref="InvalidDataException">It is damaged, too large or an incomplete design.</exception>
    public static Data? CreateFromAnyBinary(byte[] bytes)
    {
        var data = bytes switch
        {
            [0x50, 0x4b, ..] => CreateFromZip(bytes),
            [0xff, 0xd8, ..] => CreateFromJPG(bytes),
            [0x89, 0x50, 0x4e, 0x47, ..] => CreateFromPNG(bytes),
            _ => null,
        };
        if (data is null)
            Debug.LogError("Failed CreateFromAnyBinary");
        return data;
    }

    /// <inheritdoc cref="DesignArchive.Read"/>
    public static Data CreateFromZip(byte[] bytes) => DesignArchive.Read(bytes);

    public static Data CreateFromPNG(byte[] bytes) => CreateFromImage(
        Bitmap.Decode(bytes) ?? throw new InvalidDataException("The picture is damaged or too large."),
        cantDestroy: false);

    public static Data CreateFromJPG(byte[] bytes) => CreateFromImage(Util.JPG2Tex(bytes), cantDestroy: false);

    public static Data CreateFromImage(Picture texture, bool cantDestroy) =>
        new() { pictures = { [PlainName] = texture }, textures = { texture }, cantDispose = cantDestroy };

    static Bitmap NewTransparentBitmap()
    {
        using var pixels = new SKBitmap(4, 4);
        pixels.Erase(SKColors.Transparent);
        return new Bitmap(SKImage.FromBitmap(pixels));
    }

    [StaticReset]
    static void ResetStatics() => defaultData = null;

    /// <summary>A decoded picture or design. It belongs to whoever loaded it, never to what shows it.</summary>
    public sealed class Data : IDisposable
    {
        /// <summary>The layout text of a design; empty for a plain picture.</summary>
        public string layout = "";

        public readonly Dictionary<string, Picture> pictures = [];
        public readonly List<Picture> textures = [];
        public bool cantDispose;

        public void Dispose()
        {
            if (cantDispose)
                return;
            foreach (var picture in pictures.Values.Concat(textures))
                picture.Dispose();
        }
    }
}
