using System.Text;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>A reusable, zero-terminated UTF-8 buffer, so text is drawn every frame without allocating.</summary>
internal sealed class Utf8Text
{
    private readonly byte[] _bytes;
    private int _length;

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
        Span<byte> one = stackalloc byte[4];
        // Whole characters only: text longer than the buffer keeps the ones that fit.
        foreach (var rune in text.EnumerateRunes())
        {
            scoped ReadOnlySpan<byte> encoded = Substitute(rune);
            if (encoded.IsEmpty) encoded = one[..rune.EncodeToUtf8(one)];
            if (encoded.Length > room) break;
            encoded.CopyTo(_bytes.AsSpan(_length));
            _length += encoded.Length;
            room -= encoded.Length;
        }
        _bytes[_length] = 0;
        return this;
    }

    public Utf8Text Append(float value, string format)
    {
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

    // The built-in font has glyphs up to U+00FF only; the rest gets its nearest plain form instead of "?".
    private static ReadOnlySpan<byte> Substitute(Rune rune) => rune.Value switch
    {
        0x2013 or 0x2014 or 0x2212 => "-"u8,
        0x2018 or 0x2019 => "'"u8,
        0x201C or 0x201D => "\""u8,
        0x2026 => "..."u8,
        0x2192 => "->"u8,
        0x2190 => "<-"u8,
        _ => default,
    };
}
