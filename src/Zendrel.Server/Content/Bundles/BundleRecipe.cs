using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>How one bundle is made. It is painted again only when its subject or the art library changes.</summary>
public sealed class BundleRecipe
{
    static readonly JsonSerializerOptions subjectFormat = new() { IncludeFields = true };
    static readonly DateTimeOffset entryTime = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Four bytes of room at the end of the container, which the checksum's steering overwrites.</summary>
    const string CommentRoom = "crc.";

    readonly AssetKind kind;
    readonly Func<string> subject;
    readonly Func<CancellationToken, byte[]?> paint;

    BundleRecipe(string name, AssetKind kind, Func<string> subject, Func<CancellationToken, byte[]?> paint)
    {
        Name = name;
        this.kind = kind;
        this.subject = subject;
        this.paint = paint;
    }

    public string Name { get; }

    /// <summary>Stands for everything that goes into the bundle, apart from the painters' code.</summary>
    public string Digest => field ??= Hash(Encoding.UTF8.GetBytes($"{Name}\n{kind}\n{subject()}"));

    /// <param name="subject">Everything that the painter needs, as plain data.</param>
    /// <param name="paint">
    /// Gives the asset's bytes from the subject alone, or null when this machine cannot make them. Keep it a plain
    /// call into the art library: a change to code elsewhere does not cause a repaint. A painting that takes more than
    /// a moment, such as a movie's frames or a design's layers, looks at the token between its steps and throws once
    /// the store stops, so that closing the game never waits for it.
    /// </param>
    public static BundleRecipe Of<T>(
        string name, AssetKind kind, T subject, Func<T, CancellationToken, byte[]?> paint) => new(
        name, kind, () => JsonSerializer.Serialize(subject, subjectFormat), cancellation => paint(subject, cancellation));

    /// <summary>An opaque picture, at <paramref name="scale"/> pixels for each unit of the painter's size.</summary>
    public static BundleRecipe Jpg<T>(string name, SKSize size, T subject, Action<SKCanvas, T> draw, float scale = 1) =>
        Of(name, AssetKind.Jpg, (subject, size, scale), (_, _) =>
            Painting.Encode(size, canvas => draw(canvas, subject), SKEncodedImageFormat.Jpeg, scale));

    /// <summary>A picture with transparency; several times the size of an opaque one.</summary>
    public static BundleRecipe Png<T>(string name, SKSize size, T subject, Action<SKCanvas, T> draw, float scale = 1) =>
        Of(name, AssetKind.Png, (subject, size, scale), (_, _) =>
            Painting.Encode(size, canvas => draw(canvas, subject), SKEncodedImageFormat.Png, scale));

    public static BundleRecipe Layered<T>(string name, T subject, Func<T, Design> design, float scale = 1) =>
        Of(name, AssetKind.Bytes, (subject, scale), (_, cancellation) =>
            design(subject).ToArchive(scale, cancellation));

    internal AssetKind Kind => kind;

    /// <summary>Whether it takes seconds instead of a moment.</summary>
    internal bool IsSlow => kind is AssetKind.Mp4 or AssetKind.Wav;

    /// <summary>
    /// About what a bundle of this kind weighs at scale 1, as the art paints them, for a list given before any of its
    /// kind has been painted: a card's movie lasts seconds, and a tune minutes.
    /// </summary>
    internal int SizeGuess => kind switch
    {
        AssetKind.Jpg => 96 << 10,
        AssetKind.Png => 256 << 10,
        AssetKind.Bytes => 384 << 10,
        AssetKind.Mp4 => 1536 << 10,
        _ => 6 << 20,
    };

    /// <summary>Whether this machine can make it at all: a movie needs the encoder.</summary>
    internal bool IsPossible => kind != AssetKind.Mp4 || Ffmpeg.IsInstalled;

    /// <summary>
    /// Paints the asset and wraps it in the bundle container, whose CRC-32 is made to come out at
    /// <paramref name="crc"/> by the four bytes of the container's comment.
    /// </summary>
    /// <exception cref="OperationCanceledException">The painting was cut off, and nothing came of it.</exception>
    internal byte[]? Make(uint crc, CancellationToken cancellation)
    {
        if (paint(cancellation) is not { } asset)
            return null;

        var bundle = new MemoryStream();
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            var fileName = $"{Path.GetFileName(Name)}.{kind.ToString().ToLowerInvariant()}";
            var entry = archive.CreateEntry(fileName, CompressionLevel.NoCompression);
            entry.LastWriteTime = entryTime;
            using (var content = entry.Open())
                content.Write(asset);
            archive.Comment = CommentRoom;
        }

        // The comment is the last thing in the file.
        var file = bundle.ToArray();
        Checksum.Steer(file, crc);
        return file;
    }

    /// <summary>The 128-bit hash that names a version of a bundle.</summary>
    internal static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);
}

/// <summary>The extension of a bundle's asset. Layered designs travel as <see cref="Bytes"/>.</summary>
public enum AssetKind
{
    Jpg,
    Png,
    Wav,
    Mp4,
    Bytes,
}
