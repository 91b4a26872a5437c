/*
 * Copies the content folder file by file into a uniquely named temp folder, lets a test edit the
 * copy, and deletes it on Dispose.
 */
namespace Desktop.Tests;

/// <summary>A throw-away copy of Content/ that a test may change.</summary>
internal sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// Root is declared below but set before this body runs, as property initialisers come first.
    /// Folders are made from the files' paths, so empty ones are not copied.
    /// </summary>
    public ContentCopy()
    {
        foreach (string file in Directory.EnumerateFiles(RepositoryPaths.Content, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(Root, Path.GetRelativePath(RepositoryPaths.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "content-copy-" + Guid.NewGuid().ToString("N"));

    /// <summary>Replaces the first <paramref name="from"/> in the file, which must hold it.</summary>
    public void Edit(string file, string from, string to)
    {
        string path = Path.Combine(Root, file);
        string text = File.ReadAllText(path);
        int at = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} holds no {from}");
        File.WriteAllText(path, text[..at] + to + text[(at + from.Length)..]);
    }

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }
}
