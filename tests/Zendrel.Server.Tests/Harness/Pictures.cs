using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Zendrel.Server.Tests;

/// <summary>Pictures that players may upload.</summary>
public static class Pictures
{
    const int ColorTypeRgba = 6;
    const int Adam7 = 1;

    /// <summary>Where each of the seven passes of an interlaced picture starts, and its steps.</summary>
    static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// The slowest to check of all that are accepted: the largest side, 16 bits a channel, in seven interlaced passes,
    /// of one colour so that it is small enough to send often (about 40 KB).
    /// </summary>
    public static byte[] HeaviestPng(int side = 2048)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        (header[8], header[9], header[12]) = (16, ColorTypeRgba, Adam7);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Scanlines(side));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static byte[] Scanlines(int side)
    {
        byte[] pixel = [0x12, 0x34, 0x80, 0x00, 0x80, 0x80, 0xff, 0xff];
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            foreach (var pass in Passes)
            {
                var (width, height) = (Steps(side - pass.X, pass.StepX), Steps(side - pass.Y, pass.StepY));
                var row = new byte[1 + (width * pixel.Length)];
                for (var x = 0; x < width; x++)
                    pixel.CopyTo(row, 1 + (x * pixel.Length));
                for (var y = 0; y < height && width > 0; y++)
                    zlib.Write(row);
            }
        }

        return packed.ToArray();
    }

    static int Steps(int length, int step) => length <= 0 ? 0 : ((length - 1) / step) + 1;

    static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var named = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.HashToUInt32(named));
        file.Write(number);
    }
}
