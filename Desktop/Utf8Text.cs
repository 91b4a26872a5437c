/*
 * Builds text in a fixed byte array that Raylib can read directly. Clear starts a new text, the
 * Append overloads add to it and return the same object for chaining, and Measure or Draw uses the
 * result. After each of these steps _length is at most the capacity and the byte at _length is
 * zero, which is where Raylib stops reading.
 */
using System.Text;
using Raylib_cs;

namespace Desktop;

/// <summary>A reusable, zero-terminated UTF-8 buffer, so text is drawn every frame without allocating.</summary>
internal sealed class Utf8Text
{
    private readonly byte[] _bytes;
    private int _length;

    /// <summary>
    /// The extra byte is reserved for the terminator.
    /// </summary>
    public Utf8Text(int capacity = 256) => _bytes = new byte[capacity + 1];

    public Utf8Text Clear()
    {
        _length = 0;
        _bytes[0] = 0;
        return this;
    }

    public Utf8Text Append(string text)
    {
        int room = _bytes.Length - 1 - _length;
        int count = Encoding.UTF8.GetByteCount(text) <= room
            ? Encoding.UTF8.GetBytes(text, _bytes.AsSpan(_length, room))
            : AppendClipped(text, room);
        _length += count;
        _bytes[_length] = 0;
        return this;
    }

    public Utf8Text Append(float value, string format)
    {
        // A number that does not fit is left out whole, unlike a string, which is clipped. The
        // terminator is then written again at the unchanged length.
        if (value.TryFormat(_bytes.AsSpan(_length, _bytes.Length - 1 - _length), out int written, format, null)) _length += written;
        _bytes[_length] = 0;
        return this;
    }

    public Utf8Text Append(int value)
    {
        if (value.TryFormat(_bytes.AsSpan(_length, _bytes.Length - 1 - _length), out int written, default, null)) _length += written;
        _bytes[_length] = 0;
        return this;
    }

    public unsafe int Measure(int fontSize)
    {
        fixed (byte* text = _bytes) return Raylib.MeasureText((sbyte*)text, fontSize);
    }

    public unsafe void Draw(int x, int y, int fontSize, Color color)
    {
        fixed (byte* text = _bytes) Raylib.DrawText((sbyte*)text, x, y, fontSize, color);
    }

    // Text longer than the buffer keeps its whole characters that fit.
    private int AppendClipped(string text, int room)
    {
        int count = 0;
        Span<byte> one = stackalloc byte[4];
        foreach (var rune in text.EnumerateRunes())
        {
            int size = rune.EncodeToUtf8(one);
            // Stops before a character that would be split: with room for 4, "abcé" needs 5 bytes
            // and keeps "abc".
            if (count + size > room) break;
            one[..size].CopyTo(_bytes.AsSpan(_length + count));
            count += size;
        }
        return count;
    }
}
