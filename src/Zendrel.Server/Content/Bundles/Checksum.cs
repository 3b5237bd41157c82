using System.IO.Hashing;

namespace Zendrel.Server;

/// <summary>
/// Makes a file's CRC-32 come out at a value chosen before the file was written. CRC-32 is linear, so four free
/// bytes at the end of the file can steer it to any value.
/// </summary>
static class Checksum
{
    const uint Polynomial = 0xEDB88320;

    static readonly uint[] table = Table();

    /// <summary>For each top byte of a table entry, the entry's index. The top bytes are all different.</summary>
    static readonly byte[] byTopByte = ByTopByte();

    /// <summary>Writes the last four bytes of <paramref name="file"/> so that the CRC of the whole is <paramref name="crc"/>.</summary>
    public static void Steer(Span<byte> file, uint crc)
    {
        var free = file[^4..];
        var state = ~Crc32.HashToUInt32(file[..^4]);

        // Working back from the wanted state finds which table entries the four bytes must pick; each byte then
        // follows from the state that it meets.
        Span<byte> picks = stackalloc byte[4];
        var rest = ~crc;
        for (var i = 3; i >= 0; i--)
        {
            picks[i] = byTopByte[rest >> 24];
            rest = (rest ^ table[picks[i]]) << 8;
        }

        for (var i = 0; i < 4; i++)
        {
            free[i] = (byte)(picks[i] ^ state);
            state = (state >> 8) ^ table[picks[i]];
        }
    }

    static uint[] Table()
    {
        var entries = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var entry = i;
            for (var bit = 0; bit < 8; bit++)
                entry = (entry & 1) != 0 ? (entry >> 1) ^ Polynomial : entry >> 1;
            entries[i] = entry;
        }

        return entries;
    }

    static byte[] ByTopByte()
    {
        var indices = new byte[256];
        for (var i = 0; i < 256; i++)
            indices[table[i] >> 24] = (byte)i;
        return indices;
    }
}
