using System.Text.Json;

namespace Fuzz.Tests;

public enum NodeChange
{
    Delete,
    Duplicate,
    Replace,
}

/// <summary>
/// Writes a JSON file back with the values a picker chooses changed: deleted, doubled or replaced by raw
/// bytes. The picker sees every object member (with its name and the object holding it) and every array
/// element (without a name) in document order. Duplicated members and undecodable strings are written as
/// they are, without validation.
/// </summary>
internal sealed class JsonRewriter
{
    public delegate bool Picker(JsonElement holder, string? name);

    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    private readonly Utf8JsonWriter _writer;
    private readonly Picker _picks;
    private readonly NodeChange _change;
    private readonly byte[] _replacement;

    private JsonRewriter(Utf8JsonWriter writer, Picker picks, NodeChange change, byte[] replacement)
    {
        _writer = writer;
        _picks = picks;
        _change = change;
        _replacement = replacement;
    }

    /// <summary>The rewritten file; none when it does not parse.</summary>
    public static byte[]? Rewrite(byte[] file, Picker picks, NodeChange change, byte[]? replacement = null)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(file, Options);
        }
        catch (JsonException)
        {
            return null;
        }
        using (document)
        {
            using var buffer = new MemoryStream();
            try
            {
                using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, SkipValidation = true, MaxDepth = 1000 }))
                    new JsonRewriter(writer, picks, change, replacement ?? []).Write(document.RootElement);
            }
            catch (InvalidOperationException)
            {
                // A member name an earlier mutation made undecodable cannot be written back.
                return null;
            }
            return buffer.ToArray();
        }
    }

    /// <summary>How many members and elements of the file the picker would be shown.</summary>
    public static int Sites(byte[] file, Picker counts)
    {
        var sites = 0;
        Rewrite(file, (holder, name) =>
        {
            if (counts(holder, name))
                sites++;
            return false;
        }, NodeChange.Delete);
        return sites;
    }

    private void Write(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                _writer.WriteStartObject();
                foreach (var member in e.EnumerateObject())
                {
                    if (_picks(e, member.Name))
                        Change(() => member.WriteTo(_writer), () => _writer.WritePropertyName(member.Name));
                    else
                    {
                        _writer.WritePropertyName(member.Name);
                        Write(member.Value);
                    }
                }
                _writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                _writer.WriteStartArray();
                foreach (var item in e.EnumerateArray())
                {
                    if (_picks(e, null))
                        Change(() => item.WriteTo(_writer), () => { });
                    else
                        Write(item);
                }
                _writer.WriteEndArray();
                break;
            default:
                e.WriteTo(_writer);
                break;
        }
    }

    private void Change(Action writeWhole, Action writeName)
    {
        switch (_change)
        {
            case NodeChange.Delete:
                break;
            case NodeChange.Duplicate:
                writeWhole();
                writeWhole();
                break;
            default:
                writeName();
                _writer.WriteRawValue(_replacement, skipInputValidation: true);
                break;
        }
    }
}
