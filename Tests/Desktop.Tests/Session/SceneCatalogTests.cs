/*
 * Checks how SceneCatalog.Load joins the scene files in a folder with the list in
 * Scenes/scenes.json, for a sound list and for damaged ones. A test writes a small content tree
 * into a temporary Folder, loads it under an EngineHost, and reads the catalog and the log. The
 * list decides order, titles and keys, but the files decide what is offered, so a broken list
 * costs details and not scenes.
 */
using Desktop.Overlay;
using Engine;

namespace Desktop.Tests.Session;

public class SceneCatalogTests
{
    [Fact]
    public void Listed_scenes_come_in_the_listed_order_and_the_others_by_file_name_last()
    {
        using var host = new EngineHost(new EngineOptions());
        using var content = new Folder();
        // Written out of alphabetical order, so the order expected below cannot come from the
        // order of writing.
        content.Write("Scenes/Zoo.json", "{}").Write("Scenes/Alpha.json", "{}").Write("Scenes/Beta.json", "{}")
            .Write("Scenes/scenes.json", """
                { "global": [["F1", "help"]],
                  "scenes": [ { "file": "Beta.json", "title": "The beta", "description": "b", "keys": [["X", "does x"]] } ] }
                """);

        var catalog = SceneCatalog.Load(content.Root);

        Assert.Equal(["Scenes/Beta.json", "Scenes/Alpha.json", "Scenes/Zoo.json"], catalog.Scenes.Select(s => s.File));
        // A scene missing from the list is titled by its file name without the extension.
        Assert.Equal(["The beta", "Alpha", "Zoo"], catalog.Scenes.Select(s => s.Title));
        Assert.Equal([new KeyRow("X", "does x")], catalog.Scenes[0].Keys);
        Assert.Equal([new KeyRow("F1", "help")], catalog.GlobalKeys);
        // Find gets past leading folders and differences of case, and gives the catalog's own
        // entry.
        Assert.Same(catalog.Scenes[0], catalog.Find("/any/where/Scenes/beta.json"));
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// The damage goes from the outside in: text that is not JSON, a "scenes" that is no array, an
    /// entry whose file does not exist, and a key row with one item in place of two.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "could not be read")]
    [InlineData("""{ "scenes": 3 }""", "expected a \"scenes\" array")]
    [InlineData("""{ "scenes": [ { "file": "Gone.json" }, { "file": "Alpha.json" } ] }""", "names no scene file")]
    [InlineData("""{ "scenes": [ { "file": "Alpha.json", "keys": [["X"]] } ] }""", "a key row must be")]
    public void A_damaged_list_is_reported_and_every_scene_is_still_offered(string list, string problem)
    {
        using var content = new Folder();
        content.Write("Scenes/Alpha.json", "{}").Write("Scenes/Beta.json", "{}").Write("Scenes/scenes.json", list);
        using var host = new EngineHost(new EngineOptions());

        var catalog = SceneCatalog.Load(content.Root);

        // In the third case Gone.json is left out, while Alpha.json from the same list stays.
        Assert.Equal(["Scenes/Alpha.json", "Scenes/Beta.json"], catalog.Scenes.Select(s => s.File));
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("Scenes/scenes.json", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// A content root with a unique name under the temp folder. It exists on disk only after the
    /// first Write, so write something before disposing of it.
    /// </summary>
    private sealed class Folder : IDisposable
    {
        public string Root { get; } = Path.Combine(Path.GetTempPath(), "catalog-" + Guid.NewGuid().ToString("N"));

        /// <summary>
        /// Makes the folders on the way and returns the same object, so that calls can be chained.
        /// </summary>
        public Folder Write(string relative, string text)
        {
            string path = Path.Combine(Root, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            return this;
        }

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
