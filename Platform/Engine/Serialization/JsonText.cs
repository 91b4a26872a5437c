/*
 * Turns a string, UTF-8 bytes or a file into a JsonDocument under one set of options. ParseFile
 * reads the bytes and passes them to the byte overload. Both overloads log a JsonException through
 * ReportMalformed and return null, so callers check for null and dispose the document.
 */
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>Parses JSON text; a malformed text is reported once, naming its source and position.</summary>
internal static class JsonText
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        // Deep object hierarchies nest two levels per generation.
        MaxDepth = 256,
    };

    public static JsonDocument? Parse(string text, string source)
    {
        try
        {
            return JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            ReportMalformed(e, source);
            return null;
        }
    }

    public static JsonDocument? Parse(ReadOnlyMemory<byte> utf8, string source)
    {
        try
        {
            // The document keeps reading from this memory, so it must stay unchanged until the
            // document is disposed.
            return JsonDocument.Parse(utf8, Options);
        }
        catch (JsonException e)
        {
            ReportMalformed(e, source);
            return null;
        }
    }

    /// <summary>Reads and parses a content file; unreadable or malformed files are reported and give none.</summary>
    public static JsonDocument? ParseFile(string fullPath, string source)
    {
        byte[] bytes;
        try
        {
            // Only I/O and access failures become null; others, such as an invalid path argument,
            // reach the caller.
            bytes = File.ReadAllBytes(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{source}: cannot be read ({e.Message}); nothing was loaded from it.");
            return null;
        }
        return Parse(bytes, source);
    }

    private static void ReportMalformed(JsonException e, string source)
    {
        var reason = e.Message;
        // The exception's message ends with its own zero-based position, cut here because the log
        // states it.
        var cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (cut >= 0)
            reason = reason[..cut];
        var line = (e.LineNumber ?? 0) + 1;
        var column = (e.BytePositionInLine ?? 0) + 1;
        Log.Error($"{source}: malformed JSON at line {line}, column {column}: {reason.TrimEnd('.', ' ')}; nothing was loaded from it.");
    }
}
