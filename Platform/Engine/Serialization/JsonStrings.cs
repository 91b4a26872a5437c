using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Text of parsed JSON. The parser accepts strings that hold invalid UTF-8 or an escaped lone surrogate,
/// and only reading them as text fails, so every read goes through here and such a string is a bad value.
/// </summary>
public static class JsonStrings
{
    public const string Undecodable = "the text cannot be decoded (invalid UTF-8 or a lone surrogate)";

    /// <summary>The text of a string value; false when it cannot be decoded.</summary>
    public static bool TryGet(JsonElement e, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = e.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = null;
            return false;
        }
    }

    /// <summary>The name of a member; false when it cannot be decoded.</summary>
    public static bool TryName(JsonProperty property, [NotNullWhen(true)] out string? name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = null;
            return false;
        }
    }

    /// <summary>
    /// The member's name as letters in <paramref name="buffer"/>, without making a string; false when the
    /// name is escaped, too long for the buffer or not valid UTF-8 (read it with <see cref="TryName"/> then).
    /// </summary>
    public static bool TryPlainName(JsonProperty property, Span<char> buffer, out int length) =>
        TryPlain(JsonMarshal.GetRawUtf8PropertyName(property), buffer, out length);

    /// <summary>As <see cref="TryPlainName"/>, for a string value.</summary>
    public static bool TryPlainText(JsonElement e, Span<char> buffer, out int length)
    {
        length = 0;
        // The raw value of a string keeps its quotes.
        return e.ValueKind == JsonValueKind.String && TryPlain(JsonMarshal.GetRawUtf8Value(e)[1..^1], buffer, out length);
    }

    private static bool TryPlain(ReadOnlySpan<byte> raw, Span<char> buffer, out int length)
    {
        length = 0;
        return raw.IndexOf((byte)'\\') < 0
            && Utf8.ToUtf16(raw, buffer, out _, out length, replaceInvalidSequences: false) == OperationStatus.Done;
    }

    /// <summary>The value as written, shortened for a message; bytes that are no text show as replacement characters.</summary>
    public static string Excerpt(JsonElement e)
    {
        const int Shown = 40;
        var raw = JsonMarshal.GetRawUtf8Value(e);
        // Four bytes at most per letter, so the cut never shortens what is shown.
        var text = Encoding.UTF8.GetString(raw.Length <= 4 * Shown ? raw : raw[..(4 * Shown)]);
        return text.Length <= Shown && raw.Length <= 4 * Shown ? text : text[..(Shown - 3)] + "...";
    }
}
