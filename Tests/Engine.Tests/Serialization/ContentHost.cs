namespace Engine.Tests.Serialization;

/// <summary>A fresh host over a temporary content folder that the test fills with files.</summary>
internal sealed class ContentHost : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "content-" + Guid.NewGuid().ToString("N"));

    public ContentHost(IReadOnlyList<System.Reflection.Assembly>? assemblies = null)
    {
        Directory.CreateDirectory(_root);
        // Not booted: the start-up hooks of other tests' samples have nothing to do with loading.
        Host = new EngineHost(new EngineOptions { ContentRoot = _root, Assemblies = assemblies });
    }

    public EngineHost Host { get; }

    public ContentHost With(string relativePath, string json) => With(relativePath, System.Text.Encoding.UTF8.GetBytes(json));

    /// <summary>A file of exactly these bytes, for text that is no valid UTF-8.</summary>
    public ContentHost With(string relativePath, byte[] bytes)
    {
        var full = Path.Combine(_root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return this;
    }

    /// <summary>The warnings and errors logged so far.</summary>
    public List<LogEntry> Problems => Log.Entries.Where(e => e.Level != LogLevel.Info).ToList();

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
