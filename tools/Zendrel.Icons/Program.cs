using System.Buffers.Binary;
using Zendrel.Art;

// Paints the game's icon into the files that each desktop wants: zendrel.ico for Windows, zendrel.icns for macOS and
// zendrel.png for Linux. `./package` makes them afresh, so the icon is always the one that the window shows.
if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Zendrel.Icons FOLDER");
    return 2;
}

Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "zendrel.png"), Paint(256));
File.WriteAllBytes(Path.Combine(folder, "zendrel.ico"), Ico([16, 24, 32, 48, 64, 128, 256]));
File.WriteAllBytes(Path.Combine(folder, "zendrel.icns"), Icns(
    [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
     ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512)]));
return 0;

static byte[] Paint(int size) =>
    Painting.Encode(Brand.AppIconSize, Brand.DrawAppIcon, scale: size / Brand.AppIconSize.Width);

// An icon file whose pictures are PNGs, which every Windows since Vista reads, at every size.
static byte[] Ico(int[] sizes)
{
    var pictures = sizes.Select(Paint).ToArray();
    var file = new MemoryStream();
    var writer = new BinaryWriter(file);
    writer.Write((ushort)0);
    writer.Write((ushort)1);
    writer.Write((ushort)sizes.Length);
    var offset = 6 + 16 * sizes.Length;
    for (var i = 0; i < sizes.Length; i++)
    {
        // A side of 256 does not fit in a byte, and is written as 0.
        writer.Write((byte)(sizes[i] % 256));
        writer.Write((byte)(sizes[i] % 256));
        writer.Write((byte)0);
        writer.Write((byte)0);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(pictures[i].Length);
        writer.Write(offset);
        offset += pictures[i].Length;
    }

    foreach (var picture in pictures)
        writer.Write(picture);
    return file.ToArray();
}

// An Apple icon file: a big-endian length before each PNG, and a type that names its size.
static byte[] Icns((string Type, int Size)[] entries)
{
    var file = new MemoryStream();
    file.Write("icns"u8);
    file.Write(new byte[4]);
    Span<byte> length = stackalloc byte[4];
    foreach (var (type, size) in entries)
    {
        var picture = Paint(size);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        BinaryPrimitives.WriteInt32BigEndian(length, picture.Length + 8);
        file.Write(length);
        file.Write(picture);
    }

    var bytes = file.ToArray();
    BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
    return bytes;
}
