using System.IO.Compression;

namespace Zendrel.Game;

/// <summary>Unpacks a design's ZIP archive, within bounds that keep a small file from filling the memory.</summary>
sealed class DesignArchive
{
    internal const int MaxBytes = 32 << 20;
    const int MaxPixels = 2 * Bitmap.DefaultMaxPixels;
    const int CopyBufferSize = 4096;

    readonly FreeDesignImage.Data data = new();
    int bytesLeft = MaxBytes;
    int pixelsLeft = MaxPixels;

    /// <summary>Decodes a design and checks that it can be built.</summary>
    /// <exception cref="InvalidDataException">It is damaged, too large or incomplete.</exception>
    public static FreeDesignImage.Data Read(byte[] bytes)
    {
        var reader = new DesignArchive();
        var data = reader.data;
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            foreach (var entry in archive.Entries)
                reader.Take(entry);
            DesignLayout.Read(DesignLayout.Parse(data.layout), data.pictures);
            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    void Take(ZipArchiveEntry entry)
    {
        if (entry.FullName.EndsWith("layout.txt", StringComparison.Ordinal))
        {
            using var text = new StreamReader(new MemoryStream(Unpack(entry)));
            data.layout = text.ReadToEnd();
        }
        else if (Path.GetExtension(entry.FullName) is ".png" or ".jpg")
        {
            var picture = Bitmap.Decode(Unpack(entry), Math.Min(pixelsLeft, Bitmap.DefaultMaxPixels))
                ?? throw new InvalidDataException($"The picture {entry.FullName} is damaged or too large.");
            pixelsLeft -= picture.Width * picture.Height;
            data.textures.Add(picture);
            if (!data.pictures.TryAdd(Path.GetFileNameWithoutExtension(entry.FullName), picture))
                throw new InvalidDataException($"Another picture has the name of {entry.FullName}.");
        }
    }

    // The bytes are counted as they come out, since the length that an entry claims can be anything.
    byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        var unpacked = new MemoryStream();
        Span<byte> buffer = stackalloc byte[CopyBufferSize];
        while (packed.Read(buffer) is > 0 and var count)
        {
            if ((bytesLeft -= count) < 0)
                throw new InvalidDataException("The design is too large.");
            unpacked.Write(buffer[..count]);
        }

        return unpacked.ToArray();
    }
}
