using System.Text;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>A reusable, zero-terminated UTF-8 buffer, so text is drawn every frame without allocating.</summary>
internal sealed class Utf8Text
{
    private static readonly Utf8Text Dots = new Utf8Text(3).Append("...");

    private readonly byte[] _bytes;
    private int _length;

    public Utf8Text(int capacity = 256) => _bytes = new byte[capacity + 1];

    public Utf8Text Clear()
    {
        _length = 0;
        _bytes[0] = 0;
        return this;
    }

    public int Length => _length;

    public override string ToString() => Encoding.UTF8.GetString(_bytes, 0, _length);

    public Utf8Text Append(string text) => Append(text.AsSpan());

    public Utf8Text Append(Utf8Text other)
    {
        int count = Math.Min(other._length, _bytes.Length - 1 - _length);
        // Whole characters only.
        while (count > 0 && count < other._length && (other._bytes[count] & 0xC0) == 0x80) count--;
        other._bytes.AsSpan(0, count).CopyTo(_bytes.AsSpan(_length));
        _length += count;
        _bytes[_length] = 0;
        return this;
    }

    public Utf8Text Append(ReadOnlySpan<char> text)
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
        fixed (byte* text = _bytes) return TextFont.Measure((sbyte*)text, fontSize);
    }

    public unsafe void Draw(int x, int y, int fontSize, Color color)
    {
        fixed (byte* text = _bytes) TextFont.Draw((sbyte*)text, x, y, fontSize, color);
    }

    /// <summary>The width of the bytes [start, end) (whole characters).</summary>
    public unsafe int Measure(int start, int end, int fontSize)
    {
        byte kept = _bytes[end];
        _bytes[end] = 0;
        try { fixed (byte* text = _bytes) return TextFont.Measure((sbyte*)text + start, fontSize); }
        finally { _bytes[end] = kept; }
    }

    public unsafe void Draw(int start, int end, int x, int y, int fontSize, Color color)
    {
        byte kept = _bytes[end];
        _bytes[end] = 0;
        try { fixed (byte* text = _bytes) TextFont.Draw((sbyte*)text + start, x, y, fontSize, color); }
        finally { _bytes[end] = kept; }
    }

    /// <summary>
    /// Where a row of at most <paramref name="width"/> pixels starting at <paramref name="start"/> should end:
    /// after the last space that lets it fit, or at the last whole character that fits when no space does.
    /// At least one character, so a row always moves on.
    /// </summary>
    public int RowEnd(int start, int width, int fontSize)
    {
        if (Measure(start, _length, fontSize) <= width) return _length;
        int fits = NextCharacter(start);
        for (int end = fits; end < _length; end = NextCharacter(end))
        {
            int next = NextCharacter(end);
            if (Measure(start, next, fontSize) > width) break;
            fits = next;
        }
        for (int end = fits; end > start; end--)
            if (_bytes[end - 1] == (byte)' ' && end < _length) return end;
        return fits;
    }

    /// <summary>Cuts the text to at most <paramref name="width"/> pixels, ending in "..." when anything was cut.</summary>
    public Utf8Text Fit(int width, int fontSize)
    {
        if (Measure(fontSize) <= width) return this;
        int dots = Dots.Measure(fontSize);
        int end = _length;
        while (end > 0 && Measure(0, end, fontSize) + dots > width) end = PreviousCharacter(end);
        _length = end;
        _bytes[_length] = 0;
        return Append("...");
    }

    private int NextCharacter(int at)
    {
        at++;
        while (at < _length && (_bytes[at] & 0xC0) == 0x80) at++;
        return at;
    }

    private int PreviousCharacter(int at)
    {
        at--;
        while (at > 0 && (_bytes[at] & 0xC0) == 0x80) at--;
        return at;
    }

    // The built-in font has glyphs up to U+00FF only; the rest gets its nearest plain form instead of "?".
    private static ReadOnlySpan<byte> Substitute(Rune rune) => TextFont.Extended ? default : rune.Value switch
    {
        0x2013 or 0x2014 or 0x2212 => "-"u8,
        0x2018 or 0x2019 => "'"u8,
        0x201C or 0x201D => "\""u8,
        0x2026 => "..."u8,
        0x2192 => "->"u8,
        0x2190 => "<-"u8,
        0x2264 => "<="u8,
        0x2265 => ">="u8,
        _ => default,
    };
}
