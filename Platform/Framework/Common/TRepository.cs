using System.Text.Json;
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// The project-wide settings of one subsystem, read from Content/Settings/&lt;id&gt;.json.
/// Each host gets its own copy, so run-time edits never reach the authored file.
/// </summary>
public abstract class TRepository<T> where T : TRepository<T>, new()
{
    private sealed class State
    {
        public T? Value;
    }

    // Same tolerance as the engine's reader, so a file it would accept is never refused here.
    private static readonly JsonDocumentOptions Tolerant = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    public abstract string RepositoryID { get; }

    /// <summary>The settings file under the content folder, for messages.</summary>
    public string SourceFile => $"Settings/{RepositoryID}.json";

    public static T Get
    {
        get
        {
            if (EngineHost.Current is not { } host) return new T();

            var state = host.State<State>();
            return state.Value ??= Load(host.Options.ContentRoot);
        }
    }

    private static T Load(string? contentRoot)
    {
        var repository = new T();
        if (contentRoot is null) return repository;

        var file = repository.SourceFile;
        var path = Path.Combine(contentRoot, "Settings", repository.RepositoryID + ".json");
        if (!File.Exists(path)) return repository;

        var problem = Read(path, out var text);
        if (problem is not null)
        {
            Log.Error($"{file}: {problem}; the default settings are used.");
            return repository;
        }

        Json.FromJsonOverwrite(text, repository, file);
        return repository;
    }

    private static string? Read(string path, out string text)
    {
        text = string.Empty;
        try
        {
            text = File.ReadAllText(path);
            using var document = JsonDocument.Parse(text, Tolerant);
            return document.RootElement.ValueKind == JsonValueKind.Object ? null : "the settings are not a JSON object";
        }
        catch (JsonException e)
        {
            return $"malformed JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the file could not be read ({e.Message})";
        }
    }
}
