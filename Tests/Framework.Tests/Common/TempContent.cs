/*
 * Creates a uniquely named folder under the system temp path on construction and deletes it with
 * its contents on Dispose, so Write and Read work only between the two.
 */
namespace Framework.Tests.Common;

/// <summary>A throw-away content folder for tests that read files.</summary>
internal sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "framework-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public void Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        // The relative path may hold subfolders, which WriteAllText would not create itself.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public string Read(string relativePath) => File.ReadAllText(Path.Combine(Root, relativePath));

    public void Dispose() => Directory.Delete(Root, true);
}
