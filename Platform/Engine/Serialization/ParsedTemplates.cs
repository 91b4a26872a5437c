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

    /// <summary>The parsed file; none (reported) when it cannot be read or is malformed.</summary>
    // Documents are never disposed: a load may still read one that a later change replaced.
    public JsonDocument? Parse(string fullPath, string source)
    {
        if (!PooledFile.TryRead(fullPath, out var rented, out var length))
            return JsonText.ParseFile(fullPath, source);   // says why it cannot be read
        try
        {
            var bytes = rented.AsSpan(0, length);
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
        finally
        {
            PooledFile.Return(rented);
        }
    }
}
