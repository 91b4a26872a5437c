/*
 * Turns a PNG file into plain pixel bytes that a test can look up by position. Read checks the
 * signature, walks the chunks for the header and the compressed data, inflates that data and hands
 * it to Unfilter, which undoes the per-row prediction with the help of Paeth. What is left is one
 * array, top row first, with neither padding nor filter bytes, and Pixel indexes straight into it.
 * Formats outside the supported few end in an InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Desktop.Tests.Run;

/// <summary>Just enough PNG decoding (8-bit greyscale, RGB or RGBA, not interlaced) to look at a screenshot's pixels.</summary>
internal sealed class PngImage
{
    public int Width { get; }
    public int Height { get; }
    public int Channels { get; }
    private readonly byte[] _pixels;

    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        _pixels = pixels;
    }

    /// <summary>
    /// Packs the channels into one number, the first in the highest place: red 10, green 20, blue
    /// 30 give 0x0A141E. With RGBA the alpha is the lowest byte, so values compare only between
    /// images of equal Channels. Row 0 is the top.
    /// </summary>
    public uint Pixel(int x, int y)
    {
        int at = (y * Width + x) * Channels;
        uint value = 0;
        for (int c = 0; c < Channels; c++) value = value << 8 | _pixels[at + c];
        return value;
    }

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
        if (!bytes.AsSpan(0, 8).SequenceEqual(signature)) throw new InvalidDataException("not a PNG file");

        int width = 0, height = 0, channels = 0;
        // The image data may be cut over several IDAT chunks that form a single zlib stream, so
        // they are joined here before anything is inflated.
        using var compressed = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum, so the next
        // one starts 12 + length further on. The 13-byte header chunk at 8 puts its successor at
        // 33.
        for (int at = 8; at + 8 <= bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced images");
                // The PNG colour type gives the bytes per pixel: grey 1, RGB 3, grey with alpha 2,
                // RGBA 4.
                channels = data[9] switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => throw new InvalidDataException("palette images are not read") };
            }
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            at += 12 + length;
        }

        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        int stride = width * channels;
        // One filter byte precedes each row: a 2×2 RGB image has a stride of 6 and inflates to 14
        // bytes. ReadExactly throws if the stream ends sooner.
        var raw = new byte[(stride + 1) * height];
        inflate.ReadExactly(raw);
        return new PngImage(width, height, channels, Unfilter(raw, width, height, channels));
    }

    /// <summary>
    /// Adds back what the filter of each row had subtracted. The neighbours are read from the
    /// restored pixels, not from raw, so rows must go top to bottom and bytes left to right. "Left"
    /// is bpp bytes back, the same channel of the pixel before, and neighbours outside the image
    /// count as 0.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                int value = raw[y * (stride + 1) + 1 + x];
                int left = x >= bpp ? pixels[y * stride + x - bpp] : 0;
                int up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int upLeft = x >= bpp && y > 0 ? pixels[(y - 1) * stride + x - bpp] : 0;
                value += filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                };
                // The cast keeps the low eight bits, as the format's sums are modulo 256: 200 +
                // 100 becomes 44.
                pixels[y * stride + x] = (byte)value;
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks whichever neighbour lies nearest to a + b - c, ties going to a, then b. For 10, 20 and
    /// 12 the estimate is 18, the distances are 8, 2 and 6, and 20 is chosen.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
