using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Template files as parsed, per host: every scene entry that names a template reads its file, so a file
/// whose bytes are those already parsed is not parsed again. The bytes are compared, not the file's time,
/// which can stay the same across quick rewrites.
/// </summary>
internal sealed class ParsedTemplates
{
    private readonly Dictionary<string, (JsonDocument Document, byte[] Bytes)> _byPath = new(StringComparer.Ordinal);
    private byte[] _read = new byte[16 * 1024];

    /// <summary>The parsed file; none (reported) when it cannot be read or is malformed.</summary>
    // Documents are never disposed: a load may still read one that a later change replaced.
    public JsonDocument? Parse(string fullPath, string source)
    {
        if (Read(fullPath) is not { } length)
            return JsonText.ParseFile(fullPath, source);   // says why it cannot be read
        var bytes = _read.AsSpan(0, length);
        if (_byPath.TryGetValue(fullPath, out var kept) && bytes.SequenceEqual(kept.Bytes))
            return kept.Document;
        var copy = bytes.ToArray();
        var document = JsonText.Parse(copy, source);
        if (document is null)
            _byPath.Remove(fullPath);
        else
            _byPath[fullPath] = (document, copy);
        return document;
    }

    // The file's bytes into the reused buffer; none when it cannot be read.
    private int? Read(string fullPath)
    {
        try
        {
            using var handle = File.OpenHandle(fullPath);
            var size = RandomAccess.GetLength(handle);
            if (size > Array.MaxLength)
                return null;
            if (_read.Length < size)
                _read = new byte[size];
            var length = 0;
            while (length < size && RandomAccess.Read(handle, _read.AsSpan(length, (int)size - length), length) is var got and > 0)
                length += got;
            return length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
